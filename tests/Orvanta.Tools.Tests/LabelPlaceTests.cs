using System.Globalization;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;

namespace Orvanta.Tools.Tests;

public class LabelPlaceTests
{
    static readonly GeometryFactory Factory = new();

    /// <summary>A long thin land turned by some degrees, clockwise, takes its longest box turned as it lies.</summary>
    [Theory]
    [InlineData(60, 60)]
    [InlineData(-35, -35)]
    [InlineData(120, -60)]
    // Nearly upright, it stands straight up, read from the foot.
    [InlineData(86, -90)]
    [InlineData(-94, -90)]
    // Nearly level, it is named level.
    [InlineData(8, 0)]
    public void A_long_thin_land_holds_a_box_along_its_length(double leaning, double turned)
    {
        var longest = Boxes(Rectangle(100, 100, 60, 6, leaning)).MaxBy(box => box.HalfWidth);

        Assert.Equal(turned, longest.Angle);
        Assert.InRange(longest.HalfWidth, 25, 40);
        Assert.InRange(Math.Abs(longest.X - 100) + Math.Abs(longest.Y - 100), 0, 6);
    }

    /// <summary>
    /// A row of small islands, each too small for a long name, holds one across them and the straits between, clear of
    /// the other country's land beside them; a large land with a speck beside it does not.
    /// </summary>
    [Fact]
    public void A_group_of_islands_holds_a_box_across_the_sea_between_them()
    {
        var islands = Factory.CreateMultiPolygon([.. Enumerable.Range(0, 5).Select(i => Rectangle(7 * i, 0, 3, 3))]);
        var neighbour = Rectangle(14, 12, 40, 6);

        var across = Boxes(islands, neighbour).MaxBy(box => box.HalfWidth);

        Assert.True(across.HalfWidth >= 12, $"The longest box is {2 * across.HalfWidth:0.0} wide.");
        Assert.InRange(across.X, 10, 18);
        Assert.True(across.Y + across.HalfHeight <= 9, "The box reaches over the neighbour's land.");

        var mainland = Factory.CreateMultiPolygon([Rectangle(0, 0, 12, 12), Rectangle(14, 0, 3, 3)]);
        Assert.DoesNotContain(
            Boxes(mainland, neighbour),
            box => box.X - box.HalfWidth < 0 && box.X + box.HalfWidth > 15.5
        );
    }

    readonly record struct Box(double X, double Y, double HalfWidth, double HalfHeight, double Angle);

    static List<Box> Boxes(Geometry land, params Geometry[] others) =>
        [
            .. LabelPlace
                .Of(land, [.. others])
                .Split(" | ")[1]
                .Split(' ')
                .Select(cell => Array.ConvertAll(cell.Split(','), n => double.Parse(n, CultureInfo.InvariantCulture)))
                .Select(n => new Box(n[0], n[1], n[2], n[3], n.Length > 5 ? n[5] : 0)),
        ];

    /// <summary>A rectangle by its middle and sizes, turned clockwise about its middle by some degrees.</summary>
    static Polygon Rectangle(double x, double y, double width, double height, double degrees = 0)
    {
        var (w, h) = (width / 2, height / 2);
        var box = Factory.CreatePolygon([
            new(x - w, y - h),
            new(x + w, y - h),
            new(x + w, y + h),
            new(x - w, y + h),
            new(x - w, y - h),
        ]);
        return (Polygon)AffineTransformation.RotationInstance(degrees * Math.PI / 180, x, y).Transform(box);
    }
}
