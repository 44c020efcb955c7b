namespace Orvanta.Screens;

/// <summary>One option of a menu.</summary>
/// <param name="Number">What choosing it hands back.</param>
/// <param name="Text">Its name.</param>
/// <param name="Image">Its icon or flag.</param>
/// <param name="Detail">A second, smaller line.</param>
/// <param name="Remark">A word in a badge at its end.</param>
public sealed record Choice(int Number, string Text, string? Image = null, string? Detail = null, string? Remark = null)
{
    static Picture Emblem(string path) =>
        ImageCatalog.Shipped.Find(path) is { IsDrawing: true } ? Scenery(path, radius: 8).Size(44) : Icon(path, 32);

    public Button ToButton(Action<int> choose, bool selected) =>
        Option(
                Row(
                        Image is null ? null : Emblem(Image),
                        Column(Strong(Text), Detail is null ? null : Small(Detail)).Gap(0).Grow(),
                        Remark is null ? null : Badge(Remark, Palette.Good)
                    )
                    .Gap(12),
                () => choose(Number)
            )
            .Selected(selected)
            .With(button => button.FocusRank = selected ? 2 : 0);
}
