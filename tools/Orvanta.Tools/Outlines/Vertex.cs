using NetTopologySuite.Geometries;

namespace Orvanta.Tools;

/// <summary>A point of the map's whole-number grid.</summary>
internal readonly record struct Vertex(int X, int Y)
{
    public static Vertex Nearest(double x, double y) => new((int)Math.Round(x), (int)Math.Round(y));

    public static Vertex[] ParseAll(string text) =>
        [.. text.Split(' ').Select(pair => pair.Split(',')).Select(pair => new Vertex(pair.Int(0), pair.Int(1)))];

    /// <summary>Twice the area of the triangle: positive when it runs clockwise with north up.</summary>
    public static int Turn(Vertex a, Vertex b, Vertex c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    public double DistanceTo(Vertex other) => Math.Sqrt((X - other.X) * (X - other.X) + (Y - other.Y) * (Y - other.Y));

    public bool LiesOn(Vertex a, Vertex b) =>
        Turn(a, b, this) == 0 && (a.X - X) * (b.X - X) + (a.Y - Y) * (b.Y - Y) <= 0;

    public Coordinate ToCoordinate() => new(X, Y);

    public override string ToString() => FormattableString.Invariant($"{X},{Y}");
}
