/*
 * Checks that BorderPieces strokes a border shared by two countries once, by adding up the lengths
 * of its paths.
 */
using SkiaSharp;

namespace Orvanta.Screens.Tests;

public class BorderPiecesTests
{
    /// <summary>Two countries of one square each, side by side, and an island of the second out at sea.</summary>
    static readonly (SKPoint[][] Polygons, bool Faint)[] Neighbours =
    [
        (
            [
                [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
            ],
            false
        ),
        (
            [
                [new(1, 1), new(1, 0), new(2, 0), new(2, 1)],
                [new(5, 5), new(6, 5), new(6, 6)],
            ],
            false
        ),
    ];

    [Theory]
    [InlineData(100)]
    [InlineData(0.5f)]
    public void A_shared_border_is_stroked_once_however_the_map_is_cut_into_squares(float square)
    {
        var pieces = new BorderPieces(Neighbours, square);

        var length = pieces.Paths.Sum(path =>
        {
            // A measure starts on the first contour and gives the length of one at a time, hence
            // the loop.
            using var measure = new SKPathMeasure(path);
            var total = 0f;
            do total += measure.Length;
            while (measure.NextContour());
            return total;
        });

        // Two squares have 8 sides, less the shared one: 7. The island adds two sides of 1 and a
        // slant of √2.
        Assert.Equal(7 + 2 + MathF.Sqrt(2), length, 3);
    }
}
