namespace Orvanta.Core;

/// <summary>Plays music, effects and spoken text, one sound at a time.</summary>
public static class SoundManager
{
    const float MusicVolume = 0.5f;
    const float LowVolume = 0.1f;
    const float SpeechVolume = 0.7f;

    /// <summary>Where the running game's sound goes. Without one the game is silent.</summary>
    public static IAudioOutput? Output
    {
        get => Game.Current.Sound;
        set => Game.Current.Sound = value;
    }

    static bool Speaking
    {
        get => Game.Current.Speaking;
        set => Game.Current.Speaking = value;
    }

    public static void PlaySoundThread(string fileName, bool looping) => PlayResource(fileName, looping, MusicVolume);

    public static void PlaySoundThreadLow(string fileName, bool looping) => PlayResource(fileName, looping, LowVolume);

    public static void StopSound()
    {
        Speaking = false;
        Output?.Stop();
    }

    /// <summary>Stops a spoken text, and leaves music and effects playing.</summary>
    public static void StopSpeech()
    {
        if (Speaking)
            StopSound();
    }

    /// <summary>Plays a file of spoken text. The player asked to hear it, so the sound setting does not apply.</summary>
    public static void PlayTTSClip(string filePath)
    {
        if (TryPlay(filePath, looping: false, SpeechVolume) is { } error)
            Log.LogError("Error loading TTS audio: {Reason}", error);
        else
            Speaking = true;
    }

    /// <summary>The packed file behind a resource path, or null. All are packed as Ogg, whatever the path's ending.</summary>
    public static string? GetSoundEffect(string path)
    {
        var file = Path.Combine(AppContext.BaseDirectory, "assets", Path.ChangeExtension(path, ".ogg"));
        return File.Exists(file) ? file : null;
    }

    static void PlayResource(string path, bool looping, float volume)
    {
        if (!SaveManager.PlayerSettings.sound || path.Length < "xx.ogg".Length)
            return;
        if (GetSoundEffect(path) is not { } file)
            StopSound();
        else if (TryPlay(file, looping, volume) is { } error)
            Log.LogError("The sound {Path} cannot be played: {Reason}", path, error);
    }

    /// <returns>Why the file cannot be played, or null when it plays.</returns>
    static string? TryPlay(string file, bool looping, float volume)
    {
        try
        {
            Speaking = false;
            Output?.Play(file, looping, volume);
            return null;
        }
        catch (Exception error) when (error.IsFileError() || error is InvalidDataException)
        {
            return error.Message;
        }
    }
}
