using System.Text.RegularExpressions;
using SkiaSharp;

namespace Orvanta.Tools;

/// <summary>Looks over a laid-out scene for what a player would see as broken.</summary>
public static partial class SceneInspector
{
    const float Tolerance = 1,
        HeaderHeight = 72;

    /// <summary>A placeholder, or the start of a plural or select form, that no fill has reached.</summary>
    [GeneratedRegex(@"\{\w+(?:\}|\s*,\s*(?:plural|select)\s*,)")]
    public static partial Regex Placeholder { get; }

    public static IEnumerable<string> Inspect(Scene scene)
    {
        var labels = scene.Controls.OfType<Label>().Where(label => !string.IsNullOrWhiteSpace(label.Text)).ToList();
        return labels
            .SelectMany(label => Faults(label).Select(fault => $"{fault}: {Quote(label)}"))
            .Concat(Overlaps(labels))
            .Concat(
                scene
                    .Controls.OfType<Picture>()
                    .Where(picture => ImageCatalog.Shipped.Find(picture.Path) is null)
                    .Select(picture => $"missing image: {picture.Path}")
            )
            .Concat(
                scene
                    .Controls.OfType<Button>()
                    .Where(IsCramped)
                    .Select(button => $"button cut off or under 40 high: {string.Join(' ', button.Speech)}")
            )
            .Concat(WaysBack(scene))
            .Concat(CutRows(scene))
            .Concat(Clocks(scene))
            .Concat(MixedLeads(scene))
            .Concat(
                scene
                    .Controls.OfType<Button>()
                    .Where(button =>
                        (!button.IsEnabled || button.IsUnready) && string.IsNullOrWhiteSpace(button.Tooltip)
                    )
                    .Select(button => $"not ready with no reason given: {Quote(button)}")
            )
            .Concat(AlikePortraits(scene))
            .Concat(HiddenPeople(scene))
            .Concat(
                scene
                    .Controls.OfType<ScrollView>()
                    .Where(view => view is { Overflows: true, Bounds.Height: < 72 })
                    .Select(_ => "a scroll view is too low to read")
            )
            .Distinct();
    }

    static IEnumerable<string> Faults(Label label)
    {
        if (Placeholder.IsMatch(label.Text))
            yield return "unfilled placeholder";

        // Standing alone, the question marks are a choice that the player has yet to make.
        if (label.Text.Contains("???") && label.Text != "???")
            yield return "unknown id";
        if (label.Paragraph.LacksGlyphs)
            yield return "missing glyph";
        if (label.Paragraph.BreaksAWord)
            yield return "word split for lack of width";
        if (label.Paragraph.Cut && !label.CutsShort)
            yield return "text cut short";
        if (SticksOut(label, Ink(label)))
            yield return "clipped text";
        // A screen's or a card's name reads as one: broken over two lines, it reads as two.
        if (label.Names && label.Paragraph.LineCount > 1)
            yield return "a title on two lines";
    }

    /// <summary>A view has one way back, or one way to close it, and never both.</summary>
    static IEnumerable<string> WaysBack(Scene scene)
    {
        var ways = scene
            .Controls.OfType<Button>()
            .Count(button =>
                (button.SpokenLabel is { } label ? [label] : button.Texts).Any(said =>
                    said == Texts._GAMETEXT10006 || said == Texts._GAMETEXT10281
                )
            );
        if (ways > 1)
            yield return $"{ways} ways back";
    }

    /// <summary>
    /// A row or a button cut by the edge of its list or of the window must have a sign that more follows: the list
    /// fades out at that edge. A cut with no fade reads as a row that merely ends there.
    /// </summary>
    static IEnumerable<string> CutRows(Scene scene)
    {
        foreach (var button in scene.Controls.OfType<Button>())
        {
            var bounds = button.Bounds;
            var inList = button.Lineage.Any(holder => holder is ScrollView);
            if (!inList && bounds.Top < scene.Bounds.Bottom && bounds.Bottom > scene.Bounds.Bottom + Tolerance)
                yield return $"a row cut by the window: {Quote(button)}";
            foreach (var view in button.Lineage.OfType<ScrollView>())
            {
                var (top, foot) = view.Fades;
                var cutAtFoot =
                    bounds.Top < view.Bounds.Bottom - Tolerance && bounds.Bottom > view.Bounds.Bottom + Tolerance;
                var cutAtTop = bounds.Bottom > view.Bounds.Top + Tolerance && bounds.Top < view.Bounds.Top - Tolerance;
                if ((cutAtFoot && !foot) || (cutAtTop && !top))
                    yield return $"a list row cut with no sign that more follows: {Quote(button)}";
            }
        }
    }

    /// <summary>
    /// The clock has one look wherever the career's figures are shown: a raised pill at the end of the header, at least
    /// 40 high, saying the speed or that the clock stands still. A header without it leaves the player to guess.
    /// </summary>
    static IEnumerable<string> Clocks(Scene scene)
    {
        var shown = scene.Root.Flatten();
        // The money in the header, not a price captioned "Money" on a card.
        var figures = shown.Count(control =>
            Says(control, Texts._GAMETEXT10294) && control.Bounds.Bottom <= HeaderHeight
        );
        var clocks = shown
            .Where(control =>
                Says(control, Texts._GAMETEXT10365)
                || control is Label { Text: var text } && text == Texts._GAMETEXT11956
            )
            .Select(clock => clock.Lineage.First(holder => holder is Button or Box { Background.Alpha: > 0 }))
            .Distinct()
            .ToList();
        if (clocks.Count < figures)
            yield return "a header with no clock";
        // A menu or pop-up over a career keeps the figures and the clock in sight above its card, as every other does.
        if (figures == 0 && shown.OfType<DialogFrame>().Any() && Everything(scene.Root).Any(IsHeaderMoney))
            yield return "a dialog over a career that hides the career's figures";
        foreach (var pill in clocks)
        {
            var background = pill is Button button ? button.Background : ((Box)pill).Background;
            var end = Typography.RightToLeft
                ? pill.Bounds.Left - scene.Bounds.Left
                : scene.Bounds.Right - pill.Bounds.Right;
            if (
                background != Orvanta.Engine.Palette.Raised
                || pill.Bounds.Height < 40 - Tolerance
                || end > 24 + Tolerance
            )
                yield return $"a clock of another look: {string.Join(' ', pill.Speech)}";
        }
    }

    /// <summary>The rows of one list begin with pictures of one family: all painted drawings, or all flat icons.</summary>
    static IEnumerable<string> MixedLeads(Scene scene)
    {
        foreach (var view in scene.Controls.OfType<ScrollView>())
        {
            var leads = view.Flatten()
                .Where(row => row is Button or Box && row.Bounds.Height is >= 44 - Tolerance and <= 56 + Tolerance)
                .Where(row => row.Parent is not null && row.Parent.Children.Count > 1 && row.Parent is Column or Grid)
                .Select(row => row.Flatten().OfType<Picture>().FirstOrDefault())
                .OfType<Picture>()
                .Select(lead => (lead.Path, Drawn: IsPainted(lead.Path)))
                .ToList();
            if (leads.Exists(lead => lead.Drawn) && leads.Exists(lead => !lead.Drawn))
                yield return $"a list whose rows begin with drawings and icons alike: {leads.First(lead => lead.Drawn).Path}";
        }
    }

    // The letters of scripts that the font lacks are shapes in files of their own, drawn as the other letters are.
    static bool IsPainted(string path) =>
        ImageCatalog.Shipped.Find(path)?.IsDrawing == true
        && !path.StartsWith("Images/languages/", StringComparison.Ordinal);

    static bool IsHeaderMoney(Control control) =>
        Says(control, Texts._GAMETEXT10294) && control.Bounds.Bottom <= HeaderHeight;

    // The dimmed screen under a dialog too, which takes no input and so is not among the scene's controls.
    static IEnumerable<Control> Everything(Control control) => control.Children.SelectMany(Everything).Prepend(control);

    static bool Says(Control control, string caption) =>
        control.SpokenLabel?.StartsWith(caption + ":", StringComparison.Ordinal) == true;

    static string Quote(Button button) => $"\"{string.Join(' ', button.Speech).ReplaceLineEndings(" ")}\"";

    /// No two people on one view share a head, whatever their offices. A portrait is told from another person's by
    /// its path and the flag beside it, so that one person shown twice, in a list and in a card over it, is one.
    /// </summary>
    static IEnumerable<string> AlikePortraits(Scene scene)
    {
        const string Faces = "Images/faces/";
        var portraits = scene
            .Controls.OfType<Picture>()
            .Where(picture => picture.Path.StartsWith(Faces, StringComparison.Ordinal))
            .Select(picture =>
            {
                var flag = picture
                    .Lineage.Skip(1)
                    .Select(holder =>
                        holder
                            .Children.OfType<Picture>()
                            .FirstOrDefault(other => other.Path.StartsWith("Images/flags/", StringComparison.Ordinal))
                    )
                    .FirstOrDefault(other => other is not null);
                return (picture.Path, Head: picture.Path[(picture.Path.LastIndexOf('/') + 1)..], Flag: flag?.Path);
            })
            .Distinct();
        return portraits
            .GroupBy(portrait => portrait.Head)
            .Where(alike => alike.Count() > 1)
            .Select(alike => $"two people share a head: {string.Join(" and ", alike.Select(one => one.Path))}");
    }

    static readonly System.Collections.Concurrent.ConcurrentDictionary<string, IReadOnlyList<SKRect>> Staged = [];

    /// <summary>
    /// Nobody in a scene behind a screen's cards stands under one of them, from the head to the waist: a card over a
    /// chest reads as a face cut off. A pop-up over the dimmed screen hides what it likes.
    /// </summary>
    public static IEnumerable<string> HiddenPeople(Scene scene)
    {
        foreach (var picture in scene.Controls.OfType<Picture>().Where(picture => picture.Cover))
        {
            var path = picture.Path.Split(" with ")[0];
            var figures = Staged.GetOrAdd(path, StagedFigures.In);
            if (figures.Count == 0)
                continue;
            var frames = picture.Lineage.OfType<DialogFrame>().ToList();
            var cards = scene
                .Controls.OfType<Box>()
                .Where(box =>
                    box.Background == Orvanta.Engine.Palette.Card
                    && box.Lineage.OfType<DialogFrame>().All(frames.Contains)
                )
                .Where(box => !box.Lineage.Contains(picture))
                .ToList();
            foreach (var figure in figures.Select(figure => OnScreen(picture, figure)))
            {
                var seen = SKRect.Intersect(figure, picture.Content);
                if (seen.IsEmpty || seen.Height < figure.Height / 4)
                    continue;
                var card = cards.FirstOrDefault(card =>
                    SKRect.Intersect(card.Bounds, seen) is { IsEmpty: false } over && over.Width * over.Height > 1
                );
                if (card is not null)
                    yield return $"a card stands over someone in {path}, at {figure.Left:0},{figure.Top:0}";
            }
        }
    }

    /// <summary>Where a share of a covering scene is on the screen: the scene fills its place, cropped about its subject.</summary>
    public static SKRect OnScreen(Picture scene, SKRect share)
    {
        var drawn = scene.Drawn;
        var scale = Math.Max(drawn.Width / Artwork.SceneWidth, drawn.Height / Artwork.SceneHeight);
        var (width, height) = (Artwork.SceneWidth * scale, Artwork.SceneHeight * scale);
        var (left, top) = (
            drawn.Left + scene.Subject.X * (drawn.Width - width),
            drawn.Top + scene.Subject.Y * (drawn.Height - height)
        );
        var place = new SKRect(
            left + share.Left * width,
            top + share.Top * height,
            left + share.Right * width,
            top + share.Bottom * height
        );
        // A scene turns round with the layout of a language written from the right.
        return scene.Directional && Typography.RightToLeft
            ? new(2 * scene.Bounds.MidX - place.Right, place.Top, 2 * scene.Bounds.MidX - place.Left, place.Bottom)
            : place;
    }

    static bool IsCramped(Button button) => button.Bounds.Height < 40 - Tolerance || SticksOut(button, button.Bounds);

    /// <summary>Whether an area leaves any control that holds it. Beyond a scroll view, only the view itself has to fit.</summary>
    static bool SticksOut(Control control, SKRect area)
    {
        foreach (var holder in control.Lineage)
        {
            if (holder is ScrollView)
                area = new(area.Left, holder.Bounds.Top, area.Right, holder.Bounds.Bottom);
            if (!SKRect.Inflate(holder.Bounds, Tolerance, Tolerance).Contains(area))
                return true;
        }
        return false;
    }

    static IEnumerable<string> Overlaps(List<Label> labels)
    {
        var visible = labels
            .Select(label =>
                label
                    .Lineage.OfType<ScrollView>()
                    .Aggregate(Ink(label), (part, view) => SKRect.Intersect(part, view.Bounds))
            )
            .ToList();
        for (var a = 0; a < labels.Count; a++)
        for (var b = a + 1; b < labels.Count; b++)
            if (SKRect.Intersect(visible[a], visible[b]) is { Width: > Tolerance, Height: > Tolerance })
                yield return $"overlapping texts: {Quote(labels[a])} and {Quote(labels[b])}";
    }

    // A line's box has a little air above and below the letters.
    static SKRect Ink(Label label) => SKRect.Inflate(label.TextBounds, 0, -2);

    static string Quote(Label label) =>
        $"\"{(label.Text.Length > 60 ? label.Text[..60] + "…" : label.Text).ReplaceLineEndings(" ")}\"";
}
