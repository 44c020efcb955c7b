using System.Globalization;
using NetTopologySuite.Algorithm;
using NetTopologySuite.Algorithm.Construct;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Prepared;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Simplify;

namespace Orvanta.Tools;

/// <summary>
/// Where a country's name fits: the largest boxes of a few shapes that its land holds, each around a point of that land
/// or of the sea off it. A box may reach over the sea off its own coast, as names on a map do, and a little over its
/// borders, but its middle never lies on another country's land. A long thin land also holds boxes turned along its
/// length, as Chile's name runs down Chile, and the islands of one country together hold boxes over the sea between
/// them, as Indonesia's name lies across the Java Sea.
/// </summary>
internal static class LabelPlace
{
    /// <summary>Width to height of the boxes that are measured, from a short name on two lines to a long one on one.</summary>
    static readonly double[] Shapes = [1.5, 2.5, 4, 6, 9, 14];

    /// <summary>The shapes of a turned box: a turned name stands on one line, since a stack of turned lines reads badly.</summary>
    static readonly double[] TurnedShapes = [2.5, 4, 6, 9, 14];

    /// <summary>How many times longer than it is wide a land is for its name to be turned along it.</summary>
    const double Elongated = 2.5;

    /// <summary>
    /// The same for a group of islands, which reads as a chain sooner than one land reads as long, as the Philippines
    /// run north and south.
    /// </summary>
    const double ElongatedGroup = 2;

    /// <summary>How near upright, in degrees, a land stands for its name to stand straight up, read from the foot.</summary>
    const double Upright = 10;

    /// <summary>
    /// The largest share of a group of islands that its largest may have: where one land is most of it, as Canada's
    /// mainland is of its Arctic islands, the name belongs on that land.
    /// </summary>
    const double Scattered = 2.0 / 3;

    /// <summary>
    /// How many degrees a land leans before a turned box is measured: a name nearly level reads better level, and the
    /// level boxes serve it.
    /// </summary>
    const double Leaning = 15;

    /// <summary>
    /// How far apart a country's islands may lie to count as one group, in map units: as wide as the straits between
    /// the islands of an archipelago, far narrower than the ocean between a country and its lands overseas.
    /// </summary>
    const double Strait = 16;

    /// <summary>The places tried across the land in each direction, besides the point farthest from its coast.</summary>
    const int Tries = 14;

    /// <summary>How many of a country's largest lands are measured: a name may sit on any of them that is in sight.</summary>
    const int Lands = 4;

    /// <summary>Lands smaller than this, in square map units, never hold a name that the largest land could not.</summary>
    const double SmallestLand = 1.5;

    /// <summary>
    /// How far a name may reach out to sea, in map units. A small country on a continent's coast, or an island far out at
    /// sea, reaches as far as a mid-sized one, so that its name can lie beside its coast over the sea, where no other
    /// country's land is, as Lebanon's, Qatar's and Cabo Verde's do in an atlas; an island near other lands about as
    /// far as it is wide, and a small one hardly at all, since its name would read as its neighbour's. A large land
    /// has room of its own, and less reach keeps its name on it rather than drawn out over a gulf.
    /// </summary>
    static double SeaMargin(Geometry land, bool bordered, bool isolated)
    {
        var width = Math.Sqrt(land.Area);
        var large = Math.Clamp(20 - width, 8, 10);
        return bordered || isolated ? large : Math.Min(1.1 * width, large);
    }

    /// <summary>How near another country's land comes to a land that has a border with it, in map units.</summary>
    const double Bordering = 0.5;

    /// <summary>How far an island is from every other country's land for it to count as far out at sea, in map units.</summary>
    const double Isolated = 8;

    /// <summary>How far the middle of a name keeps from a coast, so that at every level of detail it is on the side it was.</summary>
    const double Inland = 0.5;

    /// <summary>How near a name at sea may come to another country's coast.</summary>
    const double Clearance = 0.4;

    /// <summary>
    /// How far over a border a name may reach, in map units: less than a letter at the zooms where a small country is
    /// first named, so that its name still reads as its own.
    /// </summary>
    const double Overreach = 2;

    /// <summary>How far the lines that the room is measured on may stray from the coast: less on a small island.</summary>
    const double Plainness = 0.1;

    public static readonly string[] Heading =
    [
        "# Where the world map prints each country's name: the area of the land that holds it, in square map units, and",
        "# the largest boxes of 1.5 to 14 to 1 that its largest lands, with some of the sea off their coasts and a little",
        "# over their borders, hold around a point of that land or sea; each box as the x,y of its middle, its half width",
        "# and half height, and how far its middle line runs over the sea before it comes to the land, in map units; a",
        "# box turned along a long land, or across a group of islands, adds the degrees it is turned by, clockwise.",
        "# Written by the outlines tool: change the tool, not this file.",
        "# id | scenario | area | boxes",
    ];

    /// <param name="land">The country's land.</param>
    /// <param name="others">The land of the other countries, to be kept clear of.</param>
    public static string Of(Geometry land, List<Geometry> others)
    {
        var polygons = Atlas.PolygonsOf(land);
        List<Geometry> measured =
        [
            .. polygons.Take(Lands).Where((polygon, i) => i == 0 || polygon.Area >= SmallestLand),
        ];
        if (Group(polygons) is { } group)
            measured.Add(group);
        var spots = measured
            .SelectMany(part =>
                Spots(part, others, Shapes)
                    .Concat(Turned(part, others, part is MultiPolygon ? ElongatedGroup : Elongated))
            )
            .ToList();
        // A box that another holds whole, around much the same point, would never take a name that the other could not.
        var needed = spots.Where(
            (box, i) => !spots.Where((other, j) => j != i && other.Holds(box) && (j < i || !box.Holds(other))).Any()
        );
        return Invariant($"{land.Area:0.00} | {string.Join(' ', needed.Select(box => box.ToString()))}");
    }

    /// <summary>A box by its middle and half sizes, and how far its middle line runs over the sea to its land.</summary>
    readonly record struct Box(
        double X,
        double Y,
        double HalfWidth,
        double HalfHeight,
        double OffLand,
        double Angle = 0
    )
    {
        /// <summary>How near two middles count as one place: less than a pixel where small names are first set.</summary>
        const double SamePlace = 0.25;

        public bool Holds(Box other) =>
            Math.Abs(X - other.X) <= SamePlace
            && Math.Abs(Y - other.Y) <= SamePlace
            && Angle == other.Angle
            && HalfWidth >= other.HalfWidth
            && HalfHeight >= other.HalfHeight
            && OffLand <= other.OffLand;

        /// <summary>The box measured on a land turned by some degrees, turned back with it.</summary>
        public Box TurnedBack(AffineTransformation back, double angle)
        {
            var middle = back.Transform(new Coordinate(X, Y), new Coordinate());
            return this with { X = Hundredths(middle.X), Y = Hundredths(middle.Y), Angle = angle };
        }

        public override string ToString() =>
            Angle == 0
                ? Invariant($"{X:0.00},{Y:0.00},{HalfWidth:0.00},{HalfHeight:0.00},{OffLand:0.00}")
                : Invariant($"{X:0.00},{Y:0.00},{HalfWidth:0.00},{HalfHeight:0.00},{OffLand:0.00},{Angle:0}");
    }

    /// <summary>
    /// The islands of a country that lie together with its largest, straits apart, where there are several: the land
    /// that the name of an archipelago lies across.
    /// </summary>
    static Geometry? Group(List<Polygon> polygons)
    {
        var islands = polygons.Where(polygon => polygon.Area >= SmallestLand).ToList();
        if (islands.Count < 2)
            return null;
        List<Polygon> group = [islands[0]];
        islands.RemoveAt(0);
        // Island by island, whichever lies a strait or less from one already taken, until none does.
        for (var near = 0; near >= 0; )
        {
            near = islands.FindIndex(island => group.Exists(taken => taken.IsWithinDistance(island, Strait)));
            if (near < 0)
                break;
            group.Add(islands[near]);
            islands.RemoveAt(near);
        }
        return group.Count < 2 || group[0].Area > Scattered * group.Sum(island => island.Area)
            ? null
            : group[0].Factory.CreateMultiPolygon([.. group]);
    }

    /// <summary>
    /// The boxes turned along a land that is long and thin and leans: measured on the land turned level, then turned
    /// back. A name so turned reads from left to right, rising or falling as its land does, and never upside down; on
    /// a land that stands upright it reads upwards, as a map's upright names do.
    /// </summary>
    static IEnumerable<Box> Turned(Geometry land, List<Geometry> others, double elongated)
    {
        var rectangle = new MinimumDiameter(land).GetMinimumRectangle().Coordinates;
        if (rectangle.Length < 4)
            return [];
        var (one, other) = (rectangle[0], rectangle[1]);
        if (rectangle[1].Distance(rectangle[2]) > one.Distance(other))
            (one, other) = (rectangle[1], rectangle[2]);
        var (length, width) = (
            one.Distance(other),
            Math.Min(rectangle[0].Distance(rectangle[1]), rectangle[1].Distance(rectangle[2]))
        );
        var angle = Math.Round(Math.Atan2(other.Y - one.Y, other.X - one.X) * 180 / Math.PI);
        // From -90 degrees, straight up, to nearly 90, nearly straight down to the right; upright, straight up.
        angle =
            angle >= 90 ? angle - 180
            : angle < -90 ? angle + 180
            : angle;
        if (Math.Abs(angle) > 90 - Upright)
            angle = -90;
        if (length < elongated * width || Math.Abs(angle) < Leaning)
            return [];
        var middle = land.EnvelopeInternal.Centre;
        var radians = angle * Math.PI / 180;
        var turn = AffineTransformation.RotationInstance(-radians, middle.X, middle.Y);
        var back = AffineTransformation.RotationInstance(radians, middle.X, middle.Y);
        var around = land.EnvelopeInternal.Copy();
        around.ExpandBy(Math.Sqrt(around.Width * around.Width + around.Height * around.Height) / 2 + 4 * Overreach);
        List<Geometry> near =
        [
            .. others.Where(shape => shape.EnvelopeInternal.Intersects(around)).Select(turn.Transform),
        ];
        return Spots(turn.Transform(land), near, TurnedShapes).Select(box => box.TurnedBack(back, angle));
    }

    static IEnumerable<Box> Spots(Geometry land, List<Geometry> others, double[] shapes)
    {
        var factory = land.Factory;
        // The room is measured on simpler lines, which are quick to test and stray by far less than a letter.
        var plain = DouglasPeuckerSimplifier.Simplify(land, Math.Min(Plainness, Math.Sqrt(land.Area) / 20));
        var bordered = others.Exists(other =>
            other.EnvelopeInternal.Distance(land.EnvelopeInternal) < Bordering && other.Distance(land) < Bordering
        );
        var isolated = !others.Exists(other =>
            other.EnvelopeInternal.Distance(land.EnvelopeInternal) < Isolated && other.Distance(land) < Isolated
        );
        var reach = plain.Buffer(SeaMargin(land, bordered, isolated), 4);
        var around = reach.EnvelopeInternal.Copy();
        around.ExpandBy(2 * Overreach);
        var clip = factory.ToGeometry(around);
        var near = others
            .Where(other => other.EnvelopeInternal.Intersects(around))
            .Select(other => OverlayNGRobust.Overlay(other, clip, SpatialFunction.Intersection))
            .Where(part => !part.IsEmpty)
            .Select(part => DouglasPeuckerSimplifier.Simplify(part, Plainness))
            .ToList();
        var neighbours = near.Count == 0 ? factory.CreatePolygon() : OverlayNGRobust.Union(near);
        // Its land and the sea off it, clear of other countries' coasts, where the middle of its name may be.
        var own = neighbours.IsEmpty
            ? reach
            : OverlayNGRobust.Overlay(reach, neighbours.Buffer(Clearance, 4), SpatialFunction.Difference);
        var room = PreparedGeometryFactory.Prepare(OverlayNGRobust.Union([own, plain.Buffer(Overreach, 4)]));
        var inland = plain.Buffer(-Inland);
        var onLand = PreparedGeometryFactory.Prepare(inland.IsEmpty ? plain : inland);
        var shore = PreparedGeometryFactory.Prepare(plain.Buffer(Inland, 4));
        var offshore = PreparedGeometryFactory.Prepare(
            neighbours.IsEmpty
                ? own
                : OverlayNGRobust.Overlay(own, neighbours.Buffer(2 * Inland, 4), SpatialFunction.Difference)
        );
        var extent = reach.EnvelopeInternal;
        var step = new Coordinate(extent.Width / Tries, extent.Height / Tries);

        // Clear of the coast, so that at every level of detail the middle is on its land or on the sea.
        bool IsMiddle(Point point) => onLand.Covers(point) || (!shore.Covers(point) && offshore.Covers(point));

        var landed = PreparedGeometryFactory.Prepare(plain);

        // How far along its middle line a name out at sea has to reach to come to its land.
        double OffLand(Coordinate centre)
        {
            if (landed.Covers(factory.CreatePoint(centre)))
                return 0;
            var line = factory.CreateLineString([new(centre.X - 64, centre.Y), new(centre.X + 64, centre.Y)]);
            var over = line.Intersection(plain);
            return over.IsEmpty ? 64 : over.Coordinates.Min(point => Math.Abs(point.X - centre.X));
        }

        // The box of this shape around a point; a name out at sea keeps at least half of itself over its land.
        (Coordinate Point, double Half)? Measure(Point point, double shape)
        {
            var half = HalfHeight(room, factory, point.Coordinate, shape);
            return OffLand(point.Coordinate) <= 0.5 * shape * half ? (point.Coordinate, half) : null;
        }

        // Rounded as it is written, so that two boxes that read alike are one.
        Box Box(Coordinate centre, double shape, double half) =>
            new(
                Hundredths(centre.X),
                Hundredths(centre.Y),
                Hundredths(shape * half),
                Hundredths(half),
                Hundredths(OffLand(centre))
            );

        // The best box near a point, a few steps of the search finer.
        (Coordinate Point, double Half) Refined((Coordinate Point, double Half) box, double shape)
        {
            for (var fine = 0.5; fine > 0.1; fine /= 2)
                box = (
                    from dx in new[] { -fine, 0, fine }
                    from dy in new[] { -fine, 0, fine }
                    let point = factory.CreatePoint(
                        new Coordinate(box.Point.X + dx * step.X, box.Point.Y + dy * step.Y)
                    )
                    where IsMiddle(point)
                    select Measure(point, shape)
                )
                    .OfType<(Coordinate, double)>()
                    .Append(box)
                    .MaxBy(near => near.Item2);
            return box;
        }

        var candidates = Enumerable
            .Range(0, Tries * Tries)
            .Select(i => new Coordinate(
                extent.MinX + (i % Tries + 0.5) * step.X,
                extent.MinY + (i / Tries + 0.5) * step.Y
            ))
            .Select(factory.CreatePoint)
            .Where(IsMiddle)
            // The point farthest from its coast, which even the thinnest land has.
            .Append(new MaximumInscribedCircle(land, 0.02).GetCenter())
            .ToList();
        var landExtent = land.EnvelopeInternal;
        // A long land, such as Sweden or Chile, holds a second box far from the first, for a view that shows only one end.
        var apart = 0.4 * Math.Max(landExtent.Width, landExtent.Height);
        foreach (var shape in shapes)
        {
            var measured = candidates
                .Select(point => Measure(point, shape))
                .OfType<(Coordinate Point, double Half)>()
                .OrderByDescending(box => box.Half)
                .ToList();
            if (measured.Count == 0)
                yield break;
            var best = Refined(measured[0], shape);
            yield return Box(best.Point, shape, best.Half);
            // The roomiest box may lie so far out at sea that a name narrower than it would not reach its land; the
            // roomiest around a point of the land itself serves such a name.
            if (OffLand(best.Point) > 0 && measured.Find(box => OffLand(box.Point) <= 0) is { Half: > 0 } ashore)
                yield return Box(ashore.Point, shape, ashore.Half);
            if (
                measured.Find(box => box.Point.Distance(best.Point) > apart && box.Half >= 0.6 * best.Half) is
                { Half: > 0 } second
            )
            {
                second = Refined(second, shape);
                yield return Box(second.Point, shape, second.Half);
            }
        }
    }

    /// <summary>Half the height of the largest box of this shape that the room holds around a point.</summary>
    static double HalfHeight(IPreparedGeometry room, GeometryFactory factory, Coordinate centre, double shape)
    {
        var (low, high) = (0.0, 64.0);
        for (var step = 0; step < 16; step++)
        {
            var half = (low + high) / 2;
            var box = new Envelope(centre.X - shape * half, centre.X + shape * half, centre.Y - half, centre.Y + half);
            if (room.Covers(factory.ToGeometry(box)))
                low = half;
            else
                high = half;
        }
        return low;
    }

    static double Hundredths(double value) => Math.Round(value, 2, MidpointRounding.AwayFromZero);

    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
