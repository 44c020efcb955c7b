namespace Orvanta.Tools;

/// <summary>What a shape is filled with: one colour, or a gradient through evenly spaced ones.</summary>
internal sealed record Wash(WashKind Kind, Hue[] Stops)
{
    public static implicit operator Wash(Hue hue) => new(WashKind.Flat, [hue]);

    public static implicit operator Wash(int rgb) => new Hue(rgb);
}

internal enum WashKind
{
    Flat,
    Down,
    Across,
    Radial,
}
