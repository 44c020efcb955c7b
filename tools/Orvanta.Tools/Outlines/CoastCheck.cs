using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using SkiaSharp;

namespace Orvanta.Tools;

/// <summary>Holds the detailed coasts that the map draws against the traced outlines that the game's records hold.</summary>
internal static class CoastCheck
{
    /// <summary>Below this many square map units both may differ at will: the traced one is then a mere speck.</summary>
    const double SmallestCompared = 25;

    /// <summary>How far the lines that the places of names are measured on may stray from the finest.</summary>
    const double Simpler = 0.2;

    /// <summary>A scenario that redraws no country.</summary>
    const int NoVariant = 0;

    public static IEnumerable<string> Departures(List<OutlinePlan> plans, IReadOnlyList<Geometry> traced)
    {
        var rooms = MapDetail.LabelRooms(NoVariant);
        foreach (var (plan, shape) in plans.Zip(traced))
        {
            if (
                !MapDetail.Outlines(NoVariant).TryGetValue(plan.Id, out var levels)
                || levels.Any(level => level is null)
            )
            {
                yield return $"{plan.Name}: its detailed outline lacks a level";
                continue;
            }
            var finest = Union(levels[^1].Value);
            var smaller = Math.Min(finest.Area, shape.Area);
            var shared = OverlayNGRobust.Overlay(finest, shape, SpatialFunction.Intersection).Area;
            if (Math.Max(finest.Area, shape.Area) >= SmallestCompared && shared < smaller / 2)
                yield return $"{plan.Name}: its detailed and its traced outlines share only {shared / smaller:P0}";
            // A name may lie off the coast, but half of it at least over the land.
            if (
                rooms.TryGetValue(plan.Id, out var room)
                && room.Spots.Any(spot =>
                    finest.Distance(new Point(spot.Centre.X, spot.Centre.Y)) > spot.Half.Width / 2 + Simpler
                )
            )
                yield return $"{plan.Name}: a place of its name lies too far from its land";
        }
    }

    static Geometry Union(IEnumerable<SKPoint[]> polygons) =>
        OverlayNGRobust.Union(
            polygons.Select(points =>
                GeometryFixer.Fix(
                    new Polygon(
                        new LinearRing([.. points.Append(points[0]).Select(point => new Coordinate(point.X, point.Y))])
                    )
                )
            )
        );
}
