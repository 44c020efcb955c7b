namespace Orvanta.Core;

/// <summary>One row of a briefing: what it is, and its value as the player reads it.</summary>
public readonly record struct Fact(string Caption, string Value);
