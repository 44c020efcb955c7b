namespace Orvanta.Engine;

/// <summary>Text, wrapped to its width and centred in its height.</summary>
public sealed class Label(string text, float size, bool bold = false) : Control
{
    public const float SmallestSize = 15;

    Align align = Align.Start;
    bool oneLine;
    int? mostLines;
    float? shrinkTo;

    public string Text => text;

    public SKColor Color { get; private set; } = Palette.Text;

    /// <summary>The distance between lines, in multiples of the size.</summary>
    public float Leading { get; init; } = Paragraph.UsualLeading;

    public override IEnumerable<string> Texts => text.Length > 0 ? [text] : [];

    /// <summary>The text as it is set at the present width.</summary>
    public Paragraph Paragraph => SetAt(Content.Width);

    /// <summary>Where the text itself is.</summary>
    public SKRect TextBounds
    {
        get
        {
            var (content, wanted) = (Content, Paragraph.Size);
            var (x, _) = align.OnScreen().Within(content.Width, wanted.Width);
            return SKRect.Create(content.Left + x, content.MidY - wanted.Height / 2, wanted.Width, wanted.Height);
        }
    }

    public Label Colored(SKColor color) => this.With(label => label.Color = color);

    /// <summary>Sets the lines at the start, the centre or the end of the label's width.</summary>
    public Label Aligned(Align to) => this.With(label => label.align = to);

    /// <summary>Keeps to one line: too long a text is set smaller and at last cut with an ellipsis. For typed names.</summary>
    public Label OneLine() => this.With(label => label.oneLine = true);

    /// <summary>Whether a cut is meant: a row's detail is cut short rather than wrapped, and is whole a click away.</summary>
    public bool CutsShort { get; private set; }

    /// <summary>Keeps to one line, and cuts too long a text with an ellipsis where the whole is shown elsewhere.</summary>
    public Label CutShort() => this.With(label => (label.oneLine, label.CutsShort) = (true, true));

    /// <summary>Wraps to no more than so many lines, set smaller where it must be, as where a header has little room.</summary>
    public Label AtMostLines(int lines) => this.With(label => label.mostLines = lines);

    /// <summary>
    /// Where the text is too long for one line, sets it smaller, down to this size, before it wraps: a name reads
    /// better whole on one line, a little smaller, than broken over two.
    /// </summary>
    public Label ShrinksTo(float least) => this.With(label => label.shrinkTo = least);

    protected override SKSize MeasureContent(float width) => SetAt(width).Size;

    // The widest word at the size to which a label shrinks before it would split one. A text kept to one line shrinks
    // or is cut instead, and Chinese and Japanese may break between any two of their characters.
    protected override float LeastContentWidth()
    {
        if (oneLine)
            return 0;
        var style = new TextStyle(Math.Min(size, SmallestSize), bold, align.OnScreen(), Leading);
        return Words(text)
            .Select(word => MathF.Ceiling(Paragraph.Of(word, style).Size.Width))
            .Append(text.Any(IsIdeograph) ? 2 * style.Size : 0)
            .Max();
    }

    static IEnumerable<string> Words(string text)
    {
        var start = 0;
        for (var i = 0; i <= text.Length; i++)
            if (i == text.Length || char.IsWhiteSpace(text[i]) || text[i] == '\u200B' || IsIdeograph(text[i]))
            {
                if (i > start)
                    yield return text[start..i];
                start = i + 1;
            }
    }

    static bool IsIdeograph(char character) =>
        character is >= '\u2E80' and < '\uA000' or >= '\uF900' and < '\uFB00' or >= '\uFF00' and < '\uFFF0';

    protected override void Paint(SKCanvas canvas) => Paragraph.Draw(canvas, TextBounds.Location, Color);

    Paragraph SetAt(float width)
    {
        var style = new TextStyle(size, bold, align.OnScreen(), Leading);
        var whole = Paragraph.Of(text, style);
        if (whole.Size.Width <= width + 0.05f)
            return whole;
        if (
            !oneLine
            && shrinkTo is { } least
            && MathF.Floor(size * width / whole.Size.Width) is var fits
            && fits >= least
        )
            return Paragraph.Of(text, style with { Size = fits }, width, oneLine: true);
        if (!oneLine)
            return Wrapped(style, width);
        var fitting = MathF.Floor(size * width / whole.Size.Width);
        return Paragraph.Of(
            text,
            style with
            {
                Size = Math.Clamp(fitting, Math.Min(size, SmallestSize), size),
            },
            width,
            oneLine: true
        );
    }

    // A long compound reads better a little smaller than split at whatever letter reaches the edge.
    Paragraph Wrapped(TextStyle style, float width)
    {
        var wrapped = Paragraph.Of(text, style, width);
        for (var smaller = size - 1; TooLoose(wrapped, smaller + 1) && smaller >= SmallestSize; smaller--)
            wrapped = Paragraph.Of(text, style with { Size = smaller }, width);
        return wrapped;
    }

    bool TooLoose(Paragraph wrapped, float at) =>
        wrapped.BreaksAWord || wrapped.Size.Height > (mostLines ?? int.MaxValue) * at * Leading + 0.5f;
}
