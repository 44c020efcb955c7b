namespace Orvanta.Engine;

/// <summary>Reads text aloud for the screen-reader mode.</summary>
public interface IVoice
{
    /// <summary>Returns at once.</summary>
    /// <param name="languageCode">A language tag such as "en" or "pt-BR".</param>
    /// <param name="interrupt">Whether whatever is being said stops for it; if not, it follows when that has ended.</param>
    void Speak(string text, string languageCode, bool interrupt);

    void Silence();
}
