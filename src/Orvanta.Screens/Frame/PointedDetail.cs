using SkiaSharp;

namespace Orvanta.Screens;

/// <summary>
/// The detail of the option under the pointer, or else of the one in focus, shown in one place under a grid of many
/// options whose details would not all fit. It is as high as the longest detail, so that nothing moves as it changes.
/// </summary>
internal sealed class PointedDetail(IReadOnlyDictionary<Button, Label> details, Label? resting) : Control
{
    IEnumerable<Label> All => resting is null ? details.Values : details.Values.Append(resting);

    /// <summary>The detail on show: that of the option pointed at, else of the focus, else the resting one.</summary>
    public Label? Shown
    {
        get
        {
            var scene = Scene;
            foreach (var control in new[] { scene?.Pointer.Hovered, scene?.Focus.Current })
                if (
                    control?.Lineage.OfType<Button>().FirstOrDefault() is { } button
                    && details.TryGetValue(button, out var detail)
                )
                    return detail;
            return resting;
        }
    }

    protected override SKSize MeasureContent(float width) =>
        new(width, All.Select(detail => detail.Measure(width).Height).DefaultIfEmpty().Max());

    protected override void ArrangeContent(SKSize room)
    {
        foreach (var detail in All)
            detail.Arrange(SKRect.Create(Content.Left, Content.Top, room.Width, detail.Measure(room.Width).Height));
    }

    protected override void Paint(SKCanvas canvas) => Shown?.Draw(canvas);
}
