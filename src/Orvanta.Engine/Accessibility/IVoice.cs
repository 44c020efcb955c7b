namespace Orvanta.Engine;

/// <summary>Reads text aloud for the screen-reader mode.</summary>
public interface IVoice
{
    /// <summary>Interrupts whatever is being said and returns at once.</summary>
    /// <param name="languageCode">A language tag such as "en" or "pt-BR".</param>
    void Speak(string text, string languageCode);

    void Silence();
}
