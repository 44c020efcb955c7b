using System.Globalization;
using SkiaSharp;

namespace Orvanta.Screens;

/// <summary>
/// Where a name may go: a box that a country's land holds, by its middle and half sizes in map units, how far its
/// middle line runs over the sea before it comes to the land, and the degrees it is turned by, clockwise, where it runs
/// along a long thin land.
/// </summary>
public readonly record struct LabelSpot(SKPoint Centre, SKSize Half, float OffLand, float Angle = 0)
{
    public bool IsTurned => Angle != 0;

    /// <summary>One map unit along the box's middle line.</summary>
    public SKPoint Along =>
        IsTurned ? new(MathF.Cos(Angle * MathF.PI / 180), MathF.Sin(Angle * MathF.PI / 180)) : new(1, 0);

    /// <summary>The part of a line's height that its letters fill; the rest is room above and below them.</summary>
    const float Letters = 0.7f;

    /// <summary>
    /// How many times a text of this size fits in the box at this scale; under 1 it does not fit. A name whose middle is
    /// out at sea has to be wide enough to reach well over its land, or it would read as the sea's.
    /// </summary>
    public float Fits(SKSize text, float scale) =>
        OffLand * scale > text.Width / 4
            ? 0
            : Math.Min(Ends * 2 * Half.Width * scale / text.Width, 2 * Half.Height * scale / (Letters * text.Height));

    /// <summary>
    /// How much wider than the box a name may be: it may run an eighth of the box's width past each end, since the ends of
    /// a line are mostly the space beside its first and last letters, and the shorter line of a name on two leaves the
    /// box's corners empty. Without it a large country such as Saudi Arabia, stacked on two lines, went unnamed at the
    /// world view for want of a few pixels.
    /// </summary>
    const float Ends = 1.25f;
}

/// <summary>The boxes of a few shapes around points of a country's largest lands, where its name may be printed.</summary>
/// <param name="Area">The area of the land that holds the name, in square map units.</param>
public sealed record LabelRoom(float Area, LabelSpot[] Spots)
{
    /// <summary>The box of the largest area, where the country reads as largest on the map.</summary>
    public LabelSpot Main { get; } = Spots.MaxBy(spot => spot.Half.Width * spot.Half.Height);

    /// <summary>Its level boxes.</summary>
    public SpotSet Level { get; } = new([.. Spots.Where(spot => !spot.IsTurned)]);

    /// <summary>Its boxes turned along its land, where it has any.</summary>
    public SpotSet Turned { get; } = new([.. Spots.Where(spot => spot.IsTurned)]);

    /// <summary>Whether the middle of any of its boxes may lie in sight; false is sure.</summary>
    public bool MayBeInSight(SKRect sight) => Level.MayBeInSight(sight) || Turned.MayBeInSight(sight);
}

/// <summary>
/// Some of a country's boxes, with what they hold at most and where they lie, so that the moving map passes over a
/// country whose name fits in none of them without asking each.
/// </summary>
public sealed class SpotSet(LabelSpot[] spots)
{
    public LabelSpot[] Spots => spots;

    /// <summary>The largest half width and half height of any of them, which need not be of one box.</summary>
    readonly SKSize most = new(
        spots.Select(spot => spot.Half.Width).DefaultIfEmpty().Max(),
        spots.Select(spot => spot.Half.Height).DefaultIfEmpty().Max()
    );

    /// <summary>The rectangle of their middles, in map units.</summary>
    readonly SKRect middles =
        spots.Length == 0
            ? SKRect.Empty
            : new(
                spots.Min(spot => spot.Centre.X),
                spots.Min(spot => spot.Centre.Y),
                spots.Max(spot => spot.Centre.X),
                spots.Max(spot => spot.Centre.Y)
            );

    /// <summary>Whether a text of this size might fit in any of them with its middle in sight; false is sure.</summary>
    public bool MightFit(SKSize text, float scale, SKRect sight) =>
        MayBeInSight(sight) && new LabelSpot(default, most, 0).Fits(text, scale) >= 1;

    /// <summary>Whether the middle of any of them may lie in sight; false is sure.</summary>
    public bool MayBeInSight(SKRect sight) =>
        spots.Length > 0
        && middles.Left <= sight.Right
        && sight.Left <= middles.Right
        && middles.Top <= sight.Bottom
        && sight.Top <= middles.Bottom;
}

/// <summary>
/// The countries' coasts and borders in detail, simplified to a few levels, with the place of each name. The outlines
/// tool writes them from the atlas that the traced outlines come from, for the zooms at which those look blocky.
/// </summary>
public static class MapDetail
{
    /// <summary>The rows of every level; a level's vertices are read when the map is first zoomed to it.</summary>
    static readonly List<(float Tolerance, int Id, string Scenario, Lazy<SKPoint[][]> Polygons)> Rows = EmbeddedTable
        .Read("coasts.txt", owner: typeof(MapDetail).Assembly)
        .ConvertAll(row =>
            (
                Number(row[0]),
                row.Int(1),
                row[2],
                new Lazy<SKPoint[][]>(() => [.. row[3..].Where(cell => cell.Length > 0).Select(Polygon)])
            )
        );

    /// <summary>How far each level strays from the atlas, in map units, the coarsest first.</summary>
    public static readonly float[] Tolerances = [.. Rows.Select(row => row.Tolerance).Distinct()];

    /// <summary>Each country's polygons at every level, the largest first, for one scenario.</summary>
    public static Dictionary<int, Lazy<SKPoint[][]>[]> Outlines(int gameScenario)
    {
        var outlines = new Dictionary<int, Lazy<SKPoint[][]>[]>();
        foreach (var (tolerance, id, _, polygons) in Rows.Where(row => Applies(row.Scenario, gameScenario)))
        {
            if (!outlines.TryGetValue(id, out var levels))
                outlines[id] = levels = new Lazy<SKPoint[][]>[Tolerances.Length];
            levels[Array.IndexOf(Tolerances, tolerance)] = polygons;
        }
        return outlines;
    }

    public static Dictionary<int, LabelRoom> LabelRooms(int gameScenario)
    {
        var rooms = new Dictionary<int, LabelRoom>();
        foreach (
            var row in EmbeddedTable
                .Read("label-places.txt", owner: typeof(MapDetail).Assembly)
                .Where(row => Applies(row[1], gameScenario))
        )
            rooms[row.Int(0)] = new(Number(row[2]), [.. row[3].Split(' ').Select(Spot)]);
        return rooms;
    }

    static bool Applies(string scenario, int gameScenario) =>
        scenario == GameMapDraw.AnyScenario || int.Parse(scenario, CultureInfo.InvariantCulture) == gameScenario;

    /// <summary>The first vertex in hundredths of a map unit, then each as its step from the one before.</summary>
    /// <remarks>Read digit by digit: the finest level has a hundred thousand vertices, and the map waits for them.</remarks>
    static SKPoint[] Polygon(string cell)
    {
        var points = new List<SKPoint>(cell.Length / 6);
        var (x, y, at) = (0, 0, 0);
        while (at < cell.Length)
        {
            x += Whole(cell, ref at);
            y += Whole(cell, ref at);
            points.Add(new(x / 100f, y / 100f));
        }
        return [.. points];
    }

    /// <summary>The whole number that starts here, after which the reading goes on past the comma or blank that ends it.</summary>
    static int Whole(string text, ref int at)
    {
        var sign = text[at] == '-' ? -1 : 1;
        if (sign < 0)
            at++;
        var value = 0;
        while (at < text.Length && char.IsAsciiDigit(text[at]))
            value = 10 * value + text[at++] - '0';
        at++;
        return sign * value;
    }

    static LabelSpot Spot(string cell)
    {
        var numbers = Array.ConvertAll(cell.Split(','), Number);
        return new(
            new(numbers[0], numbers[1]),
            new(numbers[2], numbers[3]),
            numbers[4],
            numbers.Length > 5 ? numbers[5] : 0
        );
    }

    static float Number(string cell) => float.Parse(cell, CultureInfo.InvariantCulture);
}
