using System.Numerics;

namespace Orvanta.Tools;

/// <summary>
/// Draws on a page from one place, in one light. Moving, clipping or shading a pen gives a new one, and every stroke
/// returns the pen that made it, so a picture reads as chains: <c>p.At(800, 900, 2).Chair(Crimson).Person(...)</c>.
/// </summary>
internal sealed record Pen(SvgPage Sheet)
{
    private Func<Vector2, Vector2> Project { get; init; } = point => point;
    private Func<Hue, Hue> Tint { get; init; } = hue => hue;
    private string? ClipId { get; init; }

    /// <summary>The same clip, in the page's own units and full light.</summary>
    public Pen Page => new(Sheet) { ClipId = ClipId };

    /// <summary>For what gives light, and so is never in shade.</summary>
    public Pen Bright => this with { Tint = hue => hue };

    public Pen Mirrored => Stretched(-1, 1);

    /// <summary>Page units to one of this pen's, which decides how much detail is worth drawing.</summary>
    public double Scale => ScaleAt(0, 0);

    /// <summary>Where a point of this pen's lies on the page.</summary>
    public Vector2 OnPage(double x, double y) => Project(Point(x, y));

    public Pen Mapped(Func<Vector2, Vector2> map) => this with { Project = point => Project(map(point)) };

    public Pen At(double x, double y, double scale = 1) => Mapped(point => point * (float)scale + Point(x, y));

    public Pen Stretched(double x, double y) => Mapped(point => point * Point(x, y));

    public Pen Rotated(double degrees) =>
        Mapped(point => Vector2.Transform(point, Matrix3x2.CreateRotation((float)double.DegreesToRadians(degrees))));

    public Pen Shaded(Hue shade, double amount) => this with { Tint = hue => Tint(hue.Mix(shade, amount)) };

    public Pen Faded(double opacity) => this with { Tint = hue => Tint(hue.Fade(opacity)) };

    /// <summary>Replaces the clip; clips do not nest.</summary>
    public Pen Inside(string data) => this with { ClipId = Sheet.Clip(new Contour(data, Project).ToString()) };

    public double Any(double from, double to) => double.Lerp(from, to, Sheet.Chance.NextDouble());

    public T OneOf<T>(params T[] choices) => choices[Sheet.Chance.Next(choices.Length)];

    public Pen Path(string data, Wash wash)
    {
        var contour = new Contour(data, Project);
        if (Sheet.Shows(contour.Bounds.Min, contour.Bounds.Max))
            Sheet.Fill(contour.ToString(), contour.Clockwise, Tinted(wash), ClipId);
        return this;
    }

    public Pen Line(string data, Hue hue, double thickness)
    {
        if (data == "")
            return this;
        var contour = new Contour(data, Project);
        var (min, max) = new Contour(data, point => point).Bounds;
        var scale = ScaleAt((min.X + max.X) / 2, (min.Y + max.Y) / 2);
        if (Sheet.Shows(contour.Bounds.Min, contour.Bounds.Max))
            Sheet.Stroke(contour.ToString(), Tint(hue), thickness * scale, ClipId);
        return this;
    }

    public Pen Rect(double x, double y, double width, double height, Wash wash, double corner = 0) =>
        Path(Forms.Box(x, y, width, height, corner), wash);

    public Pen Disc(double x, double y, double radius, Wash wash) => Oval(x, y, radius, radius, wash);

    public Pen Oval(double x, double y, double rx, double ry, Wash wash)
    {
        var centre = Project(Point(x, y));
        var (across, down) = (Project(Point(x + rx, y)) - centre, Project(Point(x, y + ry)) - centre);
        if (across.Y != 0 || down.X != 0 || Math.Abs(Project(Point(x, y - ry)).Y + down.Y - centre.Y) > .1)
            return Path(Forms.Oval(x, y, rx, ry), wash);

        // An upright ellipse is two arcs, half the length of its curves.
        var radii = Vector2.Round(Vector2.Abs(across + down) * 2) / 2;
        var arc = $"a{Contour.Join(radii.X, radii.Y)} 0 0 1 ";
        if (Sheet.Shows(centre - radii, centre + radii))
            Sheet.Fill(
                $"M{Contour.Join(centre.X - radii.X, centre.Y)}{arc}{Contour.Join(2 * radii.X, 0)}{arc}{Contour.Join(-2 * radii.X, 0)}",
                clockwise: true,
                Tinted(wash),
                ClipId
            );
        return this;
    }

    /// <summary>Draws at every <paramref name="step"/> from one value to another, both included.</summary>
    public Pen Each(double from, double to, double step, Action<double> draw)
    {
        foreach (var value in Forms.Steps(from, to, step))
            draw(value);
        return this;
    }

    /// <summary>Draws a half, and then its mirror image about this pen's origin.</summary>
    public Pen BothSides(Action<Pen> draw)
    {
        draw(this);
        draw(Mirrored);
        return this;
    }

    private double ScaleAt(double x, double y) =>
        Math.Max(
            (Project(Point(x, y + 1)) - Project(Point(x, y))).Length(),
            (Project(Point(x + 1, y)) - Project(Point(x, y))).Length()
        );

    /// <summary>A colour as this pen draws it, in its light.</summary>
    public Hue Seen(Hue hue) => Tint(hue);

    private Wash Tinted(Wash wash) => wash with { Stops = [.. wash.Stops.Select(Tint)] };

    private static Vector2 Point(double x, double y) => new((float)x, (float)y);
}
