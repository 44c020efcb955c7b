/*
 * Advances an angle on each Animate call and paints the content turned by it.
 */
namespace Orvanta.Engine;

/// <summary>Turns its content steadily, for a spinning wait image.</summary>
public sealed class SimpleRotate(Control content, float rotationSpeed = 100) : Control(content)
{
    float degrees;

    /// <summary>
    /// Carries the angle over so the turn doesn't jump; another type of control fails the cast.
    /// </summary>
    protected internal override void Adopt(Control previous) => degrees = ((SimpleRotate)previous).degrees;

    protected internal override bool Animate(float seconds)
    {
        // The remainder keeps the angle under one turn: 350 plus 20 gives 10.
        degrees = (degrees + rotationSpeed * seconds) % 360;
        Invalidate();
        return true;
    }

    protected override void Paint(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.RotateDegrees(degrees, Bounds.MidX, Bounds.MidY);
        base.Paint(canvas);
    }
}
