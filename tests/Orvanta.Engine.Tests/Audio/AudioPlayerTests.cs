/*
 * Plays short fixtures through AudioPlayer and judges the samples that Read hands out, in place of
 * listening to a device. Listen takes the next stretch of output, so calls in a row continue the
 * same sound and time passes only as samples are read. Peaks tell which sound is playing, since
 * the fixtures are at half scale and each test picks its volumes to differ; steps between
 * neighbouring samples reveal clicks.
 */
using Microsoft.Extensions.Logging.Abstractions;

namespace Orvanta.Engine.Tests;

/// <summary>Both files hold a quarter second of 400 Hz at half scale: the Ogg in 48 kHz stereo, the MP3 in 24 kHz mono.</summary>
public sealed class AudioPlayerTests
{
    // From one sample to the next the tone moves by at most 0.026.
    const float Click = 0.05f;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case starts with a
    /// player that has played nothing.
    /// </summary>
    readonly AudioPlayer player = new(NullLogger.Instance);

    [Theory]
    [InlineData("tone.ogg")]
    [InlineData("tone.mp3")]
    public void A_sound_plays_once_at_its_pitch_and_volume(string file)
    {
        player.Play(Fixture(file), looping: false, volume: 0.5f);
        var heard = Listen(seconds: 0.5);

        // These 4800 samples are a tenth of a second at 48 kHz, in which 400 Hz rises through zero
        // 40 times, give or take one at the edges. Half scale at volume 0.5 peaks at 0.25.
        var tenth = heard[4800..9600];
        Assert.InRange(tenth.Zip(tenth[1..]).Count(pair => pair.First < 0 && pair.Second >= 0), 39, 41);
        Assert.InRange(tenth.Max(), 0.22, 0.28);
        Assert.All(heard[^4800..], sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_loop_repeats_exactly_and_without_a_click()
    {
        player.Play(Fixture("tone.ogg"), looping: true, volume: 1);
        var heard = Listen(seconds: 0.8);

        // A quarter second is 12000 samples, so the two ranges lie exactly one round of the loop
        // apart.
        Assert.Equal(heard[1000..13000], heard[13000..25000]);
        // The lower bound shows that the tone was there at all, as silence would have no steps and
        // so no clicks.
        Assert.InRange(LargestStep(heard), 0.02, Click);
    }

    [Fact]
    public void A_new_sound_replaces_the_old_and_stopping_fades_out()
    {
        player.Play(Fixture("tone.ogg"), looping: true, volume: 1);
        // This is 4828 samples: 40 periods of 120 and 28 more. The change of sound thus falls
        // within a period, where a hard cut would make a jump.
        var loud = Listen(seconds: 0.1006);
        player.Play(Fixture("tone.ogg"), looping: true, volume: 0.2f);
        var soft = Listen(seconds: 0.1006);
        player.Stop();
        var stopped = Listen(seconds: 0.1);

        // Half scale at volume 0.2 peaks at 0.1. The first 1000 samples are left out, as the old
        // sound may still be fading in them.
        Assert.InRange(soft[1000..].Max(), 0.08, 0.12);
        Assert.All(stopped[1000..], sample => Assert.Equal(0, sample));
        // The three stretches are joined so that the steps across their borders are measured too.
        Assert.InRange(LargestStep([.. loud, .. soft, .. stopped]), 0.02, Click);
    }

    [Fact]
    public async Task Of_loops_that_open_side_by_side_only_the_last_plays_and_none_after_a_stop()
    {
        await Task.WhenAll(
            player.PlaySoon(Fixture("tone.ogg"), looping: true, 1),
            player.PlaySoon(Fixture("tone.ogg"), looping: true, 0.2f)
        );
        // Whichever file opens first, the second call must win: its peak is 0.1, where the first
        // would reach 0.5.
        Assert.InRange(Listen(seconds: 0.1).Max(), 0.08, 0.12);

        var opening = player.PlaySoon(Fixture("tone.ogg"), looping: true, 1);
        player.Stop();
        await opening;
        Assert.All(Listen(seconds: 0.1)[1000..], sample => Assert.Equal(0, sample));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"error":"This is not audio."}""")]
    [InlineData("OggS, and then nothing of the kind")]
    public void A_file_that_is_not_audio_is_refused_and_the_music_goes_on(string content)
    {
        var file = Path.GetTempFileName();
        File.WriteAllText(file, content);
        player.Play(Fixture("tone.ogg"), looping: true, volume: 1);

        Assert.Throws<InvalidDataException>(() => player.Play(file, looping: false, volume: 1));

        File.Delete(file);
        // The loop peaks at 0.5 at full volume, so a peak over 0.4 shows that it was neither
        // replaced nor turned down.
        Assert.True(Listen(seconds: 0.1)[^1000..].Max() > 0.4);
    }

    [Fact]
    public async Task A_sound_opened_soon_plays_once_in_place_of_the_music_and_one_that_is_not_audio_leaves_it_playing()
    {
        player.Play(Fixture("tone.ogg"), looping: true, volume: 1);
        var file = Path.GetTempFileName();
        File.WriteAllText(file, "OggS, and then nothing of the kind");
        // Unlike Play, PlaySoon does not throw for a file that is not audio: the awaited task ends
        // normally.
        await player.PlaySoon(file, looping: false, volume: 1);
        File.Delete(file);
        Assert.True(Listen(seconds: 0.1)[^1000..].Max() > 0.4);

        await player.PlaySoon(Fixture("tone.ogg"), looping: false, volume: 0.2f);
        var heard = Listen(seconds: 0.5);
        Assert.InRange(heard[2000..20000].Max(), 0.08, 0.12);
        // Silence at the end shows both that the sound did not loop and that the music it replaced
        // did not come back.
        Assert.All(heard[^4800..], sample => Assert.Equal(0, sample));
    }

    static string Fixture(string name) => Path.Combine(AppContext.BaseDirectory, "Audio", name);

    static float LargestStep(float[] samples) => samples.Zip(samples[1..], (a, b) => Math.Abs(a - b)).Max();

    /// <summary>The right channel of what the device would get.</summary>
    float[] Listen(double seconds)
    {
        // Samples of the two channels alternate, left first, so the odd places are the right
        // channel. Reading that one also shows that the mono MP3 reaches both sides.
        var samples = new float[(int)(seconds * AudioPlayer.SampleRate) * AudioPlayer.Channels];
        player.Read(samples);
        return [.. samples.Where((_, index) => index % 2 == 1)];
    }
}
