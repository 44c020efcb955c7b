namespace Orvanta.Engine;

/// <summary>What is in the window: one tree of controls, laid out for the window's size, with its pointer and focus.</summary>
public sealed class Scene
{
    /// <summary>Layouts are made for this size and scaled with the window.</summary>
    public static readonly SKSizeI DesignSize = new(1280, 800);

    public static readonly SKSizeI SmallestSize = new(960, 600);

    // Below this the smallest type would fall under 13 pixels, so a small window gets less room, not smaller text.
    const float SmallestScale = 0.875f;

    List<Control> controls = [];
    float held;
    bool holdBegun;

    public Scene(IClipboard clipboard)
    {
        Clipboard = clipboard;
        Pointer = new(this);
        Focus = new(this);
    }

    public IClipboard Clipboard { get; }

    public PointerState Pointer { get; }

    public FocusState Focus { get; }

    public Control Root { get; private set; } = new Stack();

    /// <summary>The controls that the player can reach, in reading order.</summary>
    public IReadOnlyList<Control> Controls => controls;

    public SKSizeI PixelSize { get; private set; } = DesignSize;

    /// <summary>Pixels to one of the scene's units.</summary>
    public float Scale { get; private set; } = 1;

    public SKRect Bounds => SKRect.Create(PixelSize.Width / Scale, PixelSize.Height / Scale);

    public bool NeedsDrawing { get; private set; }

    /// <summary>Where the tooltip was drawn last, if one was.</summary>
    public SKRect? TooltipShown { get; private set; }

    /// <summary>Whether something moves by itself, so that the next frame should follow at once.</summary>
    public bool IsAnimating { get; private set; }

    /// <summary>Whether the scene takes no presses just now, as after something has opened by itself.</summary>
    public bool IsHeld => held > 0;

    public void Invalidate() => NeedsDrawing = true;

    /// <summary>
    /// Takes no press of a key or the pointer for a moment of the frames' time, so that a press meant for what was on
    /// show does not land on what has just come over it.
    /// </summary>
    public void Hold(float seconds) => (held, holdBegun) = (Math.Max(held, seconds), true);

    /// <param name="pixels">The size of the window.</param>
    /// <param name="density">Pixels to one point of the desktop.</param>
    public void Resize(SKSizeI pixels, float density = 1)
    {
        var fit = Math.Min((float)pixels.Width / DesignSize.Width, (float)pixels.Height / DesignSize.Height);
        var roomiest = fit * SmallestScale * DesignSize.Width / SmallestSize.Width;
        (PixelSize, Scale) = (pixels, Math.Max(0.1f, Math.Clamp(SmallestScale * density, fit, roomiest)));
        Root.Arrange(Bounds);
        Invalidate();
    }

    /// <summary>Shows a new tree, from its top, with the focus on its first choice.</summary>
    public void Show(Control root)
    {
        Install(root);
        Pointer.Carry(_ => null, []);
        Focus.Begin();
    }

    /// <summary>Shows a rebuilt tree, which keeps the scroll positions, the pointer and the focus of the last.</summary>
    public void Replace(Control root)
    {
        Dictionary<Control, Control> successors = [];
        Pair(Root, root, successors);
        Install(root);
        Pointer.Carry(successors.GetValueOrDefault, controls);
        Focus.Carry(successors.GetValueOrDefault);
    }

    public void Update(float seconds)
    {
        if (Rasterizer.Collect())
            Invalidate();
        // The frame in which the hold began counts none of its time to it.
        held = holdBegun ? held : Math.Max(0, held - seconds);
        holdBegun = false;
        // The moment ends on time only while frames keep coming.
        IsAnimating = Pointer.Update(seconds) | IsHeld;
        foreach (var control in controls)
            IsAnimating |= control.Animate(seconds);
    }

    public void Draw(SKCanvas canvas)
    {
        NeedsDrawing = false;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Clear(Palette.Ink);
        canvas.Scale(Scale);
        Root.Draw(canvas);
        Focus.DrawRing(canvas);
        TooltipShown = null;
        if ((Pointer.Resting ?? Focus.Marked) is { Tooltip: { } tip } control)
            TooltipShown = Tooltip.Draw(
                canvas,
                tip,
                control.Bounds,
                Bounds,
                byKeyboard: Pointer.Resting is null,
                (place, inside) => Hidden(place, control, inside)
            );
    }

    /// <summary>
    /// How much of what can be read a note at a place would hide: the area of the words, pictures and buttons under it,
    /// besides the control that it explains and anything that lies wholly behind the note, as a card or a scene does.
    /// </summary>
    /// <param name="inside">Whether the note lies within the control it explains, whose own words then count too.</param>
    float Hidden(SKRect place, Control explained, bool inside) =>
        controls
            .Where(control =>
                control.Children.Count == 0
                && (inside ? control != explained : !control.Lineage.Contains(explained))
                && !explained.Lineage.Contains(control)
                && !control.Bounds.Contains(place)
            )
            .Sum(control =>
                SKRect.Intersect(Readable(control), place) is { IsEmpty: false } shared
                    ? shared.Width
                        * shared.Height
                        * (control.Lineage.Any(holder => holder.KeptClear) ? KeptClearWeight : 1)
                    : 0
            );

    // A word of what is kept clear weighs as much as every word a screen could hold.
    const float KeptClearWeight = 10_000;

    // A label may be wider than its words, which are all that a note could hide.
    static SKRect Readable(Control control) => control is Label label ? label.TextBounds : control.Bounds;

    /// <summary>Draws the scene with no window, as a PNG file's bytes.</summary>
    public byte[] ToPng()
    {
        using var surface = SKSurface.Create(new SKImageInfo(PixelSize.Width, PixelSize.Height));
        Draw(surface.Canvas);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3));
        return png!.ToArray();
    }

    static void Pair(Control old, Control fresh, Dictionary<Control, Control> successors)
    {
        if (old.GetType() != fresh.GetType())
            return;
        successors[old] = fresh;
        fresh.Adopt(old);
        foreach (var (oldChild, freshChild) in old.Children.Zip(fresh.Children))
            Pair(oldChild, freshChild, successors);
    }

    void Install(Control root)
    {
        Root.Scene = null;
        (Root, root.Scene) = (root, this);
        root.Arrange(Bounds);
        controls = root.Flatten();
        Invalidate();
    }
}
