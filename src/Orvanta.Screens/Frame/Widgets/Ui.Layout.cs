using SkiaSharp;

namespace Orvanta.Screens;

// Containers. A null child is left out, so `shown ? control : null` hides one; a list goes in as `[first, .. rest]`.
public static partial class Ui
{
    const float Corner = 12;

    public static Row Row(params IEnumerable<Control?> children) => new(children);

    public static Column Column(params IEnumerable<Control?> children) => new(children);

    /// <summary>Cards side by side, all as high as the row.</summary>
    public static Row Panes(params IEnumerable<Control?> children) => new Row(children).Items(Align.Stretch).Gap(16);

    public static Grid Grid(float minCellWidth, int maxColumns, params IEnumerable<Control?> children) =>
        new(minCellWidth, maxColumns, children);

    public static Flow Flow(params IEnumerable<Control?> children) => new(children);

    /// <summary>Scrolls when it is given less height than its content needs, so let it <c>Grow</c> in its column.</summary>
    public static ScrollView Scroll(Control content) => new(content);

    /// <summary>Empty room that pushes its neighbours apart.</summary>
    public static Box Spacer() => new Box().Grow();

    public static Box Divider() => new Box { Background = Palette.Line }.Height(1);

    /// <summary>
    /// A column on a card. It hides the scenery under it, since a face or a bookshelf seen through the words of a
    /// card is only noise behind them.
    /// </summary>
    public static Box Card(params IEnumerable<Control?> children) =>
        Surface(Palette.Card, Palette.Line, Column(children).Gap(16)).Pad(24, 20);

    /// <summary>A darker well inside a card or a pop-up.</summary>
    public static Box Inset(params IEnumerable<Control?> children) =>
        Surface(Palette.Ink.WithAlpha(150), SKColors.Transparent, Column(children).Gap(12)).Pad(20, 16);

    public static Box Surface(SKColor background, SKColor border, Control content) =>
        new(content)
        {
            Background = background,
            Border = border,
            Radius = Corner,
        };

    /// <summary>A picture on its tile, with something beside it.</summary>
    public static Row Illustrated(string image, Control content, float size = 64) =>
        Row(Tile(image, size).At(y: Align.Start), content.Grow()).Gap(20);

    /// <summary>
    /// Stands where a list has nothing to show, and says why, on a card of its own so that the words stay clear of
    /// whatever picture lies behind and the page never looks merely unfinished.
    /// </summary>
    public static Stack Empty(string icon, string reason, string? advice = null) =>
        new(Card(EmptyInside(icon, reason, advice)).Pad(32).AtMost(560).At(y: Align.Center));

    /// <summary>Says why a pane that is already a card has nothing to show.</summary>
    public static Stack EmptyInside(string icon, string reason, string? advice = null) =>
        new(
            Column(
                    Icon(icon, 56).Tinted(Palette.Muted.WithAlpha(140)).At(Align.Center),
                    Heading(reason).Aligned(Align.Center),
                    advice is null ? null : Muted(advice).Aligned(Align.Center)
                )
                .AtMost(520)
                .At(y: Align.Center)
        );

    /// <summary>A story told in the corner of its picture. The header's back button closes it.</summary>
    public static Stack StoryCard(Control story) => new(Card(Scroll(story).Grow()).Width(480).At(y: Align.End));

    /// <summary>The bar at the top of a screen: back, the screen's own name, and the career's figures.</summary>
    /// <param name="back">Makes the back button; none over a pop-up, whose card holds its own.</param>
    /// <param name="title">The screen's own name.</param>
    /// <param name="subtitle">Whose screen it is, under the name, if that is worth saying.</param>
    /// <param name="status">The figures at the end.</param>
    /// <param name="compact">The same figures without their captions, for a window that leaves the name too little room.</param>
    internal static Box HeaderBar(
        Func<Control?> back,
        string title,
        string? subtitle,
        Control? status,
        Control? compact = null
    )
    {
        // Where the figures leave little room, as at the smallest window, the name is set a little smaller to keep to
        // one line; where even that would not do, the figures give up their captions; and only then does the name take
        // a second line. Over the firm's name, which may take two lines itself, it keeps to one.
        Column Name() =>
            Column(
                    title == ""
                        ? null
                        : new Label(title, 23, bold: true) { Leading = 1.15f, Names = true }
                            // In the smallest window and the longest languages, a size under the least of body
                            // text, but never under the least of all.
                            .ShrinksTo(14)
                            .AtMostLines(subtitle is null ? 2 : 1),
                    subtitle is null
                        ? null
                        : new Label(subtitle, 15) { Leading = 1.15f }
                            .Colored(Palette.Muted)
                            .AtMostLines(2)
                )
                .Gap(-4)
                .At(y: Align.Center);
        Control line = Row(back(), Name().Grow(), status).Gap(16);
        if (compact is not null && title != "")
            line = new HeaderLine(line, Row(back(), Name().Grow(), compact).Gap(16));
        return new(Column(line.Pad(16, 0).Height(71), Divider()).Gap(0)) { Background = Palette.Ink };
    }

    /// <summary>The line of the header with its figures in full, or without their captions where the name needs it.</summary>
    sealed class HeaderLine(Control full, Control compact) : Control(full, compact)
    {
        protected override SKSize MeasureContent(float width) => full.Measure(width);

        protected override void ArrangeContent(SKSize room)
        {
            full.Inert = false;
            compact.Inert = true;
            Place(full, 0, 0, room.Width, room.Height);
            if (!Wraps(full))
                return;
            (full.Inert, compact.Inert) = (true, false);
            Place(compact, 0, 0, room.Width, room.Height);
        }

        protected override void Paint(SKCanvas canvas) => (full.Inert ? compact : full).Draw(canvas);

        static bool Wraps(Control line) =>
            line.Flatten().OfType<Label>().Any(label => label.Names && label.Paragraph.LineCount > 1);
    }
}
