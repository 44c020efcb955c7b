namespace Orvanta.Engine;

/// <summary>A bar filled from its start. The part filled, 0 to 1, is read every frame, so it can follow a clock.</summary>
public sealed class ProgressBar(Func<float> part, SKColor color) : Control
{
    /// <summary>How much of the bar is filled, from 0 to 1.</summary>
    public float Part => part();

    float shownWidth;

    float FilledWidth => MathF.Round(Math.Clamp(part(), 0, 1) * Bounds.Width);

    protected internal override bool Animate(float seconds)
    {
        if (FilledWidth != shownWidth)
            Invalidate();
        shownWidth = FilledWidth;
        return false;
    }

    protected override void Paint(SKCanvas canvas)
    {
        var radius = Bounds.Height / 2;
        var width = FilledWidth;
        var left = Typography.RightToLeft ? Bounds.Right - width : Bounds.Left;
        canvas.Fill(Bounds, Palette.Line.WithAlpha(170), radius);
        canvas.Fill(SKRect.Create(left, Bounds.Top, width, Bounds.Height), color, radius);
    }
}
