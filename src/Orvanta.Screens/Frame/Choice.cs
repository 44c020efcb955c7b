namespace Orvanta.Screens;

/// <summary>One option of a menu.</summary>
/// <param name="Number">What choosing it hands back.</param>
/// <param name="Text">Its name.</param>
/// <param name="Image">Its icon or flag.</param>
/// <param name="Detail">A second, smaller line.</param>
/// <param name="Remark">A word in a badge at its end.</param>
/// <param name="Figure">A figure at its very end, under the caption that the menu sets once over its options.</param>
public sealed record Choice(
    int Number,
    string Text,
    string? Image = null,
    string? Detail = null,
    string? Remark = null,
    string? Figure = null
)
{
    /// <summary>The least width of the figures' column.</summary>
    public const float FigureWidth = 80;

    static Picture Emblem(string path, bool compact) =>
        ImageCatalog.Shipped.Find(path) is { IsDrawing: true }
            ? Scenery(path, radius: compact ? 6 : 8).Size(compact ? 32 : 44)
            : Icon(path, compact ? 24 : 32);

    /// <summary>The height of a compact option, which lets a menu of eight show them all in the smallest window.</summary>
    public const float CompactHeight = 44;

    /// <param name="figures">The width of the figures' column, the same on every option.</param>
    /// <param name="compact">Lower and closer, for a menu with many options, so that all of them stand in view.</param>
    public Button ToButton(Action<int> choose, bool selected, float figures = FigureWidth, bool compact = false)
    {
        // Beside a figure, the remark stands under the name, so that the name keeps its width: in line with both, a
        // long remark ("Zarezerwowane") had no room in a compact option of the smallest window.
        var under = Remark is not null && Figure is not null;
        var button = Option(
                Row(
                        Image is null ? null : Emblem(Image, compact),
                        Column(
                                Strong(Text),
                                Detail is null ? null : Small(Detail),
                                under ? Badge(Remark!, Palette.Good).At(Align.Start) : null
                            )
                            .Gap(Figure is null ? 0 : 4)
                            .Grow(),
                        Remark is null || under ? null : Badge(Remark, Palette.Good),
                        Figure is null ? null : Strong(Figure).Aligned(Align.End).OneLine().Width(figures)
                    )
                    .Gap(12),
                () => choose(Number)
            )
            .Selected(selected)
            .With(button => button.FocusRank = selected ? 2 : 0);
        return compact ? button.Pad(16, 6).AtLeast(height: CompactHeight) : button;
    }
}
