/*
 * Has each learning clip spoken by the speech program and saved as an Ogg file over any earlier
 * one, a few at a time, at 125 words a minute for level 1 and 15 more for each level above.
 */
namespace Orvanta.Tools;

internal sealed class RenderClipsCommand : IToolCommand
{
    public Command Create()
    {
        var command = new Command("render-clips", "Speaks the learning clips of assets/SoundsLearning/lines.txt.");
        command.SetAction(_ =>
        {
            var clips = SoundAssets.Clips();
            // A beginner's line is spoken slowly, a master's at a natural pace.
            Parallel.ForEach(
                clips,
                SoundAssets.AFewAtOnce,
                clip => Studio.Save(Studio.Speak(clip.Line, clip.Voice, 110 + 15 * clip.Level), clip.Path)
            );
            Console.WriteLine($"Rendered {clips.Count} clips.");
        });
        return command;
    }
}
