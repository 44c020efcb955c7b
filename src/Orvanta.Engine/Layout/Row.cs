namespace Orvanta.Engine;

/// <summary>Children side by side, centred in the row's height. When room is short the widest give way first.</summary>
public sealed class Row(params IEnumerable<Control?> children) : Series(children)
{
    Align vertical = Align.Center;
    bool balanced;

    /// <summary>Sets where the children stand in the row's height; <see cref="Align.Stretch"/> makes panes.</summary>
    public Row Items(Align align) => this.With(row => row.vertical = align);

    /// <summary>
    /// Moves width from the lowest growing child to the highest for as long as that makes the row lower, so that panes
    /// whose contents differ in length end nearer level and none has to scroll while another has room.
    /// </summary>
    public Row Balanced() => this.With(row => row.balanced = true);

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
        Share(widths, Math.Max(0, room));
        if (balanced)
            Balance(widths);
        return widths;
    }

    // In steps of a fortieth of the growing width, through the steps that change nothing until a line is saved, and no
    // child is left with less than three quarters of its share.
    void Balance(float[] widths)
    {
        var growing = Enumerable.Range(0, widths.Length).Where(i => Children[i].GrowWeight > 0).ToArray();
        if (growing.Length < 2)
            return;
        var (shares, best) = ((float[])widths.Clone(), (float[])widths.Clone());
        var step = growing.Sum(i => widths[i]) / 40;
        // The height that a child needs, less what of it can give way.
        float Height(int i) => Children[i].Measure(widths[i]).Height - Children[i].Slack(widths[i]);
        var (lowest, now) = (growing.Max(Height), growing.Max(Height));
        for (var round = 0; round < 24; round++)
        {
            var (tallest, shortest) = (growing.MaxBy(Height), growing.MinBy(Height));
            if (widths[shortest] - step < Math.Max(Children[shortest].LeastWidth, 0.75f * shares[shortest]))
                break;
            (widths[tallest], widths[shortest]) = (widths[tallest] + step, widths[shortest] - step);
            var height = growing.Max(Height);
            if (height > now + 0.5f)
                break;
            now = height;
            if (height < lowest - 0.5f)
                (lowest, best) = (height, (float[])widths.Clone());
        }
        best.CopyTo(widths, 0);
        foreach (var i in growing)
            Children[i].Measure(widths[i]);
    }

    protected override float LeastContentWidth() =>
        Children.Sum(child => child.GrowWeight > 0 ? child.LeastWidth : child.FixedWidth ?? child.LeastWidth)
        + Gaps(Children.Count);

    // The growing children share the room by their weights, but none is given less than it needs to keep its words
    // whole while the others can spare it: a long word in one language takes its width from the shorter labels beside.
    void Share(float[] widths, float room)
    {
        var growing = Enumerable.Range(0, widths.Length).Where(i => Children[i].GrowWeight > 0).ToList();
        var least = growing.Sum(i => Children[i].LeastWidth);
        var held = new HashSet<int>();
        while (true)
        {
            var free = room - held.Sum(i => Children[i].LeastWidth);
            var weight = growing.Where(i => !held.Contains(i)).Sum(i => Children[i].GrowWeight);
            foreach (var i in growing.Where(i => !held.Contains(i)))
                widths[i] = weight > 0 ? Math.Max(0, free) * Children[i].GrowWeight / weight : 0;
            foreach (var i in held)
                widths[i] = Children[i].LeastWidth;
            if (least > room + 0.01f)
                break;
            var wanting = growing.Where(i => !held.Contains(i) && widths[i] < Children[i].LeastWidth - 0.01f).ToList();
            if (wanting.Count == 0)
                break;
            held.UnionWith(wanting);
        }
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
