namespace Orvanta.Engine;

/// <summary>Children side by side, centred in the row's height. When room is short the widest give way first.</summary>
public sealed class Row(params IEnumerable<Control?> children) : Series(children)
{
    Align vertical = Align.Center;

    /// <summary>Sets where the children stand in the row's height; <see cref="Align.Stretch"/> makes panes.</summary>
    public Row Items(Align align) => this.With(row => row.vertical = align);

    protected override SKSize MeasureContent(float width)
    {
        var widths = Widths(width);
        float height = 0,
            own = 0,
            perWeight = 0;
        for (var i = 0; i < widths.Length; i++)
        {
            var child = Children[i];
            var size = child.Measure(widths[i]);
            height = Math.Max(height, size.Height);
            if (child.GrowWeight > 0)
                perWeight = Math.Max(perWeight, size.Width / child.GrowWeight);
            else
                own += float.IsInfinity(widths[i]) ? size.Width : widths[i];
        }
        return new(own + perWeight * TotalWeight + Gaps(widths.Length), height);
    }

    protected override void ArrangeContent(SKSize room)
    {
        var widths = Widths(room.Width);
        float x = 0;
        for (var i = 0; i < widths.Length; i++)
        {
            var (y, height) = Children[i].Down(room.Height, widths[i], vertical);
            Place(Children[i], x, y, widths[i], height);
            x += widths[i] + Spacing;
        }
    }

    float[] Widths(float width)
    {
        var widths = new float[Children.Count];
        if (float.IsInfinity(width))
        {
            Array.Fill(widths, width);
            return widths;
        }

        var room = width - Gaps(widths.Length);
        var limit = FairLimit(room);
        for (var i = 0; i < widths.Length; i++)
            if (Children[i].GrowWeight == 0)
                room -= widths[i] = Children[i].FixedWidth ?? Math.Min(limit, NaturalWidth(Children[i]));
        for (var i = 0; i < widths.Length; i++)
            if (Children[i].GrowWeight > 0)
                widths[i] = Math.Max(0, room) * Children[i].GrowWeight / TotalWeight;
        return widths;
    }

    /// <summary>The width to which the widest children must be cut for all to fit.</summary>
    float FairLimit(float room)
    {
        if (Children.All(child => child.FixedWidth is not null || child.GrowWeight > 0))
            return room;

        room -= Children.Sum(child => child.FixedWidth ?? 0);
        var wanted = Children.Where(child => child.FixedWidth is null).Select(NaturalWidth).Order().ToArray();
        for (var i = 0; i < wanted.Length; room -= wanted[i++])
            if (wanted[i] * (wanted.Length - i) > room + 0.01f)
                return Math.Max(0, room / (wanted.Length - i));
        return float.PositiveInfinity;
    }

    static float NaturalWidth(Control child) => child.Measure(float.PositiveInfinity).Width;
}
