/*
 * Collects the shots of every staging class, adds a plain one for each panel that no shot is named
 * after, and draws those whose names match the pattern. For each shot, Run loads the staged career
 * afresh and Take plays the steps, saves the picture and returns what looks wrong. Findings about
 * people are gathered across the whole run, so the order of the shots matters to them. The exit
 * code is 0 only if something was drawn and nothing was found.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Orvanta.Tools;

/// <summary>Draws every panel to a picture and reports what a player would see as broken.</summary>
internal sealed class GalleryCommand : IToolCommand
{
    /// <summary>
    /// Reads the panels from the game's assembly, so a new panel gets a picture without being
    /// listed anywhere.
    /// </summary>
    public static IEnumerable<Type> PanelTypes =>
        typeof(Panel).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(Panel)));

    public static IEnumerable<Shot> AllShots()
    {
        // Only an exact name replaces a plain picture: "showGameFirm-empty" alone leaves the plain
        // "showGameFirm" in place.
        var staged = Discovery.All<IGalleryStaging>().SelectMany(staging => staging.Shots).ToList();
        var plain = PanelTypes
            .Where(type => !staged.Exists(shot => shot.Name == type.Name))
            .Select(type => new Shot(type.Name, player => player.Open(type)));
        // Ordinal sorting gives one order whatever the machine's culture, which keeps "earlier
        // picture" in the findings stable. Shots with the same name would write to the same file.
        return staged.Concat(plain).OrderBy(shot => shot.Name, StringComparer.Ordinal);
    }

    public Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where the pictures go.", Required = true };
        var language = new Option<int>("--lang")
        {
            Description = "The interface language's number.",
            DefaultValueFactory = _ => InterfaceLanguage.English,
        };
        var size = new Option<string>("--size")
        {
            Description = "The window's size, WxH.",
            DefaultValueFactory = _ => "1280x800",
        };
        var only = new Option<string>("--only")
        {
            Description = "A pattern that the pictures' names must match.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command(
            "gallery",
            "Renders every panel and reports clipped text, missing images and the like."
        )
        {
            folder,
            language,
            size,
            only,
        };
        command.SetAction(args =>
        {
            // "1280x800" becomes 1280 and 800; a part that is not a whole number throws before
            // anything is drawn.
            var sides = Array.ConvertAll(args.GetRequiredValue(size).Split('x'), int.Parse);
            // The pattern may match anywhere in a name, so "Meeting" also picks
            // "showGameTravelEnterMeeting-signed"; use ^ and $ to narrow it.
            var shots = AllShots().Where(shot => Regex.IsMatch(shot.Name, args.GetRequiredValue(only))).ToList();
            return Run(shots, args.GetRequiredValue(folder), args.GetValue(language), new(sides[0], sides[1]));
        });
        return command;
    }

    static int Run(List<Shot> shots, DirectoryInfo folder, int language, SKSizeI size)
    {
        folder.Create();
        using var data = new ScratchFolder();
        var findings = 0;
        // Kept outside the loop because it remembers names from one picture to the next.
        var people = new OnePersonOneOffice();
        foreach (var shot in shots)
        {
            StagedCareer.Load(data.Path, language);
            // Taken before the people are read below, so that contacts added by the shot itself
            // are checked too.
            var taken = Take(shot, Path.Combine(folder.FullName, shot.Name + ".png"), size);
            foreach (
                var finding in taken.Concat(people.Findings(shot.Name, OnePersonOneOffice.People(SaveManager.game)))
            )
            {
                Console.WriteLine($"{shot.Name}: {finding}");
                findings++;
            }
        }
        Console.WriteLine($"gallery: {shots.Count} pictures, {findings} findings");
        // A pattern that matches no picture counts as a failure, so a mistyped one does not pass
        // unnoticed.
        return findings == 0 && shots.Count > 0 ? 0 : 1;
    }

    static List<string> Take(Shot shot, string file, SKSizeI size)
    {
        try
        {
            var player = new Player();
            player.Scene.Resize(size);
            shot.Arrange(player.Open<showGameMainOffice>());
            // Takes the pointer off the scene, so that the last press leaves no control looking
            // pointed at.
            player.Scene.Pointer.Leave();
            // Saved before the checks, so a shot that ended on the wrong panel still leaves a
            // picture to look at.
            File.WriteAllBytes(file, player.Scene.ToPng());

            var shown = player.Panel!.GetType().Name;
            var strayed = shown == shot.Name.Split('-')[0] ? [] : new[] { $"shows {shown} instead" };
            return [.. strayed, .. SceneInspector.Inspect(player.Scene)];
        }
        catch (Exception error)
        {
            // An exception becomes this picture's only finding, and the run goes on with the next
            // shot.
            return [$"threw {error}"];
        }
    }
}
