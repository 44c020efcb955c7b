/*
 * Turns a relation level into a color, which the bar of steps, the name and the icon share.
 * ColorOf blends in two halves that meet at Neutral, and Between gives the place within a half.
 */
using SkiaSharp;

namespace Orvanta.Screens;

/// <summary>Draws a <see cref="RelationStatus"/>: red at war, through gold, to green between allies.</summary>
public static class RelationScale
{
    /// <summary>
    /// The second argument of Range is a count and not an end, so the levels finish at Allies only
    /// while War is 1.
    /// </summary>
    public static IEnumerable<int> Levels => Enumerable.Range(RelationStatus.War, RelationStatus.Allies);

    public static SKColor ColorOf(int level) =>
        level <= RelationStatus.Neutral
            ? Palette.Bad.Toward(Palette.Gold, Between(RelationStatus.War, RelationStatus.Neutral, level))
            : Palette.Gold.Toward(Palette.Good, Between(RelationStatus.Neutral, RelationStatus.Allies, level));

    /// <summary>Ten steps, lit up to the level.</summary>
    public static Row Steps(int level) =>
        Row(
                Levels.Select(step =>
                    new Box { Background = step <= level ? ColorOf(level) : Palette.Line, Radius = 3 }
                        .Height(10)
                        .Grow()
                )
            )
            .Gap(3);

    public static Label Name(int level) => Strong(News.countriesRelationsLevelText(level)).Colored(ColorOf(level));

    public static Picture Symbol(int level, float size) =>
        Icon(News.countriesRelationsLevelImage(level), size).Tinted(ColorOf(level));

    /// <summary>
    /// The cast comes before the division, which would otherwise drop the fraction: from 1 to 5,
    /// level 3 gives 2 / 4 = 0.5. Nothing is clamped, so a level outside the ends falls outside 0
    /// to 1.
    /// </summary>
    static float Between(int from, int to, int level) => (float)(level - from) / (to - from);
}
