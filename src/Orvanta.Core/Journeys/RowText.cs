namespace Orvanta.Core;

/// <summary>The three lines that describe a conference or a meeting in a list.</summary>
public sealed record RowText(string Heading, string When, string Note)
{
    /// <summary>The lines as one text, to be spoken.</summary>
    public override string ToString() => $"{Heading}\n{When}\n{Note}";
}
