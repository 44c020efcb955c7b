namespace Orvanta.Tools;

/// <summary>
/// Tells, by what they count, which placeholders of an English text hold a count whose words a language may have to
/// agree with. A placeholder counts when the English gives it plural forms, when it stands before a noun that the
/// English counts in some plural form ("{n} days", "{n}-day") or before influence, which is counted in points that
/// the English leaves unsaid ("{n} influence"), or when it has a name that counts in another text ("Days left:
/// {days}"). Before a percent sign it is a share and counts nothing.
/// </summary>
public sealed class Counting
{
    readonly HashSet<string> nouns = new(StringComparer.OrdinalIgnoreCase) { "influence" };
    readonly HashSet<string> names = [];

    public Counting(IEnumerable<string> english)
    {
        foreach (var text in english)
        foreach (var argument in Placeholders.Arguments(text))
            if (argument.Kind == Placeholders.Plural)
            {
                names.Add(argument.Name);
                nouns.UnionWith(Counted(argument));
            }
    }

    /// <summary>The placeholders of an English text that hold a count.</summary>
    public IReadOnlySet<string> Of(string english)
    {
        var found = new HashSet<string>();
        foreach (var argument in Placeholders.Arguments(english))
            if (argument.Kind == Placeholders.Plural)
                found.Add(argument.Name);
        for (var at = english.IndexOf('{'); at >= 0; at = english.IndexOf('{', at + 1))
        {
            var end = english.IndexOf('}', at);
            if (end < 0)
                break;
            var name = english[(at + 1)..end];
            var after = english[(end + 1)..];
            if (
                name.All(c => char.IsAsciiLetterOrDigit(c) || c == '_')
                && !after.StartsWith('%')
                && (names.Contains(name) || after.StartsWith('-') || Noun(after) is { } noun && nouns.Contains(noun))
            )
                found.Add(name);
        }
        return found;
    }

    /// <summary>
    /// The nouns that a plural form counts: the words of its <c>one</c> form after the count that its <c>other</c>
    /// form changes, so that "# open mission" and "# open missions" count missions.
    /// </summary>
    static IEnumerable<string> Counted(Placeholders.Argument plural)
    {
        var one = Phrase(plural.Forms.FirstOrDefault(form => form.Key == PluralRule.One)?.Text);
        var other = Phrase(plural.Forms.FirstOrDefault(form => form.Key == PluralRule.Other)?.Text);
        return one.Length == other.Length ? one.Where((word, i) => word != other[i]) : [];
    }

    static string[] Phrase(string? form) =>
        form?.IndexOf('#') is >= 0 and var count
            ? new string([.. form[(count + 1)..].TakeWhile(c => char.IsAsciiLetter(c) || c == ' ')]).Split(
                ' ',
                StringSplitOptions.RemoveEmptyEntries
            )
            : [];

    /// <summary>The English noun that opens a text after a number, in the singular: " days ago" gives "day".</summary>
    static string? Noun(string text)
    {
        var word = new string([.. text.TrimStart().TakeWhile(char.IsAsciiLetter)]);
        return word.Length < 2 ? null
            : word.EndsWith('s') ? word[..^1]
            : word;
    }
}
