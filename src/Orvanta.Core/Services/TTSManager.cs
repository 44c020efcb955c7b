namespace Orvanta.Core;

/// <summary>Has the AI service read a text aloud.</summary>
public sealed class TTSManager
{
    const string Model = "tts-1";
    const string Voice = "nova";
    const string FileName = "tempAudio.mp3";

    // Speech comes at far less than this many bytes for each character read, at any voice's pace and quality.
    const int MostBytesPerCharacter = 2048;

    // Stops the reading on its way, if any.
    Action? stopReading;

    /// <summary>Returns at once. The sound starts in a later frame, or never when the request fails or is stopped.</summary>
    public async void ConvertTextToSpeech(string text)
    {
        if (!AiService.IsSetUp)
            return;
        Stop();
        using var cancel = new CancellationTokenSource();
        var stop = stopReading = cancel.Cancel;
        var reply = await AiService.Post(
            "v1/audio/speech",
            json =>
            {
                json.WriteString("model", Model);
                json.WriteString("voice", Voice);
                json.WriteString("input", text);
            },
            cancel.Token,
            limit: Math.Max(Settings.ReplyLimit, (int)Math.Min(int.MaxValue, (long)text.Length * MostBytesPerCharacter))
        );
        if (stopReading == stop)
            stopReading = null;
        if (cancel.IsCancellationRequested)
            return;
        if (reply.Body is not null)
            PlayAudioClip(reply.Body);
        else
            Log.LogWarning("The text could not be read aloud: {Status}", reply.Status);
    }

    /// <summary>The screen that asked has been left: a reading on its way is not played.</summary>
    public void Stop()
    {
        stopReading?.Invoke();
        stopReading = null;
    }

    static void PlayAudioClip(byte[] audioData)
    {
        var file = Path.Combine(DataFolder, FileName);
        try
        {
            File.WriteAllBytes(file, audioData);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.LogError("The spoken text could not be stored: {Reason}", error.Message);
            return;
        }
        SoundManager.PlayTTSClip(file);
    }
}
