using System.Numerics;

namespace Orvanta.Tools;

/// <summary>
/// A place seen towards one vanishing point, measured in centimetres: x to the right of the viewer, z away from them.
/// It hands out pens for things that stand in it and for its floors and walls. Draw from far to near.
/// </summary>
/// <param name="Eye">The viewer's height above the floor.</param>
internal sealed record Perspective(Pen Pen, double VanishX, double Horizon, double Eye)
{
    private const double FocalLength = 1000;

    /// <summary>Takes (x, z).</summary>
    public Pen Floor => Level(0);

    /// <summary>Faces the viewer, with its origin at the given spot; up is negative, as on the page.</summary>
    public Pen At(double x, double z, double height = 0) => Pen.Mapped(point => See(x + point.X, height - point.Y, z));

    /// <summary>A horizontal plane; takes (x, z).</summary>
    public Pen Level(double height) => Pen.Mapped(point => See(point.X, height, point.Y));

    /// <summary>A wall that runs away from the viewer; takes (z, y), up being negative.</summary>
    public Pen Side(double x) => Pen.Mapped(point => See(x, -point.Y, point.X));

    public Perspective Shaded(Hue shade, double amount) => this with { Pen = Pen.Shaded(shade, amount) };

    /// <summary>Where a height above the floor, at a distance, lies on the page.</summary>
    public double PageY(double z, double height = 0) => See(0, height, z).Y;

    private Vector2 See(double x, double height, double z) =>
        new((float)(VanishX + x * FocalLength / z), (float)(Horizon + (Eye - height) * FocalLength / z));
}
