using System.Globalization;

namespace Orvanta.Engine;

/// <summary>
/// A long list of choices that jumps to what is typed: the focus goes to the first choice whose name begins with the
/// letters typed so far. A letter that leads nowhere starts a new search, so a slip needs no key to undo it.
/// </summary>
public sealed class TypeAhead(Control content) : Control(content)
{
    const CompareOptions Loosely = CompareOptions.IgnoreCase | CompareOptions.IgnoreNonSpace;

    string typed = "";

    /// <summary>
    /// Looks for what is typed beyond the choices on show, as among the other pages of a list, and goes there.
    /// Returns whether it found a choice of that name.
    /// </summary>
    public Func<string, bool>? Beyond { get; init; }

    /// <summary>Whether a search under way goes on with this text, as with the space in a name of two words.</summary>
    internal bool Continues(string text) => typed.Length > 0 && First(typed + text) is not null;

    internal void Type(FocusState focus, string text)
    {
        if (text.Length == 0)
            return;
        if (First(typed + text) is null && First(text) is null && Beyond is { } seek)
        {
            typed =
                seek(typed + text) ? typed + text
                : seek(text) ? text
                : "";
            return;
        }
        typed = First(typed + text) is null ? text : typed + text;
        if (First(typed) is { } found)
        {
            // A letter that only narrows the search to the same choice leaves it where it is, unsaid again.
            if (found != focus.Current)
                focus.Jump(found);
        }
        else
            typed = "";
    }

    /// <summary>Whether a name begins with what was typed, as the search compares them.</summary>
    public static bool Begins(string name, string prefix) =>
        CultureInfo.InvariantCulture.CompareInfo.IsPrefix(name.TrimStart(), prefix, Loosely);

    // The letters typed so far carry over a rebuild, such as the turn of a page that a search made.
    protected internal override void Adopt(Control previous)
    {
        if (previous is TypeAhead before)
            typed = before.typed;
    }

    /// <summary>Letters belong to the search while a list takes them, not to the keys that work anywhere else.</summary>
    internal static bool IsLetter(Key key) => key is Key.A or Key.C or Key.S or Key.V or Key.X or Key.P;

    Control? First(string prefix) =>
        this.Flatten()
            .FirstOrDefault(control =>
                control is Button { Focusable: true } button
                && button.Texts.FirstOrDefault() is { } name
                && Begins(name, prefix)
            );
}
