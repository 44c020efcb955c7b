namespace Orvanta.Tools;

/// <summary>One line of the benchmark.</summary>
/// <param name="Floor">What this machine takes for the bare operation that <paramref name="FloorIs"/> names.</param>
internal sealed record Measurement(string What, double Value, double Target, string Unit, double Floor, string FloorIs)
{
    public bool IsMet => Value <= Target;

    public override string ToString() =>
        $"{(IsMet ? "ok  " : "MISS")} {What, -64} {Value, 7:0.0} {Unit, -2}  target {Target, 5:0}  floor {Floor, 6:0.0} ({FloorIs})";
}
