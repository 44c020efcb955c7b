/*
 * Measuring and arranging both walk the places worked out line by line for a width, so the
 * reported size encloses what is later placed at that same width.
 */
namespace Orvanta.Engine;

/// <summary>Children at their own sizes, running on to a new line like words.</summary>
public sealed class Flow(params IEnumerable<Control?> children) : Series(children)
{
    protected override SKSize MeasureContent(float width) =>
        Places(width)
            .Aggregate(
                SKSize.Empty,
                (size, place) => new(Math.Max(size.Width, place.Right), Math.Max(size.Height, place.Bottom))
            );

    protected override void ArrangeContent(SKSize room)
    {
        foreach (var (child, place) in Children.Zip(Places(room.Width)))
            Place(child, place.Left, place.Top, place.Width, place.Height);
    }

    IEnumerable<SKRect> Places(float width)
    {
        float x = 0,
            y = 0,
            lineHeight = 0;
        foreach (var child in Children)
        {
            // Only a child whose natural width exceeds the whole line is measured again, to fit
            // within it.
            var size = child.Measure(float.PositiveInfinity);
            if (size.Width > width)
                size = child.Measure(width);
            // A child at the line's start stays there however wide, and 0.01 absorbs rounding. At
            // width 100 and spacing 8, children 60 and 40 wide would end at 108, so the second
            // wraps.
            if (x > 0 && x + size.Width > width + 0.01f)
                (x, y, lineHeight) = (0, y + lineHeight + Spacing, 0);
            yield return SKRect.Create(x, y, size.Width, size.Height);
            x += size.Width + Spacing;
            lineHeight = Math.Max(lineHeight, size.Height);
        }
    }
}
