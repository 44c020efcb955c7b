namespace Orvanta.Engine;

/// <summary>Cells of equal width, in as many columns as fit. Each line is as high as its highest cell.</summary>
public sealed class Grid(float minCellWidth, int maxColumns, IEnumerable<Control?> children) : Series(children)
{
    /// <summary>How many columns the grid was laid out in.</summary>
    public int ColumnCount { get; private set; } = 1;

    /// <summary>How many lines those make.</summary>
    public int LineCount => (Children.Count + ColumnCount - 1) / ColumnCount;

    /// <summary>When set, spare height is shared out as though the grid had at least this many lines.</summary>
    public int FillLines { get; set; }

    protected override SKSize MeasureContent(float width)
    {
        var columns = Columns(width);
        var cell = float.IsInfinity(width)
            ? Math.Max(minCellWidth, base.MeasureContent(width).Width)
            : CellWidth(width);
        var heights = LineHeights(columns, cell);
        return new(cell * columns + Gaps(columns), heights.Sum() + Gaps(heights.Length));
    }

    // A grid with no least cell width always keeps its columns; one with a least width goes down to a single column.
    protected override float LeastContentWidth()
    {
        var cell = Children.Select(child => child.LeastWidth).DefaultIfEmpty().Max();
        if (minCellWidth > 0)
            return Math.Max(minCellWidth, cell);
        var columns = Math.Clamp(Children.Count, 1, Math.Max(1, maxColumns));
        return cell * columns + Gaps(columns);
    }

    protected override void ArrangeContent(SKSize room)
    {
        var (columns, cell) = (Columns(room.Width), CellWidth(room.Width));
        ColumnCount = columns;
        var heights = LineHeights(columns, cell);
        if (FillLines > 0)
            Fill(heights, room.Height);
        float y = 0;
        for (var line = 0; line < heights.Length; y += heights[line++] + Spacing)
        for (var column = 0; column < columns && line * columns + column < Children.Count; column++)
            Place(Children[line * columns + column], column * (cell + Spacing), y, cell, heights[line]);
    }

    void Fill(float[] heights, float room)
    {
        var lines = Math.Max(FillLines, heights.Length);
        var share = (room - Gaps(lines)) / lines;
        var spare = room - Gaps(heights.Length) - heights.Sum();
        var wanted = heights.Sum(height => Math.Max(0, share - height));
        for (var i = 0; i < heights.Length && wanted > 0; i++)
            heights[i] += Math.Max(0, share - heights[i]) * Math.Clamp(spare / wanted, 0, 1);
    }

    int Columns(float width) =>
        Math.Clamp(
            float.IsInfinity(width)
                ? Children.Count
                : (int)((width + Spacing + 0.01f) / (minCellWidth + Spacing + 0.0001f)),
            1,
            Math.Max(1, maxColumns)
        );

    float CellWidth(float width) => (width - Gaps(Columns(width))) / Columns(width);

    float[] LineHeights(int columns, float cell) =>
        [.. Children.Chunk(columns).Select(line => line.Max(child => child.Measure(cell).Height))];
}
