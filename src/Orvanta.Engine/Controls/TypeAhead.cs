using System.Globalization;

namespace Orvanta.Engine;

/// <summary>
/// A long list of choices that jumps to what is typed: the focus goes to the first choice whose name begins with the
/// letters typed so far. A letter that leads nowhere starts a new search, so a slip needs no key to undo it, and the
/// same letter again goes on to the next name that begins with it. What leads to no name at all is said to.
/// </summary>
public sealed class TypeAhead(Control content) : Control(content)
{
    const CompareOptions Loosely =
        CompareOptions.IgnoreCase
        | CompareOptions.IgnoreNonSpace
        | CompareOptions.IgnoreKanaType
        | CompareOptions.IgnoreWidth;

    string typed = "";

    /// <summary>
    /// Looks for what is typed beyond the choices on show, as among the other pages of a list, and goes there: to the
    /// first choice of that name, or with a name given, to the next one after it. Returns whether it found one.
    /// </summary>
    public Func<string, string?, bool>? Beyond { get; init; }

    /// <summary>
    /// The ways that a name is typed: as it is written and, where its letters do not tell how it is read, as a
    /// Japanese name in kanji, by its reading. The game sets it for the language on show.
    /// </summary>
    public static Func<string, IEnumerable<string>> Spellings { get; set; } = name => [name];

    /// <summary>Whether a search under way goes on with this text, as with the space in a name of two words.</summary>
    internal bool Continues(string text) => typed.Length > 0 && First(typed + text) is not null;

    internal void Type(FocusState focus, string text)
    {
        if (text.Length == 0)
            return;
        var current = focus.Current is { } on && this.Flatten().Contains(on) ? on : null;
        if (First(typed + text) is { } found)
        {
            typed += text;
            // A letter that only narrows the search to the same choice leaves it where it is, and says it again, so
            // that no letter goes unanswered.
            if (found != focus.Current)
                focus.Jump(found);
            else
                focus.Repeat();
            return;
        }
        if (Beyond is { } seek && seek(typed + text, null))
        {
            typed += text;
            return;
        }
        // A new search, which from a choice that its letters begin goes on to the next such choice.
        var after = current is not null && NameOf(current) is { } name && Begins(name, text) ? current : null;
        typed = text;
        if (Next(text, after) is { } next)
        {
            // The one name that the letter begins is said again: there is no other to go on to.
            if (next != focus.Current)
                focus.Jump(next);
            else
                focus.Repeat();
        }
        else if (Beyond is null || !Beyond(text, after is null ? null : NameOf(after)))
        {
            typed = "";
            focus.Unmatched(text);
        }
    }

    // The first choice after one that begins with the letters, or the first of all if there is none after it on show
    // and nothing beyond them to look in.
    Control? Next(string prefix, Control? after)
    {
        var matching = Choices().Where(choice => Begins(NameOf(choice)!, prefix)).ToList();
        if (after is null)
            return matching.FirstOrDefault();
        var later = matching.SkipWhile(choice => choice != after).Skip(1).FirstOrDefault();
        return later ?? (Beyond is null ? matching.FirstOrDefault() : null);
    }

    /// <summary>Whether a name begins with what was typed, as the search compares them, in any way it is typed.</summary>
    public static bool Begins(string name, string prefix) =>
        Spellings(name.TrimStart())
            .Any(spelling => CultureInfo.InvariantCulture.CompareInfo.IsPrefix(spelling, prefix, Loosely));

    // The letters typed so far carry over a rebuild, such as the turn of a page that a search made.
    protected internal override void Adopt(Control previous)
    {
        if (previous is TypeAhead before)
            typed = before.typed;
    }

    /// <summary>Letters belong to the search while a list takes them, not to the keys that work anywhere else.</summary>
    internal static bool IsLetter(Key key) => key is Key.A or Key.C or Key.S or Key.V or Key.X or Key.P;

    Control? First(string prefix) => Choices().FirstOrDefault(choice => Begins(NameOf(choice)!, prefix));

    IEnumerable<Control> Choices() =>
        this.Flatten().Where(control => control is Button { Focusable: true } && NameOf(control) is not null);

    static string? NameOf(Control control) => control.Texts.FirstOrDefault();
}
