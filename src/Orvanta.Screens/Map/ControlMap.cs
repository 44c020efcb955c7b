using SkiaSharp;

namespace Orvanta.Screens;

/// <summary>How far the world map is zoomed in and where it is panned to. It never shows beyond the edge of the sheet.</summary>
public sealed class ControlMap
{
    public const float MaxZoom = 10;

    /// <summary>One notch of the wheel or one press of a key.</summary>
    public const float ZoomStep = 1.25f;

    /// <summary>The sheet in map units, moved so that the land, which ends at 957, lies in its middle.</summary>
    public static readonly SKRect Sheet = SKRect.Create(-71, 0, 1100, 542);

    /// <summary>How quickly the zoom closes on its goal; it is most of the way there in a tenth of a second.</summary>
    const float GlideRate = 22;

    SKPoint centre = Sheet.Center();
    SKPoint anchor;

    /// <summary>Where the map is on screen. At zoom 1 the whole sheet fits in it.</summary>
    public SKRect Viewport
    {
        get;
        set
        {
            field = value;
            CentreOn(centre);
        }
    } = Sheet;

    public float Zoom { get; private set; } = 1;

    /// <summary>The zoom that the map is gliding to.</summary>
    public float ZoomGoal { get; private set; } = 1;

    /// <summary>Whether the map has been dragged or has glided since it was last drawn.</summary>
    public bool IsMoving { get; set; }

    /// <summary>Screen units to one map unit.</summary>
    public float Scale => Zoom * WholeSheetScale;

    /// <summary>Screen units to one map unit at zoom 1.</summary>
    public float WholeSheetScale => Math.Min(Viewport.Width / Sheet.Width, Viewport.Height / Sheet.Height);

    public SKMatrix ToScreen =>
        SKMatrix.CreateScaleTranslation(
            Scale,
            Scale,
            Viewport.MidX - centre.X * Scale,
            Viewport.MidY - centre.Y * Scale
        );

    public SKPoint ToMap(SKPoint screen) => ToScreen.Invert().MapPoint(screen);

    /// <summary>Begins to zoom by some steps, out if they are negative. What lies under the point stays there.</summary>
    public void HandleZoom(float steps, SKPoint around) =>
        (ZoomGoal, anchor) = (Math.Clamp(ZoomGoal * MathF.Pow(ZoomStep, steps), 1, MaxZoom), around);

    /// <summary>A pinch zooms at once, to stay under the fingers.</summary>
    public void HandleTouchZoom(float factor, SKPoint around)
    {
        (ZoomGoal, anchor) = (Math.Clamp(Zoom * factor, 1, MaxZoom), around);
        SetZoom(ZoomGoal);
        IsMoving = true;
    }

    /// <summary>Moves the map with the pointer. Returns whether there was any room to.</summary>
    public bool DragHandler(SKPoint moved)
    {
        var before = centre;
        CentreOn(new(centre.X - moved.X / Scale, centre.Y - moved.Y / Scale));
        return centre != before;
    }

    /// <summary>Shows a part of the sheet in the middle, as large as the zoom allows.</summary>
    public void Frame(SKRect area)
    {
        var fit = Math.Min(Viewport.Width / area.Width, Viewport.Height / area.Height);
        Zoom = ZoomGoal = Math.Clamp(Zoom * fit / Scale, 1, MaxZoom);
        CentreOn(area.Center());
    }

    /// <summary>Takes the zoom a frame nearer its goal. Returns whether it moved.</summary>
    public bool Glide(float seconds)
    {
        if (Zoom == ZoomGoal)
            return false;
        // The frame that ends a pause counts the whole pause, and would jump all the way.
        var next = float.Lerp(ZoomGoal, Zoom, MathF.Exp(-GlideRate * Math.Min(seconds, 1 / 30f)));
        SetZoom(Math.Abs(next / ZoomGoal - 1) < 0.002f ? ZoomGoal : next);
        IsMoving = true;
        return true;
    }

    void SetZoom(float zoom)
    {
        var held = ToMap(anchor);
        Zoom = zoom;
        CentreOn(centre + held - ToMap(anchor));
    }

    void CentreOn(SKPoint wanted)
    {
        var playX = Math.Max(0, Sheet.Width - Viewport.Width / Scale - 0.01f) / 2;
        var playY = Math.Max(0, Sheet.Height - Viewport.Height / Scale - 0.01f) / 2;
        centre = new(
            Math.Clamp(wanted.X, Sheet.MidX - playX, Sheet.MidX + playX),
            Math.Clamp(wanted.Y, Sheet.MidY - playY, Sheet.MidY + playY)
        );
    }
}
