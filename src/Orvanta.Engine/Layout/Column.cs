/*
 * Stacks children downwards: measuring takes the widest child and the summed heights, while
 * arranging splits the height left by children without a grow weight among the rest.
 */
namespace Orvanta.Engine;

/// <summary>Children from the top down, each as wide as the column unless it asks for a place.</summary>
public sealed class Column(params IEnumerable<Control?> children) : Series(children)
{
    protected override SKSize MeasureContent(float width)
    {
        var size = new SKSize(0, Gaps(Children.Count));
        foreach (var child in Children)
        {
            var wanted = child.Measure(width);
            size = new(Math.Max(size.Width, wanted.Width), size.Height + wanted.Height);
        }
        return size;
    }

    public override float Slack(float width) => Children.Sum(child => child.Slack(width));

    protected override void ArrangeContent(SKSize room)
    {
        var left =
            room.Height
            - Gaps(Children.Count)
            - Children.Where(child => child.GrowWeight == 0).Sum(child => child.Measure(room.Width).Height);
        float y = 0;
        foreach (var child in Children)
        {
            var (x, width) = child.Across(room.Width, Align.Stretch);
            // With room 300, spacing 8 and three children, one of them 84 high without weight, 300
            // - 16 - 84 leaves 200, so weights 1 and 3 get 50 and 150. A negative remainder counts
            // as zero, and the others still keep their measured heights.
            var height =
                child.GrowWeight > 0
                    ? Math.Max(0, left) * child.GrowWeight / TotalWeight
                    : child.Measure(room.Width).Height;
            Place(child, x, y, width, height);
            y += height + Spacing;
        }
    }
}
