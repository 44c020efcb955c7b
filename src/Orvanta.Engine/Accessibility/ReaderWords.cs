namespace Orvanta.Engine;

/// <summary>The words that the screen reader adds to what a control shows, in the language of the screen.</summary>
public sealed record ReaderWords
{
    public string Button { get; init; } = "";

    public string Switch { get; init; } = "";

    public string Tab { get; init; } = "";

    /// <summary>What a place to type is called.</summary>
    public string Field { get; init; } = "";

    public string Selected { get; init; } = "";

    public string On { get; init; } = "";

    public string Off { get; init; } = "";

    /// <summary>Said of a control that cannot be pressed now, before the reason why.</summary>
    public string Unavailable { get; init; } = "";

    /// <summary>What a typed space is read as.</summary>
    public string Space { get; init; } = "";

    /// <summary>What is erased from a field is read as, so that it does not sound like the same letter typed.</summary>
    public Func<string, string> Erased { get; init; } = text => text;

    /// <summary>Said after the reader has been switched on.</summary>
    public string ReaderOn { get; init; } = "";

    /// <summary>Said as the reader is switched off, the last thing it says.</summary>
    public string ReaderOff { get; init; } = "";

    /// <summary>Said when an arrow has nowhere to go, at the start of the controls.</summary>
    public string First { get; init; } = "";

    /// <summary>Said when an arrow has nowhere to go, at their end.</summary>
    public string Last { get; init; } = "";

    /// <summary>The shape of a grid of choices, said as the focus enters it: its lines, then its columns.</summary>
    public Func<int, int, string> Grid { get; init; } = (_, _) => "";

    /// <summary>The page of a list that is on show, and how many there are.</summary>
    public Func<int, int, string> Page { get; init; } = (_, _) => "";

    /// <summary>Said when what was typed in a list begins no name in it, with what was typed.</summary>
    public Func<string, string> NoMatch { get; init; } = _ => "";

    /// <summary>Where an option stands in its list: the place, counted from 1, and the count.</summary>
    public Func<int, int, string> Position { get; init; } = (_, _) => "";
}
