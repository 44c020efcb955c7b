namespace Orvanta.Engine;

/// <summary>
/// Also writes what is spoken to a file, a reading a line, so that what a listener hears can be read over. A reading
/// that waited for the one before it begins with "+". A file that cannot be written is said once in the log.
/// </summary>
public sealed class TranscribedVoice(IVoice voice, string path, ILogger log) : IVoice, IDisposable
{
    bool told;

    /// <param name="path">The file, or nothing to leave the voice as it is.</param>
    public static IVoice Around(IVoice voice, string? path, ILogger log) =>
        string.IsNullOrWhiteSpace(path) ? voice : new TranscribedVoice(voice, path, log);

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
            if (!told)
                log.LogWarning("The speech log {File} cannot be written: {Reason}", path, error.Message);
            told = true;
        }
        voice.Speak(text, languageCode, interrupt);
    }

    public void Silence() => voice.Silence();

    public void Dispose() => (voice as IDisposable)?.Dispose();
}
