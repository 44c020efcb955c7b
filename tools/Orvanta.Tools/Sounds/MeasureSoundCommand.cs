/*
 * Checks the audio files for loudness, peaks, loop seams, loop length and total size. Run measures
 * the paths from SoundAssets in parallel, Faults turns each Measurement into messages, and the
 * size is judged once for all files together. Findings are printed first, then a summary for each
 * top folder and the totals. The exit code is 1 as soon as there is one finding.
 */
using Orvanta.Engine;

namespace Orvanta.Tools;

/// <summary>Measures the committed files as the game plays them.</summary>
internal sealed class MeasureSoundCommand : IToolCommand
{
    const double LoudnessTolerance = 1;
    const double HighestPeak = -0.5;
    const double SharpestSeam = 1.5;
    const double MostMegabytes = 30;

    public Command Create()
    {
        var command = new Command("measure-sound", "Measures loudness, peaks, loop seams and the size of all audio.");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        // AsOrdered keeps the report in the order of the paths however the threads finish. ToList
        // runs the costly decoding once, as the results are walked several times below.
        var sounds = SoundAssets
            .Paths()
            .AsParallel()
            .AsOrdered()
            .WithDegreeOfParallelism(SoundAssets.AFewAtOnce.MaxDegreeOfParallelism)
            .Select(Measure)
            .ToList();
        var megabytes = sounds.Sum(sound => new FileInfo(SoundAssets.FileOf(sound.Path)).Length) / 1e6;
        var findings = sounds.SelectMany(sound => Faults(sound).Select(fault => $"{sound.Path}: {fault}")).ToList();
        if (megabytes >= MostMegabytes)
            findings.Add($"The audio takes more than {MostMegabytes} MB.");

        findings.ForEach(Console.WriteLine);
        foreach (var folder in sounds.GroupBy(sound => sound.Path.Split('/')[0]))
            Console.WriteLine(
                $"{folder.Key}: {folder.Count()} files of {folder.Min(s => s.Seconds):0.0} to {folder.Max(s => s.Seconds):0.0} s, "
                    + $"{folder.Min(s => s.Loudness):0.0} to {folder.Max(s => s.Loudness):0.0} LUFS, "
                    + $"highest peak {folder.Max(s => s.Peak):0.0} dB"
            );
        Console.WriteLine(
            $"{megabytes:0.0} MB, sharpest seam {sounds.Max(s => s.Seam):0.00}, {findings.Count} findings."
        );
        return findings.Count == 0 ? 0 : 1;
    }

    static Measurement Measure(string path)
    {
        var sound = Waveform.Decode(SoundAssets.FileOf(path));
        // Only music loops, so other sounds get null. Faults relies on this: comparing null with a
        // limit is false, and the loop's length is checked only where a seam exists.
        var seam = Sound.MusicPaths.Contains(path) ? SeamOf(SoundAssets.FileOf(path), sound.Frames) : (double?)null;
        return new(path, sound.Seconds, sound.Loudness(), sound.PeakDecibels, seam);
    }

    static IEnumerable<string> Faults(Measurement sound)
    {
        if (Math.Abs(sound.Loudness - Studio.Loudness) > LoudnessTolerance)
            yield return $"its loudness is {sound.Loudness:0.0} LUFS";
        if (sound.Peak > HighestPeak)
            yield return $"it peaks at {sound.Peak:0.0} dB";
        if (sound.Seam > SharpestSeam)
            yield return $"the loop clicks (seam {sound.Seam:0.00})";
        // Loops of exactly 30 or 60 seconds pass.
        if (sound is { Seam: not null, Seconds: < 30 or > 60 })
            yield return $"the loop lasts {sound.Seconds:0.0} s";
    }

    /// <summary>
    /// A click is a kink in the wave. This is the kink where the end meets the start, as a multiple of the sharpest
    /// one in the 20 ms to either side; a kink below -60 dB cannot be heard and is measured against that level.
    /// </summary>
    static double SeamOf(string file, int loopFrames)
    {
        const int frame = AudioPlayer.Channels;
        // Counted in samples, not frames: a fiftieth of a second times the channels. At 48000 Hz
        // and two channels that would be 1920.
        const int reach = AudioPlayer.SampleRate / 50 * frame;
        var seam = loopFrames * frame;
        // The extra frame is for Kink, which looks one frame ahead of the last position tested. It
        // also looks one frame back, so the loop must be longer than 20 ms.
        var heard = new float[seam + reach + frame];
        var player = new AudioPlayer(Log);
        // Playing in a loop and reading past the end puts the real join into the buffer.
        player.Play(file, looping: true, volume: 1);
        player.Read(heard);

        // The last frame before the join and the first after it are the ones whose kink spans it.
        // They are left out of the surroundings, or a click would be measured against itself.
        var across = Enumerable.Range(seam - frame, 2 * frame).ToList();
        var around = Enumerable.Range(seam - reach, 2 * reach).Except(across);
        // A kink of 0.003 among surroundings of 0.0005 gives 3, a finding; one of 0.0012 gives 1.2
        // and passes. The floor also prevents a division by zero in silence.
        return across.Max(Kink) / Math.Max(0.001, around.Max(Kink));

        // Neighbours are a whole frame apart, so channels never mix. A steady slope of .1, .2, .3
        // gives 0, while a jump of .1, .1, .4 gives .3.
        double Kink(int at) => Math.Abs(heard[at - frame] - 2 * heard[at] + heard[at + frame]);
    }

    /// <param name="Seam">Null for a sound that plays once.</param>
    sealed record Measurement(string Path, double Seconds, double Loudness, double Peak, double? Seam);
}
