namespace Orvanta.Engine;

/// <summary>A knob on a track, for the pointer. Pressing or dragging hands over the place along the track, 0 to 1.</summary>
public sealed class Slider(float place, Action<float> slide) : Control
{
    const float Knob = 18;

    public override bool TakesDrag => true;

    SKRect Track => SKRect.Create(Bounds.Left + Knob / 2, Bounds.MidY - 2, Bounds.Width - Knob, 4);

    protected internal override void OnPress(SKPoint point) =>
        slide(Mirrored(Math.Clamp((point.X - Track.Left) / Track.Width, 0, 1)));

    protected internal override void OnDrag(SKPoint point, SKPoint moved) => OnPress(point);

    protected override void Paint(SKCanvas canvas)
    {
        canvas.Fill(Track, Palette.Line, Track.Height / 2);
        var color =
            IsPressed ? Palette.Gold
            : IsHovered ? Palette.Text
            : Palette.Muted;
        canvas.DrawCircle(Track.Left + Mirrored(place) * Track.Width, Track.MidY, Knob / 2, Painter.Solid(color));
    }

    static float Mirrored(float part) => Typography.RightToLeft ? 1 - part : part;
}
