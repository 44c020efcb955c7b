/*
 * Parses SVG path data, sends its points through a caller's mapping and writes the outline back as
 * compact relative path data. The constructor does the parsing and mapping and fills the list of
 * steps, which the properties and ToString only read. Points are stored absolute and unrounded, so
 * bounds and winding come from the exact outline and rounding waits for ToString. Bounds, winding
 * and text all need at least one point and throw without one.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.RegularExpressions;

namespace Orvanta.Tools;

/// <summary>SVG path data carried through a projection, which an SVG transform cannot do for a wall in perspective.</summary>
internal sealed partial class Contour
{
    private readonly List<(char Command, Vector2[] Points)> steps = [];

    /// <param name="data">Path data of the commands M, L, H, V, Q, C and Z, absolute or relative.</param>
    public Contour(string data, Func<Vector2, Vector2> project)
    {
        // Both stay in the data's own units, because relative moves, H and V build on the position
        // before projection.
        Vector2 at = default,
            start = default;
        foreach (Match step in Step().Matches(data))
        {
            var command = char.ToUpperInvariant(step.Value[0]);
            var relative = command != step.Value[0];
            var numbers = Number().Matches(step.Value).Select(n => float.Parse(n.Value, CultureInfo.InvariantCulture));
            if (command == 'Z')
            {
                steps.Add(('z', []));
                at = start;
            }
            foreach (
                var values in numbers.Chunk(
                    command switch
                    {
                        'H' or 'V' => 1,
                        'Q' => 4,
                        'C' => 6,
                        _ => 2,
                    }
                )
            )
            {
                // The pairs of a relative curve all count from where that curve starts, so the
                // position moves on only after the whole chunk.
                var origin = relative ? at : default;
                Vector2[] points = command switch
                {
                    'H' => [at with { X = origin.X + values[0] }],
                    'V' => [at with { Y = origin.Y + values[0] }],
                    _ => [.. values.Chunk(2).Select(pair => origin + new Vector2(pair))],
                };
                // H and V are stored as plain lines, since a projection can tilt them; ToString
                // shortens those that come out level or upright.
                steps.Add(
                    (
                        command switch
                        {
                            'M' => 'M',
                            'Q' => 'q',
                            'C' => 'c',
                            _ => 'l',
                        },
                        [.. points.Select(project)]
                    )
                );
                at = points[^1];
                // Further pairs after an M are lines, so M0 0 10 0 is a move and then a line.
                if (command == 'M')
                    (start, command) = (at, 'L');
            }
        }
    }

    private Vector2[] Points => [.. steps.SelectMany(step => step.Points)];

    public (Vector2 Min, Vector2 Max) Bounds => (Points.Aggregate(Vector2.Min), Points.Aggregate(Vector2.Max));

    /// <summary>
    /// Twice the signed area, positive for clockwise because y grows downwards: corners 0 0, 1 0, 1
    /// 1, 0 1 sum to 2.
    /// </summary>
    public bool Clockwise =>
        Points.Zip([.. Points[1..], Points[0]], (a, b) => (double)a.X * b.Y - (double)b.X * a.Y).Sum() > 0;

    /// <summary>Numbers in the shortest form that SVG reads.</summary>
    public static string Join(params IEnumerable<double> numbers) =>
        string.Join(' ', numbers.Select(n => (Math.Round(n, 1) + 0.0).ToString(CultureInfo.InvariantCulture)))
            .Replace(" -", "-");

    /// <summary>Relative path data: whole units for a large shape, halves for a small one.</summary>
    public override string ToString()
    {
        var (min, max) = Bounds;
        var grid = (max - min).Length() > 90 ? 1f : 2f;
        var text = new StringBuilder();
        Vector2 at = default;
        foreach (var (command, exact) in steps)
        {
            // Rounding comes before the differences, so errors do not add up: x of 0.4, 0.8, 1.2
            // on a grid of 1 lands on 0, 1, 1.
            var points = Array.ConvertAll(exact, point => Vector2.Round(point * grid) / grid);
            var moves = Array.ConvertAll(points, point => command == 'M' ? point : point - at);
            text.Append(
                (command, moves) switch
                {
                    ('l', [{ Y: 0 } move]) => "h" + Join(move.X),
                    ('l', [{ X: 0 } move]) => "v" + Join(move.Y),
                    _ => command + Join(moves.SelectMany(move => new double[] { move.X, move.Y })),
                }
            );
            at = points.LastOrDefault(at);
        }
        return text.ToString();
    }

    [GeneratedRegex("[MLHVQCZmlhvqcz][^MLHVQCZmlhvqcz]*")]
    private static partial Regex Step();

    [GeneratedRegex(@"-?(\d+\.?\d*|\.\d+)(E[-+]\d+)?")]
    private static partial Regex Number();
}
