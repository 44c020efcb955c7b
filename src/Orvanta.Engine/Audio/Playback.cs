using System.Numerics;

namespace Orvanta.Engine;

/// <summary>One sound on its way to the device: decoded, looped, resampled to stereo and faded at its ends.</summary>
internal sealed class Playback : IDisposable
{
    // Eight milliseconds: too short to hear as a fade, long enough to take the click out of a cut.
    const float FadeStep = 1f / (AudioPlayer.SampleRate * 0.008f);
    const int SeamFrames = 256;

    readonly Stream data;
    readonly bool looping;
    readonly float volume;
    readonly float[] block = new float[4096];
    AudioDecoder decoder;
    int blockLength;
    int blockPosition;

    // Four neighbouring frames of the file; the output lies `between` (0 to 1) the second and the third.
    Vector2 before;
    Vector2 from;
    Vector2 to;
    Vector2 after;
    double between = 3;

    // Lossy coding leaves a small step and bend where a loop's end meets its start. Both are eased out after the seam.
    Vector2 seamStep;
    Vector2 seamBend;
    int seamLeft;

    float fade;
    bool released;

    public Playback(Stream data, bool looping, float volume)
    {
        (this.data, this.looping, this.volume) = (data, looping, volume);
        try
        {
            decoder = new AudioDecoder(data);
            if (!ReadBlock())
                throw new InvalidDataException("The audio is empty.");
        }
        catch (InvalidDataException)
        {
            data.Dispose();
            throw;
        }
    }

    public bool Ended => released && fade <= 0;

    /// <summary>Begins the fade that ends this sound.</summary>
    public void Release() => released = true;

    public void AddTo(Span<Vector2> frames)
    {
        var step = (double)decoder.SampleRate / AudioPlayer.SampleRate;
        for (var i = 0; i < frames.Length && !Ended; i++, between += step)
        {
            for (; between >= 1; between--)
                (before, from, to, after) = (from, to, after, NextFrame());
            fade = Math.Clamp(fade + (released ? -FadeStep : FadeStep), 0, 1);
            frames[i] += CatmullRom((float)between) * (volume * fade);
        }
    }

    public void Dispose()
    {
        decoder.Dispose();
        data.Dispose();
    }

    Vector2 CatmullRom(float t) =>
        from
        + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));

    Vector2 FrameAt(int position) => new(block[position], block[position + Math.Min(1, decoder.Channels - 1)]);

    Vector2 NextFrame()
    {
        if (blockPosition == blockLength && !ReadBlock() && !(looping && Rewind()))
        {
            Release();
            return after;
        }
        var frame = FrameAt(blockPosition);
        blockPosition += decoder.Channels;
        if (seamLeft == 0)
            return frame;
        frame += seamStep * seamLeft-- / SeamFrames;
        seamStep += seamBend *= 0.7f;
        return frame;
    }

    bool ReadBlock()
    {
        blockPosition = 0;
        blockLength = decoder.Read(block);
        return blockLength > 0;
    }

    bool Rewind()
    {
        // A fresh decoder starts on exactly the first sample, which seeking does not promise.
        decoder.Dispose();
        decoder = new AudioDecoder(data);
        var more = ReadBlock();
        var slope = after - to;
        seamStep = after + slope - FrameAt(0);
        seamBend = slope - (FrameAt(decoder.Channels) - FrameAt(0));
        seamLeft = SeamFrames;
        return more;
    }
}
