namespace Orvanta.Core;

/// <summary>What a course takes. Research takes no experience.</summary>
public readonly record struct Price(int Money, int Experience, int Days)
{
    /// <summary>Takes a percentage off in whole numbers; floating point would lose a dollar here and there.</summary>
    internal static int Reduce(int value, int percent) => (int)(value * (100L - percent) / 100);
}
