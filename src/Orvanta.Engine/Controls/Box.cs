namespace Orvanta.Engine;

/// <summary>A filled, rounded shape with its children on top. With none it is a rule, a dot or empty room.</summary>
public class Box(params IEnumerable<Control?> children) : Control(children)
{
    public SKColor Background { get; set; }

    public SKColor Border { get; set; }

    public float Radius { get; set; }

    /// <summary>Drawn as a disabled button is, for a label that stands where an action would be.</summary>
    public bool Faded { get; set; }

    /// <summary>
    /// Takes the focus as a button would, for what stands in the place of an action once it is done, so that the
    /// focus stays where the player acted and the keyboard hears how things now stand.
    /// </summary>
    public bool HoldsFocus { get; set; }

    public override bool Focusable => HoldsFocus;

    public override float CornerRadius => Radius;

    protected override void Paint(SKCanvas canvas)
    {
        if (Faded)
            canvas.SaveLayer(Bounds, Painter.Solid(SKColors.White.WithAlpha(Painter.FadedAlpha)));
        canvas.Fill(Bounds, Background, Radius);
        canvas.Outline(Bounds, Border, Radius);
        base.Paint(canvas);
        if (Faded)
            canvas.Restore();
    }
}
