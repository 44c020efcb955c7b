using SkiaSharp;

namespace Orvanta.Screens;

/// <summary>
/// The detail of the option that the player last went to, with the pointer or the keys, shown in one place under a
/// grid of many options whose details would not all fit. It is as high as the longest detail, so that nothing moves as
/// it changes.
/// </summary>
internal sealed class PointedDetail(IReadOnlyDictionary<Button, Label> details, Label? resting) : Control
{
    IEnumerable<Label> All => resting is null ? details.Values : details.Values.Append(resting);

    /// <summary>
    /// The detail on show: that of the option pointed at or in focus, whichever the player moved to last, else of the
    /// other, else the resting one.
    /// </summary>
    public Label? Shown
    {
        get
        {
            var scene = Scene;
            Control?[] followed =
                scene?.Pointer.LedLast == true
                    ? [scene.Pointer.Hovered, scene.Focus.Current]
                    : [scene?.Focus.Current, scene?.Pointer.Hovered];
            foreach (var control in followed)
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
