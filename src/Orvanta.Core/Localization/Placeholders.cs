using System.Globalization;
using System.Text;

namespace Orvanta.Core;

/// <summary>
/// Fills the placeholders of a text. Besides <c>{name}</c>, a text may hold forms that its language chooses between:
/// <c>{days, plural, one {# day} other {# days}}</c> by the plural category of the count (where <c>#</c> is the count
/// in the language's digits), and <c>{playerGender, select, female {…} male {…} other {…}}</c> by a word. Forms may
/// hold placeholders and forms of their own.
/// </summary>
public static class Placeholders
{
    public const string Plural = "plural";
    public const string Select = "select";

    /// <summary>The diplomat's gender, which every text may choose by without the caller passing it.</summary>
    public const string PlayerGender = "playerGender";

    /// <summary>The gender of the person a text names, told by the given name of <see cref="PersonName"/>.</summary>
    public const string PersonGender = "personGender";

    public const string PersonName = "personName";

    static string Key(NameGender gender) =>
        gender switch
        {
            NameGender.Female => Gender.Key(Gender.Female),
            NameGender.Male => Gender.Key(Gender.Male),
            _ => PluralRule.Other,
        };

    /// <summary>
    /// Fills the placeholders in one pass, so a value that itself holds braces stays as it was typed. A placeholder
    /// without a value is left standing, whole, where the gallery will find it and a later fill may complete it.
    /// </summary>
    /// <example><c>Texts._GAMETEXT11611.Fill(("firmName", Qv.FirmName), ("days", 3))</c></example>
    public static string Fill(this string template, params ReadOnlySpan<(string Name, object? Value)> values)
    {
        if (!template.Contains('{'))
            return template;
        var text = new StringBuilder(template.Length + 16);
        Append(text, template, values, count: null);
        return text.ToString();
    }

    /// <summary>
    /// Chooses the forms of a text that agree with a person, by the person's gender, which their face shows too. Without a name
    /// (an office that nobody holds yet) the text takes its <c>other</c> form.
    /// </summary>
    public static string AgreeingWith(this string text, string? personName) =>
        text.Contains("{" + PersonGender, StringComparison.Ordinal)
            ? text.Fill((PersonGender, personName is null ? PluralRule.Other : Key(GivenName.OfPerson(personName))))
            : text;

    /// <summary>Whether the text chooses by the diplomat's gender, and so must be filled when it is read.</summary>
    public static bool Addresses(string text) => text.Contains("{" + PlayerGender, StringComparison.Ordinal);

    /// <summary>The placeholders and forms of a text, nested ones included, in the order they stand.</summary>
    public static IEnumerable<Argument> Arguments(string text)
    {
        var found = new List<Argument>();
        Collect(text, found);
        return found;
    }

    /// <summary>A brace of the text that opens or closes no placeholder or form, by its position; -1 when there is none.</summary>
    public static int StrayBrace(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '}')
                return i;
            if (text[i] != '{')
                continue;
            if (Parse(text.AsSpan(i)) is not { } argument)
                return i;
            foreach (var form in argument.Forms)
                if (StrayBrace(form.Text) is >= 0 and var inner)
                    return i + form.Start + inner;
            i += argument.Length - 1;
        }
        return -1;
    }

    /// <summary>A placeholder, or a form to choose among <see cref="Forms"/> by the value of <see cref="Name"/>.</summary>
    public sealed record Argument(string Name, string? Kind, IReadOnlyList<Form> Forms, int Length)
    {
        public IEnumerable<string> Keys => Forms.Select(form => form.Key);
    }

    /// <summary>One choice of a form: its key (a category, an exact <c>=3</c> or a word) and its text.</summary>
    public sealed record Form(string Key, string Text, int Start);

    static void Collect(string text, List<Argument> found)
    {
        for (var i = 0; i < text.Length; i++)
            if (text[i] == '{' && Parse(text.AsSpan(i)) is { } argument)
            {
                found.Add(argument);
                foreach (var form in argument.Forms)
                    Collect(form.Text, found);
                i += argument.Length - 1;
            }
    }

    static void Append(
        StringBuilder text,
        ReadOnlySpan<char> template,
        ReadOnlySpan<(string Name, object? Value)> values,
        string? count
    )
    {
        while (template.Length > 0)
        {
            var next = template.IndexOfAny('{', '#');
            if (next < 0)
            {
                text.Append(template);
                return;
            }
            text.Append(template[..next]);
            template = template[next..];
            if (template[0] == '#')
            {
                text.Append(count ?? "#");
                template = template[1..];
                continue;
            }
            if (Parse(template) is not { } argument)
            {
                text.Append('{');
                template = template[1..];
                continue;
            }
            var whole = template[..argument.Length];
            template = template[argument.Length..];
            if (!TryValue(values, argument.Name, out var value))
                text.Append(whole);
            else if (argument.Kind is null)
                text.Append(
                    Whole(value) is { } number ? Figures.Number(number)
                    : Offices.Contains(argument.Name) ? Office(text, value)
                    : AddressForms.Contains(argument.Name) ? Opening(text, value)
                    : InSentence(text, value)
                );
            else if (argument.Kind == Select)
                Append(text, Chosen(argument, Convert.ToString(value, CultureInfo.InvariantCulture)), values, count);
            else if (Count(value) is { } number)
                Append(text, Chosen(argument, "=" + number, Category(number)), values, Figures.Number(number));
            else
                text.Append(whole);
        }

        string Category(long number) => PluralRule.Of(Language.Instance.Chosen).Of(number);
    }

    // A country that English names with "the" takes it after a word of the sentence ("begins in the United Kingdom"),
    // but not where it opens the text or follows a comma or a colon ("London, United Kingdom").
    static object? InSentence(StringBuilder text, object? value)
    {
        if (value is not string name || text.Length < 2 || text[^1] != ' ' || !char.IsLower(text[^2]))
            return value;
        var saysThe = text.Length >= 4 && text[^4] is 't' or 'T' && text[^3] == 'h' && text[^2] == 'e';
        return saysThe || !Map.TakesThe(name) ? value : "the " + name;
    }

    static readonly HashSet<string> Offices = ["personTitle", "personTitleNew"];

    // The languages that write an office in small letters inside a sentence ("каже генеральна директорка", "spotkanie
    // z ministrem", "minister spraw zagranicznych", "říká generální ředitelka", "firma la ministra de Defensa", "signe
    // l'ambassadrice", "il ministro degli Esteri", "a primeira-ministra") and with a capital only where it opens one.
    // An office stands capitalised on its own, as a card or a heading shows it.
    static readonly HashSet<string> OfficesInSmallLetters = ["uk", "pl", "cs", "es", "fr", "it", "pt-BR"];

    static readonly HashSet<string> AddressForms = [Address.PersonAddress, Address.DiplomatAddress];

    // A form of address that is written small ("pane Nováku", "mevrouw Jansen") takes a capital where it opens a
    // sentence or a quotation, as a call that begins with the name does.
    static object? Opening(StringBuilder text, object? value) =>
        value is string address && address.Length > 0 && char.IsLower(address[0]) && OpensSentence(text)
            ? char.ToUpperInvariant(address[0]) + address[1..]
            : value;

    static object? Office(StringBuilder text, object? value)
    {
        if (
            value is not string office
            || office.Length < 2
            || !char.IsUpper(office[0])
            || !char.IsLower(office[1])
            || OpensSentence(text)
            || !OfficesInSmallLetters.Contains(Language.Instance.Chosen.Code)
        )
            return value;
        return char.ToLowerInvariant(office[0]) + office[1..];
    }

    static bool OpensSentence(StringBuilder text)
    {
        var end = SkipSpaces(text, text.Length);
        if (end > 0 && text[end - 1] is '—' or '–')
        {
            // A dash that opens a line is a line of dialogue, as Polish, Russian and Czech write speech; a dash
            // inside a line sets off an aside, and what follows it goes on the sentence.
            var before = SkipSpaces(text, end - 1);
            return before == 0 || text[before - 1] == '\n';
        }
        return end == 0 || text[end - 1] is '.' or '!' or '?' or '…' or '\n' or '«' or '„' or '"' or '“' or '‘';
    }

    static int SkipSpaces(StringBuilder text, int end)
    {
        while (end > 0 && text[end - 1] is ' ' or '\u00A0')
            end--;
        return end;
    }

    /// <summary>The form of the first key that the argument gives, else its <c>other</c>.</summary>
    static string Chosen(Argument argument, params ReadOnlySpan<string?> keys)
    {
        foreach (var key in keys)
        foreach (var form in argument.Forms)
            if (form.Key == key)
                return form.Text;
        foreach (var form in argument.Forms)
            if (form.Key == PluralRule.Other)
                return form.Text;
        return "";
    }

    // A whole number that a text shows stands grouped in the language's way, as the count of a plural does: the
    // network's 1,000 people, not 1000.
    static long? Whole(object? value) =>
        value is int or long or short or byte or uint ? Convert.ToInt64(value, CultureInfo.InvariantCulture) : null;

    static long? Count(object? value) =>
        value switch
        {
            int or long or short or byte or uint => Convert.ToInt64(value, CultureInfo.InvariantCulture),
            double or float or decimal => (long)Math.Truncate(Convert.ToDouble(value, CultureInfo.InvariantCulture)),
            _ => null,
        };

    static bool TryValue(ReadOnlySpan<(string Name, object? Value)> values, string name, out object? value)
    {
        foreach (var (key, given) in values)
            if (key == name)
            {
                value = given;
                return true;
            }
        value = name switch
        {
            PlayerGender => Gender.Key(Game.Qv.PlayerGender),
            PersonGender when TryValue(values, PersonName, out var person) => Key(GivenName.OfPerson($"{person}")),
            Address.PersonAddress when TryValue(values, PersonName, out var person) => Address.Of(
                $"{person}",
                TryValue(values, PersonGender, out var gender) ? $"{gender}" : null
            ),
            Address.DiplomatAddress when TryValue(values, Address.DiplomatName, out var diplomat) => Address.Of(
                $"{diplomat}",
                Gender.Key(Game.Qv.PlayerGender)
            ),
            _ => null,
        };
        return value is not null;
    }

    /// <summary>Reads the placeholder or form that opens the text, or null when its first brace opens neither.</summary>
    static Argument? Parse(ReadOnlySpan<char> text)
    {
        var i = 1;
        var name = Word(text, ref i);
        if (name.Length == 0 || i >= text.Length)
            return null;
        if (text[i] == '}')
            return new(name.ToString(), null, [], i + 1);
        if (!Comma(text, ref i))
            return null;
        var kind = Word(text, ref i).ToString();
        if (kind is not (Plural or Select) || !Comma(text, ref i))
            return null;
        var forms = new List<Form>();
        while (true)
        {
            Blanks(text, ref i);
            if (i >= text.Length)
                return null;
            if (text[i] == '}')
                return forms.Count == 0 ? null : new(name.ToString(), kind, forms, i + 1);
            var key = Key(text, ref i);
            Blanks(text, ref i);
            if (key.Length == 0 || i >= text.Length || text[i] != '{' || Closing(text, i) is not (> 0 and var close))
                return null;
            forms.Add(new(key, text[(i + 1)..close].ToString(), i + 1));
            i = close + 1;
        }
    }

    /// <summary>The position of the brace that closes the one at <paramref name="open"/>, or -1.</summary>
    static int Closing(ReadOnlySpan<char> text, int open)
    {
        var depth = 0;
        for (var i = open; i < text.Length; i++)
            if (text[i] == '{')
                depth++;
            else if (text[i] == '}' && --depth == 0)
                return i;
        return -1;
    }

    static ReadOnlySpan<char> Word(ReadOnlySpan<char> text, ref int i)
    {
        var start = i;
        while (i < text.Length && (char.IsAsciiLetterOrDigit(text[i]) || text[i] == '_'))
            i++;
        return text[start..i];
    }

    static string Key(ReadOnlySpan<char> text, ref int i)
    {
        var start = i;
        if (i < text.Length && text[i] == '=')
            i++;
        var word = Word(text, ref i);
        return word.Length == 0 ? "" : text[start..i].ToString();
    }

    static bool Comma(ReadOnlySpan<char> text, ref int i)
    {
        Blanks(text, ref i);
        if (i >= text.Length || text[i] != ',')
            return false;
        i++;
        Blanks(text, ref i);
        return true;
    }

    static void Blanks(ReadOnlySpan<char> text, ref int i)
    {
        while (i < text.Length && text[i] == ' ')
            i++;
    }
}
