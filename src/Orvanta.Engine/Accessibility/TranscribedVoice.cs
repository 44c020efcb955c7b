namespace Orvanta.Engine;

/// <summary>
/// Also writes what is spoken to a file, a reading a line, so that what a listener hears can be read over. A reading
/// that waited for the one before it begins with "+".
/// </summary>
public sealed class TranscribedVoice(IVoice voice, string path) : IVoice
{
    /// <param name="path">The file, or nothing to leave the voice as it is.</param>
    public static IVoice Around(IVoice voice, string? path) =>
        string.IsNullOrWhiteSpace(path) ? voice : new TranscribedVoice(voice, path);

    // The line comes first, so that a voice that fails or hangs still leaves it.
    public void Speak(string text, string languageCode, bool interrupt)
    {
        try
        {
            File.AppendAllText(path, (interrupt ? "" : "+ ") + text.ReplaceLineEndings(" ") + "\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The record is a help, never a reason to stop the voice.
        }
        voice.Speak(text, languageCode, interrupt);
    }

    public void Silence() => voice.Silence();
}
