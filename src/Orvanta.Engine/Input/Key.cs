namespace Orvanta.Engine;

/// <summary>The keys that mean something to the toolkit or to a panel. Typed text arrives separately.</summary>
public enum Key
{
    Escape,
    Enter,
    Space,
    Tab,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    PageUp,
    PageDown,
    Backspace,
    Delete,
    Plus,
    Minus,
    One,
    Two,
    Three,
    Four,
    F1,
    F2,
    A,
    C,
    S,
    V,
    X,
    P,
    Pause,
}

/// <param name="Command">Control, or the command key on a Mac.</param>
public readonly record struct KeyPress(Key Key, bool Shift = false, bool Command = false);
