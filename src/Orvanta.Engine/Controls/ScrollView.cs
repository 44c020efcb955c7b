namespace Orvanta.Engine;

/// <summary>Shows a part of content that is too high: by wheel, drag, bar or keys. Content that fits simply fills it.</summary>
public sealed class ScrollView(Control content) : Control(content)
{
    /// <summary>The room that the scroll bar takes beside the content, when there is more than fits.</summary>
    public const float Gutter = 16;

    /// <summary>How far into the view the content fades where more of it lies beyond the edge.</summary>
    public const float FadeHeight = 28;

    const float BarWidth = 6,
        Step = 64,
        // About three lines of a list a notch, as a desktop scrolls.
        WheelStep = 144;

    float contentHeight;
    bool draggingBar;

    /// <summary>What is on show, such as a page or a step. When a rebuild changes it, the view goes back to the top.</summary>
    public object? Subject { get; set; }

    /// <summary>
    /// Whether Page Up, Page Down, Home and End scroll the view. A view that shows one page of a list leaves them to
    /// turn the pages.
    /// </summary>
    public bool TakesPageKeys { get; set; } = true;

    public float Offset { get; private set; }

    public bool IsAtEnd => Offset >= Range;

    public bool Overflows => Range > 0.5f;

    /// <summary>
    /// Whether the content fades out at the top, or at the foot, because more of it lies beyond: the sign that a row cut
    /// by the edge goes on, and that the list does.
    /// </summary>
    public (bool Top, bool Foot) Fades => (Overflows && Offset > 0.5f, Overflows && Offset < Range - 0.5f);

    public override bool TakesDrag => Overflows;

    // Text alone has nothing else to take the focus, and the arrow keys need somewhere to go.
    public override bool Focusable => Overflows && !content.Flatten().Any(control => control.Focusable);

    public override float CornerRadius => 6;

    /// <summary>How many turns of Page Down go through the content, counting the first view.</summary>
    public int Pages => Overflows ? 1 + (int)MathF.Ceiling(Range / PageStep - 0.01f) : 1;

    /// <summary>Which of those the view is on.</summary>
    public int Page => IsAtEnd ? Pages : Math.Clamp(1 + (int)MathF.Round(Offset / PageStep), 1, Pages);

    float PageStep => Math.Max(1, Content.Height - Step);

    /// <summary>The page, as Page Down turns them, on which a control of the content stands.</summary>
    public int PageOf(Control control)
    {
        var top = control.Bounds.Top - Content.Top + Offset;
        return top >= Range ? Pages : Math.Clamp(1 + (int)(top / PageStep), 1, Pages);
    }

    /// <summary>How far apart two controls of the content stand, in pages.</summary>
    public float PagesBetween(Control from, Control to) => (to.Bounds.Top - from.Bounds.Top) / PageStep;

    /// <summary>Shows a page from its top, as Page Down leaves it.</summary>
    public void ShowPage(int page) => ScrollTo(page >= Pages ? Range : (page - 1) * PageStep);

    float Range => Math.Max(0, contentHeight - Content.Height);

    SKRect Track =>
        SKRect.Create(
            Typography.RightToLeft ? Content.Left : Content.Right - BarWidth,
            Content.Top,
            BarWidth,
            Content.Height
        );

    SKRect Thumb
    {
        get
        {
            var height = Math.Min(Track.Height, Math.Max(32, Track.Height * Track.Height / contentHeight));
            return SKRect.Create(Track.Left, Track.Top + (Track.Height - height) * Offset / Range, BarWidth, height);
        }
    }

    /// <summary>Starts where an earlier view of the same content was left, for a panel that is returned to.</summary>
    public ScrollView Resuming(ScrollView? earlier) => this.With(view => view.Offset = earlier?.Offset ?? 0);

    public void ScrollTo(float offset)
    {
        Offset = offset;
        Arrange(Bounds);
        Invalidate();
    }

    /// <summary>Scrolls as little as will bring a control inside into view.</summary>
    public void Reveal(Control control)
    {
        var (above, below) = (Content.Top - control.Bounds.Top, control.Bounds.Bottom - Content.Bottom);
        if (above > 0)
            ScrollTo(Offset - above - 8);
        else if (below > 0)
            ScrollTo(Offset + Math.Min(below + 8, -above));
    }

    protected internal override void Adopt(Control previous)
    {
        if (previous is ScrollView view && Equals(view.Subject, Subject))
            (Offset, draggingBar) = (view.Offset, view.draggingBar);
    }

    protected internal override void OnPress(SKPoint point)
    {
        draggingBar = Overflows && Math.Abs(point.X - Track.MidX) < Gutter - BarWidth / 2;
        if (draggingBar && (point.Y < Thumb.Top || point.Y > Thumb.Bottom))
            MoveThumb(point.Y - Thumb.MidY);
    }

    protected internal override void OnDrag(SKPoint point, SKPoint moved)
    {
        if (draggingBar)
            MoveThumb(moved.Y);
        else
            ScrollTo(Offset - moved.Y);
    }

    protected internal override bool OnWheel(SKPoint point, float notches) => ScrollBy(-notches * WheelStep);

    protected internal override bool OnKey(KeyPress press) =>
        ScrollBy(
            press.Key switch
            {
                Key.Up when IsFocused => -Step,
                Key.Down when IsFocused => Step,
                Key.PageUp when TakesPageKeys => Step - Content.Height,
                Key.PageDown when TakesPageKeys => Content.Height - Step,
                Key.Home when TakesPageKeys => -Range,
                Key.End when TakesPageKeys => Range,
                _ => 0,
            }
        );

    // A view that has to scroll gives the gutter of its bar from its content's width.
    protected override float LeastContentWidth() => base.LeastContentWidth() + Gutter;

    protected override void ArrangeContent(SKSize room)
    {
        var width = content.Measure(room.Width).Height > room.Height + 0.5f ? room.Width - Gutter : room.Width;
        contentHeight = Math.Max(room.Height, content.Measure(width).Height);
        Offset = Math.Clamp(Offset, 0, Range);
        Place(content, 0, -Offset, width, contentHeight);
    }

    protected override void Paint(SKCanvas canvas)
    {
        if (!Overflows)
        {
            content.Draw(canvas);
            return;
        }
        var area = SKRect.Inflate(Bounds, 4, 0);
        var (top, foot) = Fades;
        var bands = (
            Top: SKRect.Create(area.Left, area.Top, area.Width, top ? FadeHeight : 0),
            Foot: SKRect.Create(area.Left, area.Bottom - (foot ? FadeHeight : 0), area.Width, foot ? FadeHeight : 0)
        );
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipRect(canvas.Snap(new SKRect(area.Left, bands.Top.Bottom, area.Right, bands.Foot.Top)));
            content.Draw(canvas);
        }
        if (top)
            DrawFading(canvas, bands.Top, fromTop: true);
        if (foot)
            DrawFading(canvas, bands.Foot, fromTop: false);
        canvas.Fill(Track, Palette.Line.WithAlpha(90), BarWidth / 2);
        canvas.Fill(Thumb, Palette.Muted.WithAlpha(IsHovered || IsPressed ? (byte)220 : (byte)130), BarWidth / 2);
    }

    // The band is drawn on a layer of its own, whose alpha a gradient then takes away towards the edge: the content
    // fades into whatever lies behind the view, a card or a picture alike.
    void DrawFading(SKCanvas canvas, SKRect band, bool fromTop)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(canvas.Snap(band));
        canvas.SaveLayer(band, null);
        content.Draw(canvas);
        var (solid, clear) = fromTop
            ? (new SKPoint(band.Left, band.Bottom), new SKPoint(band.Left, band.Top))
            : (new SKPoint(band.Left, band.Top), new SKPoint(band.Left, band.Bottom));
        using var mask = new SKPaint
        {
            BlendMode = SKBlendMode.DstIn,
            Shader = SKShader.CreateLinearGradient(
                solid,
                clear,
                [SKColors.Black, SKColors.Black.WithAlpha(0)],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawRect(band, mask);
    }

    void MoveThumb(float distance) => ScrollTo(Offset + distance * Range / Math.Max(1, Track.Height - Thumb.Height));

    bool ScrollBy(float distance)
    {
        var target = Math.Clamp(Offset + distance, 0, Range);
        if (target == Offset)
            return false;
        ScrollTo(target);
        return true;
    }
}
