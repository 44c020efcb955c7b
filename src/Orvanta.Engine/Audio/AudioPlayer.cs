using System.Numerics;
using System.Runtime.InteropServices;

namespace Orvanta.Engine;

/// <summary>
/// One audio source: a new sound replaces the one that is playing. The game starts and stops sounds on its thread,
/// and a device pulls the samples with <see cref="Read"/> on its own.
/// </summary>
public sealed class AudioPlayer(ILogger log)
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    readonly Lock gate = new();

    // The current sound, after those that are still fading out.
    readonly List<Playback> playing = [];

    /// <summary>Plays an Ogg Vorbis or MP3 file. It is held in memory, so it may be overwritten while it plays.</summary>
    /// <exception cref="InvalidDataException">The file holds no audio; the current sound goes on.</exception>
    public void Play(string file, bool looping, float volume)
    {
        var next = new Playback(File.ReadAllBytes(file), looping, volume);
        lock (gate)
        {
            Stop();
            playing.Add(next);
        }
    }

    public void Stop()
    {
        lock (gate)
        {
            playing.ForEach(sound => sound.Release());
            DropEnded();
        }
    }

    /// <summary>Fills the buffer with the next interleaved stereo samples, or with silence.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        lock (gate)
        {
            try
            {
                foreach (var sound in playing)
                    sound.AddTo(MemoryMarshal.Cast<float, Vector2>(samples));
                DropEnded();
            }
            catch (InvalidDataException error)
            {
                log.LogError("A sound was cut short: {Reason}", error.Message);
                playing.ForEach(sound => sound.Dispose());
                playing.Clear();
            }
        }
    }

    void DropEnded()
    {
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            if (!playing[i].Ended)
                continue;
            playing[i].Dispose();
            playing.RemoveAt(i);
        }
    }
}
