namespace Orvanta.Engine;

/// <summary>A container that sets its children one after another, a gap apart.</summary>
public abstract class Series(IEnumerable<Control?> children) : Control(children)
{
    public float Spacing { get; set; } = 8;

    protected float TotalWeight => Children.Sum(child => child.GrowWeight);

    protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);
}

public static class SeriesOptions
{
    public static T Gap<T>(this T series, float gap)
        where T : Series => series.With(s => s.Spacing = gap);
}
