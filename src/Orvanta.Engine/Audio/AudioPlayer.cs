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

    // Counts the stops and the sounds asked for, so that a sound which is still being opened can tell that it is no
    // longer wanted.
    int stops;

    /// <summary>Plays an Ogg Vorbis or MP3 file at once. It is held in memory, so it may be overwritten while it plays.</summary>
    /// <exception cref="InvalidDataException">The file holds no audio; the current sound goes on.</exception>
    public void Play(string file, bool looping, float volume)
    {
        var next = new Playback(new MemoryStream(File.ReadAllBytes(file)), looping, volume);
        lock (gate)
        {
            Stop();
            playing.Add(next);
        }
    }

    /// <summary>
    /// Opens a sound on a worker thread, and plays it in place of the current one once it is open: reading a file's
    /// codebooks takes as long as building a screen, and every screen starts its own music and many an effect. Music
    /// stops the current sound at once, since the screen that it belonged to is gone; another sound leaves it playing
    /// until the new one is open, and if it cannot be opened. Of sounds asked for meanwhile only the last plays.
    /// </summary>
    public Task PlaySoon(string file, bool looping, float volume)
    {
        int asked;
        lock (gate)
        {
            asked = ++stops;
            if (looping)
                ReleaseAll();
        }
        return Task.Run(() =>
        {
            try
            {
                // A loop is read as it plays: an array of its size for each screen would bring on full garbage
                // collections. A sound played once is held in memory, so that the file may be overwritten meanwhile.
                var sound = new Playback(
                    looping ? File.OpenRead(file) : new MemoryStream(File.ReadAllBytes(file)),
                    looping,
                    volume
                );
                lock (gate)
                {
                    if (asked != stops)
                    {
                        sound.Dispose();
                        return;
                    }
                    ReleaseAll();
                    playing.Add(sound);
                }
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
            {
                log.LogError("The sound {File} cannot be played: {Reason}", Path.GetFileName(file), error.Message);
            }
        });
    }

    public void Stop()
    {
        lock (gate)
        {
            stops++;
            ReleaseAll();
        }
    }

    void ReleaseAll()
    {
        playing.ForEach(sound => sound.Release());
        DropEnded();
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
