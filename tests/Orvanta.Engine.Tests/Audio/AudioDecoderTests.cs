/*
 * Compares the length that AudioDecoder.StatedLength takes from an Ogg file with the one NVorbis
 * reports, and checks a file whose end is missing.
 */
using NVorbis;

namespace Orvanta.Engine.Tests;

public sealed class AudioDecoderTests
{
    [Fact]
    public void Every_Ogg_file_of_the_game_states_in_its_last_page_the_length_that_reading_it_through_finds()
    {
        var files = Directory.GetFiles(
            Path.Combine(AppContext.BaseDirectory, "assets"),
            "*.ogg",
            SearchOption.AllDirectories
        );
        Assert.NotEmpty(files);
        Assert.All(
            files,
            file =>
            {
                using var data = File.OpenRead(file);
                using var ogg = new VorbisReader(data, closeOnDispose: false);
                Assert.Equal(ogg.TotalSamples, AudioDecoder.StatedLength(data));
            }
        );
    }

    [Fact]
    public void A_file_cut_short_states_no_length()
    {
        var whole = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Audio", "tone.ogg"));
        // Without its last ten bytes the final page is incomplete, so the answer must be null. The
        // odd starting position shows that the stream is put back where it was.
        using var data = new MemoryStream(whole[..^10]);
        data.Position = 5;

        Assert.Null(AudioDecoder.StatedLength(data));
        Assert.Equal(5, data.Position);
    }
}
