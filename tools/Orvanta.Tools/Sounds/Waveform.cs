/*
 * Holds audio samples and measures, levels and trims them. Loudness is the base: GainTo derives a
 * factor from it, and Mastered applies that factor and softens the peaks. Mastered and Trimmed
 * return a new waveform and leave the samples of the old one alone.
 */
using Orvanta.Engine;

namespace Orvanta.Tools;

/// <summary>Audio in memory, as interleaved samples from -1 to 1.</summary>
internal sealed record Waveform(float[] Samples, int Channels, int Rate)
{
    public int Frames => Samples.Length / Channels;

    public double Seconds => (double)Frames / Rate;

    /// <summary>
    /// Full scale is 0 dB and half of it about -6 dB; silence gives minus infinity.
    /// </summary>
    public double PeakDecibels => 20 * Math.Log10(Samples.Max(Math.Abs));

    /// <summary>Reads a file with the game's own decoder.</summary>
    public static Waveform Decode(string file)
    {
        using var data = File.OpenRead(file);
        using var decoder = new AudioDecoder(data);
        List<float> samples = [];
        var block = new float[16384];
        // A read may fill only part of the block, so only the counted samples are taken.
        while (decoder.Read(block) is > 0 and var count)
            samples.AddRange(block.AsSpan(0, count));
        return new([.. samples], decoder.Channels, decoder.SampleRate);
    }

    /// <summary>The gated loudness of ITU-R BS.1770 in LUFS. A mono sound counts as it is heard, on both speakers.</summary>
    public double Loudness()
    {
        var tenth = Rate / 10;
        // The four spare slots take the unfinished last tenth of a second and let a sound shorter
        // than one block still be measured, padded with silence.
        var power = new double[Frames / tenth + 4];
        for (var channel = 0; channel < Channels; channel++)
        {
            // The filters remember earlier samples, so each channel needs its own pair.
            var (head, rumble) = (Biquad.HeadShelf(Rate), Biquad.RumbleCut(Rate));
            for (var frame = 0; frame < Frames; frame++)
            {
                var weighted = rumble.Next(head.Next(Samples[frame * Channels + channel]));
                power[frame / tenth] += weighted * weighted;
            }
        }
        // Each block spans four tenths of a second and starts one tenth after the last, so a sound
        // of 1 s has 7 blocks. Blocks at or below -70 LUFS are dropped. If none is left, a single
        // zero stands in, so the averages do not throw and silence measures minus infinity.
        var blocks = Enumerable
            .Range(0, Math.Max(1, Frames / tenth - 3))
            .Select(first => power[first..(first + 4)].Average() / tenth * 2 / Channels)
            .Where(block => Lufs(block) > -70)
            .DefaultIfEmpty()
            .ToList();
        // A tenth of the mean power is 10 dB below it, so pauses do not pull the result down.
        var gate = blocks.Average() / 10;
        return Lufs(blocks.Where(block => block >= gate).Average());

        static double Lufs(double meanSquare) => -0.691 + 10 * Math.Log10(meanSquare);
    }

    /// <summary>
    /// Going from -24 to -18 LUFS gives a factor of about 2. Silence gives infinity.
    /// </summary>
    public float GainTo(double loudness) => (float)Math.Pow(10, (loudness - Loudness()) / 20);

    /// <summary>Brings the sound to a loudness, and rounds off the few peaks that would then come near clipping.</summary>
    public Waveform Mastered(double loudness)
    {
        // Samples up to the knee pass unchanged; louder ones bend towards knee plus room, which is
        // 0.8. A sample of 0.8 becomes about 0.74.
        const float knee = 0.55f;
        const float room = 0.25f;
        var gain = GainTo(loudness);
        return this with { Samples = Array.ConvertAll(Samples, sample => Limit(sample * gain)) };

        static float Limit(float sample) =>
            Math.Abs(sample) <= knee
                ? sample
                : MathF.CopySign(knee + room * MathF.Tanh((Math.Abs(sample) - knee) / room), sample);
    }

    /// <summary>Drops the near-silence at the end.</summary>
    public Waveform Trimmed()
    {
        var floor = Samples.Max(Math.Abs) / 1000;
        // Dividing by the channels turns the index into a frame, so the cut never splits one: in
        // stereo, index 6 is frame 3, and 8 samples stay.
        var last = Array.FindLastIndex(Samples, sample => Math.Abs(sample) > floor) / Channels;
        return this with { Samples = Samples[..((last + 1) * Channels)] };
    }

    /// <summary>The two filters that weight a signal as the ear does.</summary>
    sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        double first;
        double second;

        public static Biquad HeadShelf(int rate)
        {
            const double q = 0.70717524;
            const double high = 1.58486470;
            const double band = 1.25872093;
            var k = Math.Tan(Math.PI * 1681.97445 / rate);
            var a0 = 1 + k / q + k * k;
            return new(
                (high + band * k / q + k * k) / a0,
                2 * (k * k - high) / a0,
                (high - band * k / q + k * k) / a0,
                2 * (k * k - 1) / a0,
                (1 - k / q + k * k) / a0
            );
        }

        public static Biquad RumbleCut(int rate)
        {
            const double q = 0.50032704;
            var k = Math.Tan(Math.PI * 38.13547 / rate);
            var a0 = 1 + k / q + k * k;
            return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        public double Next(double input)
        {
            // The order matters: first needs the old value of second, which is replaced last.
            var output = b0 * input + first;
            first = b1 * input - a1 * output + second;
            second = b2 * input - a2 * output;
            return output;
        }
    }
}
