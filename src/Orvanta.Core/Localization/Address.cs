namespace Orvanta.Core;

/// <summary>
/// How a language speaks to a person whom a text names: German says "Frau Nicky" where English says "Bobbi Nicky",
/// Japanese "ニッキーさん", Turkish "Bobbi Hanım". A text writes <c>{personAddress}</c> where it speaks to the person
/// of <c>{personName}</c>, and <c>{diplomatAddress}</c> where it speaks to the diplomat of <c>{diplomatName}</c>.
/// </summary>
public static class Address
{
    public const string PersonAddress = "personAddress";
    public const string DiplomatAddress = "diplomatAddress";
    public const string DiplomatName = "diplomatName";

    /// <summary>
    /// The forms of the languages that do not speak to a person by the whole name: {0} is the family name, {1} the given
    /// name. A language without a form for a gender (a diplomat who chose none, or a text that names nobody) says the
    /// whole name, since its titles would choose one.
    /// </summary>
    static readonly Dictionary<string, (string? Woman, string? Man, string? Anyone)> Forms = new()
    {
        ["de"] = ("Frau {0}", "Herr {0}", null),
        ["nl"] = ("mevrouw {0}", "meneer {0}", null),
        ["fr"] = ("Madame {0}", "Monsieur {0}", null),
        ["es"] = ("señora {0}", "señor {0}", null),
        ["it"] = ("signora {0}", "signor {0}", null),
        ["pt-BR"] = ("senhora {0}", "senhor {0}", null),
        ["ru"] = ("госпожа {0}", "господин {0}", null),
        // "пане" is already the form one calls a man by; the family name after it may keep its own form, so a foreign
        // name is never declined.
        ["uk"] = ("пані {0}", "пане {0}", null),
        ["el"] = ("κυρία {0}", "κύριε {0}", null),
        // Czech calls a man by his name in the vocative ("pane Nováku"); a woman's name keeps its form after "paní".
        ["cs"] = ("paní {0}", "pane {0}", null),
        // Polish says "pani" to a woman and "panie", the vocative of "pan", to a man; the family name after it keeps its
        // own form ("panie Laurent"), as Poles say it of any name, and most of all of a foreign one.
        ["pl"] = ("pani {0}", "panie {0}", null),
        ["tr"] = ("{1} Hanım", "{1} Bey", null),
        ["zh-Hans"] = ("{0}女士", "{0}先生", null),
        ["zh-Hant"] = ("{0}女士", "{0}先生", null),
        // さん is said to anyone, of either gender.
        ["ja"] = ("{0}さん", "{0}さん", "{0}さん"),
    };

    /// <summary>The person as the language of the screen speaks to them.</summary>
    /// <param name="gender">The word a <c>select</c> chooses by: female, male or other.</param>
    public static string Of(string name, string? gender) => Of(name, gender, Language.Instance.Chosen.Code);

    public static string Of(string name, string? gender, string language)
    {
        name = name.Trim();
        if (!Forms.TryGetValue(language, out var forms))
            return name;
        var form = gender switch
        {
            "female" => forms.Woman,
            "male" => forms.Man,
            _ => forms.Anyone,
        };
        if (form is null)
            return name;
        var words = name.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // A name written in Chinese, Japanese or Korean letters puts the family first, as its people write it; the game's
        // own names, in Latin letters, put it last.
        var familyFirst = name.Any(IsEastAsian);
        var (family, given) =
            words.Length < 2 ? (name, name)
            : familyFirst ? (words[0], words[^1])
            : (words[^1], words[0]);
        if (gender == "male" && language == "cs")
            family = Vocative.Czech(family);
        return string.Format(form, family, given);
    }

    static bool IsEastAsian(char letter) =>
        letter is >= '\u3040' and <= '\u30FF' or >= '\u3400' and <= '\u9FFF' or >= '\uAC00' and <= '\uD7AF';
}
