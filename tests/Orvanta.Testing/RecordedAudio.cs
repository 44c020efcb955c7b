namespace Orvanta.Testing;

/// <summary>Takes the place of the audio device while it lives, and remembers what is playing.</summary>
public sealed class RecordedAudio : IAudioOutput, IDisposable
{
    public RecordedAudio() => SoundManager.Output = this;

    /// <summary>The file's name without its folder; null in silence.</summary>
    public (string File, bool Looping, float Volume)? Playing { get; private set; }

    public void Play(string file, bool looping, float volume) =>
        Playing =
            new FileInfo(file).Length > 0
                ? (Path.GetFileName(file), looping, volume)
                : throw new InvalidDataException("The audio is empty.");

    public void Stop() => Playing = null;

    public void Dispose() => SoundManager.Output = null;
}
