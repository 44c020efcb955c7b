/*
 * Makes waveforms with outside programs and encodes them as Ogg files. Record has each player of
 * an arrangement synthesized from MIDI and mixes the takes, Speak turns a line of text into
 * speech, and Save encodes either result. Each of them reaches its program through Run, which
 * passes bytes in and out through pipes. The class keeps no state between calls, and each
 * synthesis has its own folder, so several sounds can be made in parallel.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Orvanta.Engine;

namespace Orvanta.Tools;

/// <summary>The outside programs that make the sound files: fluidsynth, espeak-ng and oggenc.</summary>
internal static class Studio
{
    /// <summary>The loudness, in LUFS, of every sound file.</summary>
    public const double Loudness = -18;

    /// <summary>Records each player alone and mixes by measured loudness, since sampled instruments differ widely.</summary>
    public static Waveform Record(Arrangement arrangement, string soundFont)
    {
        const int channels = AudioPlayer.Channels;
        const int rate = AudioPlayer.SampleRate;
        // ToList matters: without it the takes would be synthesized again each time they are
        // enumerated below.
        var takes = arrangement
            .Players.Select((player, seat) => Performance.ToMidi(arrangement, player, seat))
            .Select(midi => new Waveform(Synthesize(midi, soundFont), channels, rate))
            .ToList();
        // A loop's buffer is exactly as long as its beats and holds whole frames, so wrapping
        // round it never swaps the channels. An effect's buffer is as long as its longest take,
        // and so needs at least one player.
        var mix = new float[
            arrangement.Loops
                ? channels * (int)(arrangement.Seconds(arrangement.LoopBeats) * rate)
                : takes.Max(take => take.Samples.Length)
        ];
        foreach (var (take, player) in takes.Zip(arrangement.Players))
        {
            // A player with level -6 is brought to -24 LUFS. A silent take measures minus
            // infinity, which makes the gain infinite and is caught here before it can spoil the
            // mix.
            var gain = take.GainTo(Loudness + player.Level);
            if (!float.IsFinite(gain))
                throw new InvalidOperationException(
                    $"Program {player.Instrument.Program} is silent in {arrangement.Path}."
                );
            // What rings on past the end of a loop is laid over its start, so the seam cannot be heard.
            for (var i = 0; i < take.Samples.Length; i++)
                mix[i % mix.Length] += take.Samples[i] * gain;
        }
        var master = new Waveform(mix, channels, rate).Mastered(Loudness);
        // A loop must keep its exact length to repeat on the beat, so only an effect loses its
        // silent tail.
        return arrangement.Loops ? master : master.Trimmed();
    }

    public static Waveform Speak(string text, string voice, int wordsPerMinute)
    {
        // Byte offsets in the WAV data that espeak-ng writes: the sample rate, and the first
        // sample after the header.
        const int rateAt = 24;
        const int samplesAt = 44;
        string[] arguments = ["-v", voice, "-s", $"{wordsPerMinute}", "-a", "70", "-b", "1", "--stdin", "--stdout"];
        var wave = Run("espeak-ng", arguments, System.Text.Encoding.UTF8.GetBytes(text));
        var samples = MemoryMarshal.Cast<byte, short>(wave.AsSpan(samplesAt)).ToArray();
        return new Waveform(
            [.. samples.Select(sample => sample / 32768f)],
            1,
            BitConverter.ToInt32(wave, rateAt)
        ).Mastered(Loudness);
    }

    /// <summary>Writes the Ogg file of a resource path into the repository's assets.</summary>
    public static void Save(Waveform sound, string path)
    {
        // Samples must lie within -1 to 1 to fit a short. Mastered sounds stay within 0.8.
        var samples = Array.ConvertAll(sound.Samples, sample => (short)Math.Round(sample * short.MaxValue));
        // A fixed serial number keeps an unchanged sound byte for byte the same.
        string[] arguments = ["-Q", "-q", "1", "-s", "1", "-r", "-C", $"{sound.Channels}", "-R", $"{sound.Rate}", "-"];
        var file = SoundAssets.FileOf(path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // The encoder runs before the file is opened, so if it fails an earlier file is left as it
        // was.
        File.WriteAllBytes(file, Run("oggenc", arguments, MemoryMarshal.AsBytes(samples.AsSpan()).ToArray()));
    }

    static float[] Synthesize(byte[] midi, string soundFont)
    {
        var folder = Directory.CreateTempSubdirectory("orvanta-take-");
        try
        {
            var (input, output) = (Path.Combine(folder.FullName, "in.mid"), Path.Combine(folder.FullName, "out.raw"));
            File.WriteAllBytes(input, midi);
            // The paths are not part of this text, because splitting it into words would break a
            // path that contains a space.
            var settings = Notation.Words(
                $"-n -i -q -g 0.6 -C 0 -r {AudioPlayer.SampleRate} -T raw -O float -o synth.dynamic-sample-loading=1 "
                    + "-o synth.reverb.room-size=0.72 -o synth.reverb.damp=0.4 "
                    + "-o synth.reverb.width=0.9 -o synth.reverb.level=0.7"
            );
            Run("fluidsynth", [.. settings, "-F", output, soundFont, input], []);
            // Raw output has no header, so the whole file can be read as floats.
            return MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(output)).ToArray();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static byte[] Run(string program, string[] arguments, byte[] input)
    {
        using var process = Process.Start(
            new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true }
        )!;
        using var output = new MemoryStream();
        // Reading starts before the input is written. Otherwise a program that fills its output
        // pipe would wait for us while we wait for it to take more input. Closing the input then
        // tells it that no more will come.
        var reading = process.StandardOutput.BaseStream.CopyToAsync(output);
        using (var standardInput = process.StandardInput.BaseStream)
            standardInput.Write(input);
        reading.Wait();
        process.WaitForExit();
        return process.ExitCode == 0
            ? output.ToArray()
            : throw new InvalidOperationException($"{program} failed with exit code {process.ExitCode}.");
    }
}
