namespace Orvanta.Testing;

/// <summary>Dice that fall as a test says, and by their seed when it says nothing.</summary>
public sealed class ScriptedDice(int seed) : Random(seed)
{
    readonly Queue<int> script = [];

    /// <summary>Decides the draws that follow the script, from their maximum and minimum; null leaves one to the seed.</summary>
    public Func<int, int, int?>? Otherwise { get; set; }

    /// <summary>How many scripted results have not been drawn yet.</summary>
    public int Left => script.Count;

    /// <summary>The results of the next draws, in order.</summary>
    public void Script(params int[] results)
    {
        foreach (var result in results)
            script.Enqueue(result);
    }

    public override int Next(int minValue, int maxValue)
    {
        var max = maxValue - 1;
        if ((script.TryDequeue(out var next) ? next : Otherwise?.Invoke(max, minValue)) is not { } result)
            return base.Next(minValue, maxValue);
        return result >= minValue && result <= max
            ? result
            : throw new ArgumentOutOfRangeException(
                nameof(maxValue),
                $"{result} was scripted for a draw of {minValue} to {max}."
            );
    }
}
