namespace Orvanta.Engine;

/// <summary>
/// A node of the scene. Layout has two steps: <see cref="Measure"/> asks how large a control would be at a width, and
/// <see cref="Arrange"/> gives it its place. A tree is never edited; a panel builds a new one, which takes over the
/// scroll positions and the focus of the old.
/// </summary>
public abstract class Control
{
    (float Width, SKSize Size) measured = (-1, default);
    SKSize? natural;
    float? least;

    protected Control(params IEnumerable<Control?> children)
    {
        Children = [.. children.OfType<Control>()];
        foreach (var child in Children)
            child.Parent = this;
    }

    public IReadOnlyList<Control> Children { get; }

    public Control? Parent { get; private set; }

    /// <summary>The scene that shows this control, if one does.</summary>
    public Scene? Scene
    {
        get => Parent is null ? field : Parent.Scene;
        internal set;
    }

    /// <summary>Where the control is, in the scene's units.</summary>
    public SKRect Bounds { get; private set; }

    public float? FixedWidth { get; set; }

    public float? FixedHeight { get; set; }

    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public SKSize MinSize { get; set; }

    public Insets Padding { get; set; }

    /// <summary>This control's share of the room that its row or column has left over; 0 keeps its own size.</summary>
    public float GrowWeight { get; set; }

    /// <summary>Its place across a column or in a stack, where it differs from what the parent would choose.</summary>
    public Align? AlignX { get; set; }

    /// <summary>Its place across a row or in a stack, where it differs from what the parent would choose.</summary>
    public Align? AlignY { get; set; }

    /// <summary>What a screen reader says in place of the texts inside.</summary>
    public string? SpokenLabel
    {
        get => field ??= spokenLater?.Invoke();
        set => (field, spokenLater) = (value, null);
    }

    // A label that takes work to put into words is written only when something asks for it: with the reader off, never.
    Func<string>? spokenLater;

    /// <summary>Says this in place of the texts inside, written when it is first asked for.</summary>
    public void SpeakLater(Func<string> label) => (SpokenLabel, spokenLater) = (null, label);

    public string? Tooltip { get; set; }

    /// <summary>Whether what appears here is spoken while time runs by itself, as news that arrives is.</summary>
    public bool Live { get; set; }

    /// <summary>
    /// What a screen reader says before the name when the focus reaches it, where the name alone does not say which of
    /// several it is, as with the same button on each row of a list.
    /// </summary>
    public string? SpokenContext { get; set; }

    /// <summary>Whether it names the panel that it is on, which a screen reader says first when the panel is returned to.</summary>
    public bool Names { get; set; }

    /// <summary>
    /// Whether what it holds is read at a glance at any moment, as the header's figures and clock are, so that a
    /// tooltip covers it only where every other place would hide more than a whole screen of words.
    /// </summary>
    public bool KeptClear { get; set; }

    /// <summary>Whether a screen reader says it only when it has the focus, and leaves it out of the panel's reading.</summary>
    public bool SpokenOnFocus { get; set; }

    /// <summary>
    /// Whether it is one of the figures that stand on every screen, such as the money, which a screen reader leaves out
    /// of each panel's reading and says when it is asked for them, or when the figure changes.
    /// </summary>
    public Standing Standing { get; set; }

    /// <summary>Whether the arrows take the controls inside in their reading order, as numbered answers are.</summary>
    public bool Ordered { get; set; }

    /// <summary>
    /// Where it stands in a whole list, counted from 1, which a screen reader says of it and of what it holds when the
    /// focus reaches them, though the list shows only a page of it.
    /// </summary>
    public (int Number, int Count)? ListPlace { get; set; }

    /// <summary>Of the controls that can take the focus, the one with the highest rank has it when a panel opens.</summary>
    public int FocusRank { get; set; }

    /// <summary>
    /// The rank above any that a panel's own controls ask for. It holds even where the control cannot be pressed, as on
    /// a card that must be answered, which opens on its dimmed way back rather than on one of its answers.
    /// </summary>
    public const int FirstOfAll = 3;

    /// <summary>Whether this control and all inside it are only drawn: no pointer, no focus, no speech.</summary>
    public bool Inert { get; set; }

    public virtual bool Focusable => false;

    /// <summary>
    /// An arrow would take the focus out of this control at its end or its start: whether the control goes on instead,
    /// as a list shown a page at a time turns to the next.
    /// </summary>
    protected internal virtual bool GoesOn(bool forward) => false;

    /// <summary>Whether it is a list shown a page at a time, which <see cref="GoesOn"/> may turn.</summary>
    protected internal virtual bool TurnsPages => false;

    /// <summary>Whether a drag that begins on this control, or on a button inside it, is this control's.</summary>
    public virtual bool TakesDrag => false;

    public virtual float CornerRadius => 0;

    public bool IsHovered => Scene?.Pointer.Hovered == this;

    public bool IsPressed => Scene?.Pointer.Pressed == this;

    public bool IsFocused => Scene?.Focus.Current == this;

    /// <summary>The texts inside this control, in reading order.</summary>
    public virtual IEnumerable<string> Texts => Children.Where(child => !child.Inert).SelectMany(child => child.Texts);

    /// <summary>What a screen reader says for this control, phrase by phrase. An empty label silences it.</summary>
    public IEnumerable<string> Speech =>
        SpokenLabel is "" ? []
        : SpokenLabel is not null ? [SpokenLabel]
        : Children.Count == 0 ? Texts
        : Children.Where(child => !child.Inert).SelectMany(child => child.Speech);

    /// <summary>This control and those that hold it, from the inside out.</summary>
    public IEnumerable<Control> Lineage
    {
        get
        {
            for (var control = this; control is not null; control = control.Parent)
                yield return control;
        }
    }

    /// <summary>The bounds less the padding.</summary>
    public SKRect Content
    {
        get
        {
            var (left, right) = Typography.RightToLeft ? (Padding.End, Padding.Start) : (Padding.Start, Padding.End);
            return new(
                Bounds.Left + left,
                Bounds.Top + Padding.Top,
                Bounds.Right - right,
                Bounds.Bottom - Padding.Bottom
            );
        }
    }

    /// <summary>This control and all inside it that are not inert, in reading order.</summary>
    public List<Control> Flatten()
    {
        List<Control> all = [];
        Collect(this);
        return all;

        void Collect(Control control)
        {
            if (control.Inert)
                return;
            all.Add(control);
            foreach (var child in control.Children)
                Collect(child);
        }
    }

    /// <summary>The size this control wants when it may be this wide; infinity asks for it with no text wrapped.</summary>
    public SKSize Measure(float width)
    {
        if (float.IsInfinity(width))
            return natural ??= MeasureAfresh(width);
        if (measured.Width != width)
            measured = (width, MeasureAfresh(width));
        return measured.Size;
    }

    /// <summary>The least width at which no word inside has to be split: a row gives a growing child at least this.</summary>
    public float LeastWidth =>
        least ??= Math.Min(MaxWidth, FixedWidth ?? Math.Max(MinSize.Width, LeastContentWidth() + Padding.Horizontal));

    /// <summary>How much of its height at this width can give way where room is short, as a picture over text may.</summary>
    public virtual float Slack(float width) => Children.Select(child => child.Slack(width)).DefaultIfEmpty().Min();

    /// <summary>The least width of the content. By default the children lie on top of one another.</summary>
    protected virtual float LeastContentWidth() => Children.Select(child => child.LeastWidth).DefaultIfEmpty().Max();

    public void Arrange(SKRect bounds)
    {
        Bounds = bounds;
        ArrangeContent(Content.Size);
    }

    public void Draw(SKCanvas canvas)
    {
        // A little beyond the bounds, for shadows and tall letters.
        if (!canvas.QuickReject(SKRect.Inflate(Bounds, 8, 8)))
            Paint(canvas);
    }

    /// <summary>The innermost control at a point, or none.</summary>
    public virtual Control? HitTest(SKPoint point)
    {
        if (Inert || !Bounds.Contains(point))
            return null;
        for (var i = Children.Count - 1; i >= 0; i--)
            if (Children[i].HitTest(point) is { } hit)
                return hit;
        return Focusable || TakesDrag || Tooltip is not null ? this : null;
    }

    /// <summary>Takes over what the player did to the control that stood in this place before a rebuild.</summary>
    protected internal virtual void Adopt(Control previous) { }

    /// <summary>Runs every frame. Returns true while the control is moving by itself and needs the next frame soon.</summary>
    protected internal virtual bool Animate(float seconds) => false;

    protected internal virtual void OnPress(SKPoint point) { }

    /// <summary>The pointer was pressed and released on this control without a drag.</summary>
    protected internal virtual void OnClick(SKPoint point) { }

    protected internal virtual void OnHover(SKPoint point) { }

    protected internal virtual void OnDrag(SKPoint point, SKPoint moved) { }

    /// <param name="point">Where the pointer is.</param>
    /// <param name="notches">Positive away from the player.</param>
    protected internal virtual bool OnWheel(SKPoint point, float notches) => false;

    protected internal virtual bool OnPinch(SKPoint point, float factor) => false;

    /// <summary>A key for this control or one inside it. Returns whether it was used.</summary>
    protected internal virtual bool OnKey(KeyPress press) => false;

    /// <summary>The size of the content at a width. By default the children lie on top of one another.</summary>
    protected virtual SKSize MeasureContent(float width)
    {
        var size = SKSize.Empty;
        foreach (var child in Children)
        {
            var wanted = child.Measure(width);
            size = new(Math.Max(size.Width, wanted.Width), Math.Max(size.Height, wanted.Height));
        }
        return size;
    }

    protected virtual void ArrangeContent(SKSize room)
    {
        foreach (var child in Children)
        {
            var (x, width) = child.Across(room.Width, Align.Stretch);
            var (y, height) = child.Down(room.Height, width, Align.Stretch);
            Place(child, x, y, width, height);
        }
    }

    protected virtual void Paint(SKCanvas canvas)
    {
        foreach (var child in Children)
            child.Draw(canvas);
    }

    /// <summary>Puts a child at an offset from the content's top start corner: the one place where layouts mirror.</summary>
    protected void Place(Control child, float x, float y, float width, float height)
    {
        var content = Content;
        var left = Typography.RightToLeft ? content.Right - x - width : content.Left + x;
        child.Arrange(SKRect.Create(left, content.Top + y, width, height));
    }

    /// <summary>Asks for the scene to be drawn again.</summary>
    protected void Invalidate() => Scene?.Invalidate();

    /// <summary>Where this control goes within a width that is all its own.</summary>
    internal (float Offset, float Length) Across(float room, Align usual)
    {
        var align = AlignX ?? (FixedWidth is null ? usual : Align.Start);
        if (align != Align.Stretch)
            return align.Within(room, Measure(room).Width);
        return Align.Center.Within(room, MaxWidth);
    }

    /// <summary>Where this control goes within a height that is all its own.</summary>
    internal (float Offset, float Length) Down(float room, float width, Align usual)
    {
        var align = AlignY ?? (FixedHeight is not null && usual == Align.Stretch ? Align.Start : usual);
        return align.Within(room, align == Align.Stretch ? room : Measure(width).Height);
    }

    SKSize MeasureAfresh(float available)
    {
        var width = Math.Min(Math.Min(FixedWidth ?? available, available), MaxWidth);
        var content = MeasureContent(Math.Max(0, width - Padding.Horizontal));
        return new(
            Math.Min(width, FixedWidth ?? Math.Max(MinSize.Width, content.Width + Padding.Horizontal)),
            FixedHeight ?? Math.Max(MinSize.Height, content.Height + Padding.Vertical)
        );
    }
}
