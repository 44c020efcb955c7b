namespace Orvanta.Core;

/// <summary>The one audio source. Every new sound replaces the one that is playing.</summary>
public interface IAudioOutput
{
    /// <summary>
    /// Plays an Ogg or MP3 file from its start. If this throws, the sound that was playing goes on. An output may open
    /// the file on another thread, and log there a file that it cannot play.
    /// </summary>
    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="InvalidDataException">The file holds no audio.</exception>
    void Play(string file, bool looping, float volume);

    void Stop();
}
