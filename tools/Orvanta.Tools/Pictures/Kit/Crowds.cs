using static Orvanta.Tools.Forms;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>People in numbers. A crowd is drawn colour by colour, which keeps a hundred heads to a few elements.</summary>
internal static class Crowds
{
    /// <summary>Heads and shoulders above the given spots, in centimetres.</summary>
    public static Pen Busts(this Pen p, IEnumerable<(double X, double Y)> spots, bool facing)
    {
        var people = spots.Select(spot => (X: spot.X + p.Any(-6, 6), Y: spot.Y + p.Any(-4, 4))).ToList();
        foreach (
            var coat in people.GroupBy(_ => p.OneOf<Hue>(0x232A44, 0x34405E, 0x232A44, 0x8A3440, 0x2A6268, 0xA8844C))
        )
            p.Path(
                string.Concat(coat.Select(at => $"M{at.X - 23} {at.Y + 22}v-48q0-14 23-16q23 2 23 16v48z")),
                coat.Key
            );
        if (!facing)
            p.Line(Dots(people, -44), Figure.Tan.Dark(.2), 12);
        foreach (
            var hair in people.GroupBy(_ => p.OneOf(Figure.Black, Figure.Black, Figure.Brown, Figure.Silver.Dark(.2)))
        )
            p.Line(Dots(hair, -55), hair.Key, 21);
        foreach (var skin in people.Where(_ => facing).GroupBy(_ => p.OneOf(Figure.Fair, Figure.Olive, Figure.Deep)))
            p.Line(Dots(skin, -51), skin.Key, 16);
        if (facing && p.Scale > 1.1)
            p.Line(string.Concat(people.Select(at => $"M{at.X - 3.4} {at.Y - 51}v.6m6.8-.6v.6")), Figure.Black, 1.9);
        return facing && p.Scale > .7
            ? p.Path(string.Concat(people.Select(at => Gable(at.X, at.Y - 38, 11, -17))), Cream)
            : p;

        static string Dots(IEnumerable<(double X, double Y)> spots, double lift) =>
            string.Concat(spots.Select(at => $"M{at.X} {at.Y + lift}v3"));
    }

    /// <summary>Rows of an audience, from the farthest to the nearest, each darker than the last.</summary>
    /// <param name="holding">Draws what a standing row holds, given the row and where its people stand.</param>
    public static Perspective Audience(
        this Perspective s,
        double left,
        double right,
        double far,
        double near,
        bool facing,
        Hue? seats = null,
        Action<Pen, IReadOnlyList<double>>? holding = null
    )
    {
        for (var z = far; z >= near; z /= 1.2)
        {
            var row = s.At(0, z).Shaded(Ink, double.Lerp(.18, facing ? .35 : .7, (far - z) / (far - near + 1)));
            var places = Steps(
                    Math.Max(left, -s.VanishX * z / 1000) + row.Any(0, 30),
                    Math.Min(right, (1630 - s.VanishX) * z / 1000),
                    62
                )
                .ToList();
            if (seats is { } back && facing)
                row.Path(string.Concat(places.Select(x => Arch(x, 0, 58, 100))), back.Dark(.2));
            if (seats is null)
                row.Line(string.Concat(places.Select(x => $"M{x - 9} -90V-6M{x + 9} -90V-6")), 0x1A1E32, 16);
            row.Busts(places.Select(x => (x, seats is null ? -104.0 : -72)), facing);
            holding?.Invoke(row, places);
            if (seats is { } cloth)
                row.Path(
                    string.Concat(places.Select(x => Square(x, 0, 57, facing ? 52 : 84))),
                    Down(cloth, cloth.Dark(.7))
                );
        }
        return s;
    }

    /// <summary>The curved benches of a chamber, seen from its floor, rising from the pen's origin.</summary>
    /// <param name="curve">How far the ends of a bench lie above its middle, 1000 centimetres out.</param>
    public static Pen Tiers(this Pen p, int rows, double halfWidth, double curve, Hue bench)
    {
        for (var row = rows - 1; row >= 0; row--)
        {
            var tier = p.At(0, -row * (80 - row * 3.4), 1 - row * .07).Shaded(bench.Dark(.7), row * .06);
            var reach = halfWidth / (1 - row * .07);
            var rise = curve * reach * reach / 1e6;
            var edge = $"M{-reach} {-rise}Q0 {rise} {reach} {-rise}";
            tier.Busts(
                Steps(40 - reach, reach - 30, 76).Where(_ => p.Any(0, 1) > .14).Select(x => (x, -curve * x * x / 1e6)),
                facing: true
            );
            tier.Path($"{edge}v100Q0 {rise + 100} {-reach} {100 - rise}z", bench.Dark(.4))
                .Line(edge, bench.Light(.12), 12);
        }
        return p;
    }

    /// <summary>Pairs in conversation at the given spots, which run from far to near.</summary>
    public static Perspective Mingling(this Perspective s, params (double X, double Z)[] spots)
    {
        var first = (int)s.Pen.Any(0, Figure.Cast.Length);
        foreach (var (i, (x, z)) in spots.Index())
            s.At(x, z).Chat(Guest(first + 2 * i), Guest(first + 2 * i + 1));
        return s;
    }

    /// <summary>Delegates side by side behind a table, each turned towards the middle.</summary>
    public static Pen Panel(this Pen p, int first, int count, Hue chair, double gap = 85) =>
        p.Each(
            0,
            count - 1,
            1,
            i =>
                p.At((i - (count - 1) / 2.0) * gap, 0)
                    .Stretched(i < count / 2.0 ? 1 : -1, 1)
                    .AtTable(
                        Guest(first + (int)i),
                        i == 1 ? Pose.Talk : p.OneOf(Pose.Listen, Pose.Listen, Pose.Ponder),
                        chair
                    )
        );

    /// <summary>Two people in armchairs, facing each other.</summary>
    public static Pen TeteATete(this Pen p, int left, int right, Hue cloth, double apart = 125)
    {
        p.At(-apart, 0).Armchair(cloth, Guest(left), Pose.Talk);
        p.At(apart, 0).Mirrored.Armchair(cloth, Guest(right), Pose.Ponder);
        return p;
    }

    /// <summary>Two delegations down the sides of a table that runs away from the viewer.</summary>
    public static Perspective LongTable(
        this Perspective s,
        double x,
        double near,
        double far,
        Hue wood,
        Hue chair,
        int first
    )
    {
        var seats = Steps(near + 40, far - 20, 105).Reverse().ToList();
        foreach (var (i, z) in seats.Index())
        {
            s.At(x - 108, z).Chair(chair).Person(Guest(first + 2 * i), (i == 1 ? Pose.Talk : Pose.Listen).Seated);
            s.At(x + 108, z)
                .Mirrored.Chair(chair)
                .Person(Guest(first + 2 * i + 1), (i == 1 ? Pose.Ponder : Pose.Listen).Seated);
        }
        s.Table(x, near, 150, far - near, wood);
        seats.ForEach(z => s.Level(Furniture.TableHeight).Papers(x - 48, z).Papers(x + 48, z));
        return s;
    }

    public static Figure Guest(int number) => Hosts.Of(number, Figure.Cast[number % Figure.Cast.Length]);
}
