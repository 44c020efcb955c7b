namespace Orvanta.Engine;

/// <summary>
/// A place to type. The text lives in an <see cref="EditBuffer"/> that the panel keeps, so it outlasts a rebuild.
/// A field of one line slides sideways to follow the caret; a higher one wraps and slides up.
/// </summary>
public sealed class TextField(EditBuffer buffer, string hint, Action submit, int lines = 1) : Control
{
    const float TextSize = 18;
    const float LineHeight = TextSize * Paragraph.UsualLeading;

    SKPoint slide;

    /// <summary>Runs after every edit.</summary>
    public Action? Changed { get; init; }

    public override bool Focusable => true;

    public override bool TakesDrag => true;

    public override float CornerRadius => 12;

    public override IEnumerable<string> Texts => [buffer.Text.Length > 0 ? buffer.Text : hint];

    /// <summary>What the field is for, which its hint says while it is empty.</summary>
    public string Label => hint;

    public string Text => buffer.Text;

    /// <summary>What an input method is still putting together; shown at the caret but not yet part of the text.</summary>
    internal string Composition { get; set; } = "";

    /// <summary>Where the caret is in the scene, so that an input method can open its list beside it.</summary>
    public SKRect CaretBounds { get; private set; }

    public void Type(string text)
    {
        var before = buffer.Text;
        Edit(() => buffer.Insert(text));
        if (buffer.Text != before && text.Length > 0)
            Scene?.Focus.Echo(text);
    }

    protected internal override void Adopt(Control previous) =>
        (slide, Composition) = (((TextField)previous).slide, ((TextField)previous).Composition);

    protected internal override void OnPress(SKPoint point) => buffer.MoveTo(IndexAt(point), select: false);

    protected internal override void OnDrag(SKPoint point, SKPoint moved) =>
        buffer.MoveTo(IndexAt(point), select: true);

    protected internal override bool OnKey(KeyPress press)
    {
        if (Composition.Length > 0)
            return true;
        var rightToLeft = Typography.RunsRightToLeft(buffer.Text);
        Action? action = (press.Key, press.Command) switch
        {
            (Key.Left or Key.Right, _) => () => Step(forward: press.Key == Key.Right != rightToLeft, press.Shift),
            (Key.Home, _) => () => buffer.MoveTo(0, press.Shift),
            (Key.End, _) => () => buffer.MoveTo(buffer.Text.Length, press.Shift),
            (Key.Backspace, _) => () => Erase(press.Command ? 0 : buffer.Previous),
            (Key.Delete, _) => () => Erase(buffer.Next),
            (Key.A, true) => buffer.SelectAll,
            (Key.C or Key.X, true) => () => Copy(cut: press.Key == Key.X),
            (Key.V, true) => () => Type(Scene!.Clipboard.Text),
            (Key.Enter, _) => submit,
            _ => null,
        };
        action?.Invoke();

        // Letters and signs come as typed text, and must not also act as shortcuts.
        return action is not null
            || press.Key is Key.A or Key.C or Key.S or Key.V or Key.X or Key.P or Key.Space or Key.Plus or Key.Minus;
    }

    protected override SKSize MeasureContent(float width) => new(Math.Min(width, 320), LineHeight * lines);

    protected override void Paint(SKCanvas canvas)
    {
        canvas.Fill(Bounds, Palette.Ink, CornerRadius);
        canvas.Outline(
            Bounds,
            IsFocused ? Palette.Gold
                : IsHovered ? Palette.Muted
                : Palette.Line,
            CornerRadius,
            IsFocused ? 2 : 1
        );
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Inflate(Content, 3, 4));

        var text = Set(buffer.Text.Insert(buffer.Caret, Composition));
        var caret = text.CaretAt(buffer.Caret + Composition.Length);
        Follow(caret, text);
        var origin = Origin(text);
        var (from, to) =
            Composition.Length > 0
                ? (buffer.Caret, buffer.Caret + Composition.Length)
                : (buffer.SelectionStart, buffer.SelectionEnd);
        foreach (var letter in text.BoxesOf(from, to))
            canvas.Fill(SKRect.Create(origin + letter.Location, letter.Size), Palette.Line);

        if (text.Text.Length > 0)
            text.Draw(canvas, origin, Palette.Text);
        else
            Set(hint).Draw(canvas, Origin(Set(hint)), Palette.Muted.WithAlpha(170));

        CaretBounds = SKRect.Create(origin.X + caret.X - 1, origin.Y + caret.Y, 2, LineHeight);
        if (IsFocused)
            canvas.Fill(CaretBounds, Palette.Gold);
    }

    Paragraph Set(string text) =>
        Paragraph.Of(
            text,
            new(TextSize, Bold: false, Align.Start.OnScreen(), Editable: true),
            lines > 1 ? Content.Width : float.PositiveInfinity
        );

    SKPoint Origin(Paragraph text) =>
        new SKPoint(Content.Left + Align.Start.OnScreen().Within(Content.Width, text.Size.Width).Offset, Content.Top)
        - slide;

    void Follow(SKPoint caret, Paragraph text) =>
        slide = new(
            Math.Clamp(
                Math.Clamp(slide.X, caret.X - Math.Max(0, Content.Width), caret.X),
                0,
                Math.Max(0, text.Size.Width - Content.Width)
            ),
            Math.Clamp(slide.Y, Math.Min(caret.Y, caret.Y + LineHeight - Content.Height), caret.Y)
        );

    int IndexAt(SKPoint point) => Set(buffer.Text).IndexAt(point - Origin(Set(buffer.Text)));

    void Step(bool forward, bool select)
    {
        if (!select && buffer.Selection.Length > 0)
            buffer.MoveTo(forward ? buffer.SelectionEnd : buffer.SelectionStart, select);
        else
            buffer.MoveTo(forward ? buffer.Next : buffer.Previous, select);
    }

    void Copy(bool cut)
    {
        if (buffer.Selection.Length == 0)
            return;
        Scene!.Clipboard.Text = buffer.Selection;
        if (cut)
            Type("");
    }

    // What is erased is said, as what is typed is, so that a listener knows what the field now holds.
    void Erase(int to)
    {
        var before = buffer.Text;
        Edit(() => buffer.Erase(to));
        if (before.Length > buffer.Text.Length)
            Scene?.Focus.Echo(Removed(before, buffer.Text), erased: true);
    }

    static string Removed(string before, string after)
    {
        var start = 0;
        while (start < after.Length && before[start] == after[start])
            start++;
        return before.Substring(start, before.Length - after.Length);
    }

    void Edit(Action edit)
    {
        edit();
        Composition = "";
        Invalidate();
        Changed?.Invoke();
    }
}
