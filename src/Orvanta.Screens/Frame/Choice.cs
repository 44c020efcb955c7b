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

    static Picture Emblem(string path) =>
        ImageCatalog.Shipped.Find(path) is { IsDrawing: true } ? Scenery(path, radius: 8).Size(44) : Icon(path, 32);

    /// <param name="figures">The width of the figures' column, the same on every option.</param>
    public Button ToButton(Action<int> choose, bool selected, float figures = FigureWidth) =>
        Option(
                Row(
                        Image is null ? null : Emblem(Image),
                        // Beside a figure, the remark stands under the name, so that the name keeps its width.
                        Column(
                                Strong(Text),
                                Detail is null ? null : Small(Detail),
                                Remark is not null && Figure is not null
                                    ? Badge(Remark, Palette.Good).At(Align.Start)
                                    : null
                            )
                            .Gap(Figure is null ? 0 : 4)
                            .Grow(),
                        Remark is null || Figure is not null ? null : Badge(Remark, Palette.Good),
                        Figure is null ? null : Strong(Figure).Aligned(Align.End).OneLine().Width(figures)
                    )
                    .Gap(12),
                () => choose(Number)
            )
            .Selected(selected)
            .With(button => button.FocusRank = selected ? 2 : 0);
}
