namespace Orvanta.Engine;

/// <summary>Children on top of one another, the last in front. Each fills the stack unless it asks for a place.</summary>
public sealed class Stack(params IEnumerable<Control?> children) : Control(children);
