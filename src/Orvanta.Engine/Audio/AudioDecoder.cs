using System.Buffers.Binary;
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
                samplesLeft = (StatedLength(data) ?? ogg.TotalSamples) * ogg.Channels;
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

    /// <summary>
    /// The length in samples that an Ogg file states in its last page, or null where the file does not end in a whole
    /// last page. The decoder would read through every page of the file to find it, as long again as reading its
    /// codebooks, and every screen opens its music anew.
    /// </summary>
    internal static long? StatedLength(Stream data)
    {
        // A page is a header of 27 bytes, a table of up to 255 segment sizes and segments of up to 255 bytes each.
        const int Header = 27,
            LargestPage = Header + 255 + 255 * 255;
        var start = data.Position;
        try
        {
            var tail = new byte[(int)Math.Min(data.Length, LargestPage)];
            data.Position = data.Length - tail.Length;
            data.ReadExactly(tail);
            for (var at = tail.Length - Header; at >= 0; at--)
            {
                var page = tail.AsSpan(at);
                const byte Version = 0,
                    LastOfStream = 4;
                if (!page.StartsWith("OggS"u8) || page[4] != Version || (page[5] & LastOfStream) == 0)
                    continue;
                var segments = page[26];
                if (Header + segments > page.Length)
                    continue;
                var size = Header + segments;
                foreach (var segment in page.Slice(Header, segments))
                    size += segment;
                var granule = BinaryPrimitives.ReadInt64LittleEndian(page[6..]);
                if (size == page.Length && granule >= 0)
                    return granule;
            }
            return null;
        }
        finally
        {
            data.Position = start;
        }
    }
}
