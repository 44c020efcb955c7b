using SkiaSharp;

namespace Orvanta.Screens;

/// <summary>
/// A name as the map prints it: its text, its box on screen as it stands before it is turned, and the degrees it is
/// turned by, clockwise about the box's middle, where it runs along a long thin country; or, stacked one character
/// under another, where it runs up a country in a script whose characters stand upright.
/// </summary>
public readonly record struct MapLabel(Paragraph Text, SKRect Box, float Angle = 0, bool IsStacked = false)
{
    public bool IsTurned => Angle != 0;

    /// <summary>The country's name, as it reads whether set in a line or a column.</summary>
    public string Name => IsStacked ? GenerateUIMesh.Unstacked(Text.Text) : Text.Text;

    /// <summary>The upright rectangle that it covers on screen.</summary>
    public SKRect Bounds { get; } = Upright(Box, Angle);

    /// <summary>Whether it crosses a rectangle of the screen, upright or turned by some degrees about its middle.</summary>
    /// <remarks>Asked of every pair of names in every frame of a moving map, so it makes nothing on the heap.</remarks>
    public bool Meets(SKRect other, float angle = 0)
    {
        if (!IsTurned && angle == 0)
            return Box.IntersectsWith(other);
        if (!Bounds.IntersectsWith(Upright(other, angle)))
            return false;
        // Two boxes are apart where some edge of either has them on its two sides.
        Span<SKPoint> mine = stackalloc SKPoint[4];
        Span<SKPoint> theirs = stackalloc SKPoint[4];
        Corners(Box, Angle, mine);
        Corners(other, angle, theirs);
        return !(Apart(mine, theirs, mine) || Apart(mine, theirs, theirs));
    }

    static bool Apart(ReadOnlySpan<SKPoint> one, ReadOnlySpan<SKPoint> other, ReadOnlySpan<SKPoint> edges)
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

    static (float From, float To) Span(ReadOnlySpan<SKPoint> corners, SKPoint axis)
    {
        var (from, to) = (float.MaxValue, float.MinValue);
        foreach (var corner in corners)
        {
            var along = corner.X * axis.X + corner.Y * axis.Y;
            (from, to) = (Math.Min(from, along), Math.Max(to, along));
        }
        return (from, to);
    }

    static SKRect Upright(SKRect box, float angle)
    {
        if (angle == 0)
            return box;
        var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180);
        var halfWidth = (MathF.Abs(box.Width * cos) + MathF.Abs(box.Height * sin)) / 2;
        var halfHeight = (MathF.Abs(box.Width * sin) + MathF.Abs(box.Height * cos)) / 2;
        return new(box.MidX - halfWidth, box.MidY - halfHeight, box.MidX + halfWidth, box.MidY + halfHeight);
    }

    static void Corners(SKRect box, float angle, Span<SKPoint> corners)
    {
        var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180);
        var (w, h) = (box.Width / 2, box.Height / 2);
        SKPoint Turned(float x, float y) => new(box.MidX + x * cos - y * sin, box.MidY + x * sin + y * cos);
        corners[0] = Turned(-w, -h);
        corners[1] = Turned(w, -h);
        corners[2] = Turned(w, h);
        corners[3] = Turned(-w, h);
    }
}
