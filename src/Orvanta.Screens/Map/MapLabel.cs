using SkiaSharp;

namespace Orvanta.Screens;

/// <summary>
/// A name as the map prints it: its text, its box on screen as it stands before it is turned, and the degrees it is
/// turned by, clockwise about the box's middle, where it runs along a long thin country.
/// </summary>
public readonly record struct MapLabel(Paragraph Text, SKRect Box, float Angle = 0)
{
    public bool IsTurned => Angle != 0;

    /// <summary>The upright rectangle that it covers on screen.</summary>
    public SKRect Bounds
    {
        get
        {
            if (!IsTurned)
                return Box;
            var corners = Corners(Box, Angle);
            return new(
                corners.Min(corner => corner.X),
                corners.Min(corner => corner.Y),
                corners.Max(corner => corner.X),
                corners.Max(corner => corner.Y)
            );
        }
    }

    /// <summary>Whether it crosses a rectangle of the screen, upright or turned by some degrees about its middle.</summary>
    public bool Meets(SKRect other, float angle = 0)
    {
        if (!IsTurned && angle == 0)
            return Box.IntersectsWith(other);
        // Two boxes are apart where some edge of either has them on its two sides.
        var (mine, theirs) = (Corners(Box, Angle), Corners(other, angle));
        return !(Apart(mine, theirs, mine) || Apart(mine, theirs, theirs));
    }

    static bool Apart(SKPoint[] one, SKPoint[] other, SKPoint[] edges)
    {
        for (var i = 0; i < 2; i++)
        {
            var edge = edges[i + 1] - edges[i];
            var axis = new SKPoint(-edge.Y, edge.X);
            var (oneFrom, oneTo) = Span(one, axis);
            var (otherFrom, otherTo) = Span(other, axis);
            if (oneTo <= otherFrom || otherTo <= oneFrom)
                return true;
        }
        return false;
    }

    static (float From, float To) Span(SKPoint[] corners, SKPoint axis)
    {
        var (from, to) = (float.MaxValue, float.MinValue);
        foreach (var corner in corners)
        {
            var along = corner.X * axis.X + corner.Y * axis.Y;
            (from, to) = (Math.Min(from, along), Math.Max(to, along));
        }
        return (from, to);
    }

    static SKPoint[] Corners(SKRect box, float angle) =>
        SKMatrix
            .CreateRotationDegrees(angle, box.MidX, box.MidY)
            .MapPoints([
                new(box.Left, box.Top),
                new(box.Right, box.Top),
                new(box.Right, box.Bottom),
                new(box.Left, box.Bottom),
            ]);
}
