namespace Orvanta.Core;

/// <summary>Something that shows texts and rebuilds them when asked: every panel.</summary>
public interface ILanguageChangeBase
{
    void ChangeLanguage(LanguageData languageData);
}
