namespace Orvanta.Engine;

/// <summary>A place along one axis. Start is the side where reading begins: the right, in a right-to-left language.</summary>
public enum Align
{
    Stretch,
    Start,
    Center,
    End,
}

/// <summary>The room between a control's edge and its content.</summary>
public readonly record struct Insets(float Start, float Top, float End, float Bottom)
{
    public float Horizontal => Start + End;

    public float Vertical => Top + Bottom;
}

public static class Alignment
{
    /// <summary>Where something of the wanted length begins, and how long it is, within the room along one axis.</summary>
    public static (float Offset, float Length) Within(this Align align, float room, float wanted)
    {
        var length = align == Align.Stretch ? room : Math.Min(room, wanted);
        return (
            align switch
            {
                Align.Center => (room - length) / 2,
                Align.End => room - length,
                _ => 0,
            },
            length
        );
    }

    /// <summary>Swaps start and end when the layout runs from the right, giving a side of the screen (start is left).</summary>
    public static Align OnScreen(this Align align) =>
        (align, Typography.RightToLeft) switch
        {
            (Align.Start or Align.Stretch, true) => Align.End,
            (Align.End, true) or (Align.Stretch, false) => Align.Start,
            _ => align,
        };

    public static SKPoint Center(this SKRect rect) => new(rect.MidX, rect.MidY);
}
