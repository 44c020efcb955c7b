/*
 * Judges the state of the game after a move: Look runs its checks in turn and returns the first
 * fault as text, or null when it finds none. The two counters carry over from call to call, so one
 * Watch has to follow the whole run.
 */
namespace Orvanta.Tools;

/// <summary>What must never happen, whatever is pressed.</summary>
internal sealed class Watch
{
    // By chance alone the monkey passes the office or the start screen every few dozen steps.
    const int MostStepsAway = 5000;

    // The whole world takes too long to check at every step.
    const int StepsBetweenWorldChecks = 200;

    /// <summary>
    /// Gathered from the first language's table, so that braces in typed text count as a fault only
    /// when they match a placeholder the table uses.
    /// </summary>
    static readonly HashSet<string> Placeholders =
    [
        .. Enum.GetValues<Entry>()
            .SelectMany(entry => SceneInspector.Placeholder.Matches(Language.TableOf(InterfaceLanguage.All[0])[entry]))
            .Select(match => match.Value),
    ];

    int steps,
        stepsAway;

    public string? Look(Player player)
    {
        stepsAway = player.Panel is showGameMainOffice or showGameStartScreen ? 0 : stepsAway + 1;
        var shown = Language
            .Instance.languageChangeBases.OfType<Panel>()
            .Where(panel => panel.IsShown && panel != player.Stage.Overlay)
            .ToList();
        // No open screen is as much a fault as two.
        if (shown.Count != 1)
            return $"{shown.Count} screens are open at once: {string.Join(", ", shown.Select(panel => panel.GetType().Name))}";
        if (player.Panel is SaveNotice)
            return $"the save has a problem: {player.Text}";
        if (stepsAway > MostStepsAway)
            return $"there is no way out of {player.Panel!.GetType().Name}";
        if (Qv.Money < 0 || Qv.ExperienceCanUse < 0)
            return $"the money is {Qv.Money} and the experience {Qv.ExperienceCanUse}";
        // The chain stops at the first fault, so steps grows only when the three checks before it
        // pass, and the world is checked at counts 200, 400 and so on.
        return RawPlaceholder(player.Text, "on the screen")
            ?? RawPlaceholder(Qv.chatGPTPrompt, "in a prompt")
            ?? MissingPicture(player.Scene)
            ?? (
                ++steps % StepsBetweenWorldChecks == 0
                    ? WorldInvariants.Violations(judgeWording: false).FirstOrDefault()
                    : null
            );
    }

    static string? RawPlaceholder(string text, string where) =>
        SceneInspector.Placeholder.Matches(text).FirstOrDefault(match => Placeholders.Contains(match.Value)) is { } raw
            ? $"{raw.Value} is unfilled {where}"
            : null;

    static string? MissingPicture(Scene scene) =>
        scene.Controls.OfType<Picture>().FirstOrDefault(picture => ImageCatalog.Shipped.Find(picture.Path) is null)
            is { } missing
            ? $"there is no image for \"{missing.Path}\""
            : null;
}
