/*
 * Turns the scores into Ogg files. The command checks that the instrument set exists, reads the
 * scores, keeps the arrangements whose path matches, and then records and saves a few of them at a
 * time. The exit code tells a calling script whether anything was rendered.
 */
namespace Orvanta.Tools;

internal sealed class RenderMusicCommand : IToolCommand
{
    public Command Create()
    {
        var only = new Option<string>("--only")
        {
            Description = "Render only the paths that contain this text.",
            DefaultValueFactory = _ => "",
        };
        var soundFont = new Option<string>("--sound-font")
        {
            Description = "The General MIDI instrument set.",
            DefaultValueFactory = _ => "/usr/share/sounds/sf2/FluidR3_GM.sf2",
        };
        var command = new Command("render-music", "Renders the scores to the music and effect files.")
        {
            only,
            soundFont,
        };
        command.SetAction(given => Run(given.GetRequiredValue(only), given.GetRequiredValue(soundFont)));
        return command;
    }

    static int Run(string only, string soundFont)
    {
        // Without its instrument set fluidsynth would quietly take another.
        if (!File.Exists(soundFont))
        {
            Console.WriteLine($"{soundFont} is missing: install fluid-soundfont-gm or pass --sound-font.");
            return 1;
        }
        // Every score is read before the filter applies, so a mistake in one score stops the
        // command even when another was asked for. The match is case-sensitive.
        var chosen = SoundAssets.Arrangements().FindAll(arrangement => arrangement.Path.Contains(only));
        Parallel.ForEach(
            chosen,
            SoundAssets.AFewAtOnce,
            arrangement =>
            {
                var sound = Studio.Record(arrangement, soundFont);
                Studio.Save(sound, arrangement.Path);
                // Arrangements finish in any order, so these lines do not follow the order of the
                // scores.
                Console.WriteLine($"{arrangement.Path}: {sound.Seconds:0.0} s");
            }
        );
        Console.WriteLine($"Rendered {chosen.Count} files.");
        return chosen.Count > 0 ? 0 : 1;
    }
}
