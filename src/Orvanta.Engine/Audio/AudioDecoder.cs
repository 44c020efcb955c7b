using NLayer;
using NVorbis;

namespace Orvanta.Engine;

/// <summary>Decodes Ogg Vorbis or MP3, a block at a time, at the file's own rate and channel count.</summary>
public sealed class AudioDecoder : IDisposable
{
    readonly IDisposable reader;
    readonly Func<float[], int, int, int> read;

    // NVorbis sometimes decodes past the end that the file states, which would put a stumble into a loop.
    long samplesLeft = long.MaxValue;

    /// <summary>Decodes a stream from its start, and leaves it open.</summary>
    /// <exception cref="InvalidDataException">The bytes are neither Ogg Vorbis nor MP3.</exception>
    public AudioDecoder(Stream data)
    {
        try
        {
            Span<byte> mark = stackalloc byte[4];
            data.Position = 0;
            data.ReadExactly(mark);
            data.Position = 0;
            if (mark.SequenceEqual("OggS"u8))
            {
                var ogg = new VorbisReader(data, closeOnDispose: false);
                (reader, read, SampleRate, Channels) = (ogg, ogg.ReadSamples, ogg.SampleRate, ogg.Channels);
                samplesLeft = ogg.TotalSamples * ogg.Channels;
            }
            else
            {
                var mp3 = new MpegFile(data);
                (reader, read, SampleRate, Channels) = (mp3, mp3.ReadSamples, mp3.SampleRate, mp3.Channels);
            }
        }
        // On damaged input the decoders throw whatever their parsing happens to run into.
        catch (Exception error)
        {
            throw new InvalidDataException("The data is neither Ogg Vorbis nor MP3 audio.", error);
        }
    }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>Fills the block with interleaved samples and returns their number, which is 0 at the end.</summary>
    /// <exception cref="InvalidDataException">The audio is damaged at this point.</exception>
    public int Read(float[] block)
    {
        try
        {
            var wanted = (int)Math.Min(samplesLeft, block.Length - block.Length % Channels);
            var count = wanted == 0 ? 0 : read(block, 0, wanted);
            samplesLeft -= count;
            return count;
        }
        catch (Exception error)
        {
            throw new InvalidDataException("The audio is damaged.", error);
        }
    }

    public void Dispose() => reader.Dispose();
}
