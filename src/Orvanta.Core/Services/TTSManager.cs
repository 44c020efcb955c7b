namespace Orvanta.Core;

/// <summary>Has the AI service read a text aloud.</summary>
public sealed class TTSManager
{
    const string Model = "tts-1";
    const string Voice = "nova";
    const string FileName = "tempAudio.mp3";

    /// <summary>Returns at once. The sound starts in a later frame, or never when the request fails.</summary>
    public async void ConvertTextToSpeech(string text)
    {
        if (!AiService.IsSetUp)
            return;
        var reply = await AiService.Post(
            "v1/audio/speech",
            json =>
            {
                json.WriteString("model", Model);
                json.WriteString("voice", Voice);
                json.WriteString("input", text);
            },
            CancellationToken.None
        );
        if (reply.Body is not null)
            PlayAudioClip(reply.Body);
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
