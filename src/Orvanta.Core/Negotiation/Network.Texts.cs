namespace Orvanta.Core;

// The names of offices and of the levels of influence.
public static partial class Network
{
    public const int HighestInfluenceLevel = 10;
    public const int OffendedLevel = 11;

    // Each table has entries of its own, though the English of some is the same, so that a language whose adjectives
    // take their noun's gender can make each level agree with its own caption: a contact's standing and the firm's
    // standing from investments may be nouns of different genders.
    static readonly (int From, Entry Name)[] PersonLevels =
    [
        (0, _GAMETEXT11690),
        (1, _GAMETEXT10800),
        (51, _GAMETEXT10801),
        (151, _GAMETEXT10802),
        (351, _GAMETEXT10803),
        (501, _GAMETEXT10804),
        (651, _GAMETEXT10805),
        (751, _GAMETEXT10806),
        (851, _GAMETEXT10807),
        (951, _GAMETEXT10808),
    ];

    static readonly Entry[] FirmLevels =
    [
        _GAMETEXT11691,
        _GAMETEXT11692,
        _GAMETEXT10809,
        _GAMETEXT11693,
        _GAMETEXT10810,
        _GAMETEXT11694,
        _GAMETEXT10811,
        _GAMETEXT10812,
        _GAMETEXT10813,
        _GAMETEXT10814,
    ];

    /// <summary>In the order of <see cref="PersonTitles"/>.</summary>
    static readonly Entry[] TitleNames =
    [
        _GAMETEXT10898,
        _GAMETEXT10430,
        _GAMETEXT10431,
        _GAMETEXT10433,
        _GAMETEXT10434,
        _GAMETEXT10432,
        _GAMETEXT10435,
        _GAMETEXT10436,
        _GAMETEXT10437,
        _GAMETEXT10676,
        _GAMETEXT10681,
        _GAMETEXT10686,
        _GAMETEXT10691,
        _GAMETEXT10697,
        _GAMETEXT10701,
        _GAMETEXT10706,
    ];

    public static int returnInfluenceOnAPersonType(int points) =>
        points < 0 ? OffendedLevel : PersonLevels.Count(level => points >= level.From);

    public static string influenceOnAPersonTypeText(int level) =>
        level == OffendedLevel ? Texts._GAMETEXT10448 : Texts[PersonLevels[IndexOf(level)].Name];

    /// <summary>
    /// The firm's standing in a country by the investments it holds there: none without one, and each investment a
    /// level higher, so that the first one already shows.
    /// </summary>
    public static int returnInfluenceOnACountryType(int investments) =>
        Math.Clamp(investments + 1, 1, HighestInfluenceLevel);

    public static string influenceOnACountryTypeText(int level) => Texts[FirmLevels[IndexOf(level)]];

    /// <summary>
    /// The title as its holder bears it: a head of state goes by the country's own, and a woman by the feminine form
    /// where her language has one.
    /// </summary>
    public static string personTitleText(int title, int countryID, string? holder = null) =>
        (
            title == PersonTitles.HeadOfState
                ? Conferences.LeaderTitle(Conferences.headOfStateByCountry(countryID))
                : Office(title)
        ).AgreeingWith(holder);

    /// <summary>The office itself, as it is chosen from a list before anyone holds it.</summary>
    public static string missionPersonTypeText(int title) => Office(title).AgreeingWith(null);

    static string Office(int title) => title >= 1 && title <= TitleNames.Length ? Texts[TitleNames[title - 1]] : "???";

    /// <summary>The entries that name an office, which may take a form of their own for a woman.</summary>
    public static IEnumerable<Entry> OfficeEntries => TitleNames.Concat(Conferences.LeaderTitles);

    /// <summary>Fills in who the diplomat is, who this person is, and any further values, all in one pass.</summary>
    public static string FillPerson(
        string template,
        int title,
        int countryID,
        string name,
        params ReadOnlySpan<(string Name, object? Value)> more
    ) => Fill(template, title, countryID, name, prompt: false, more);

    /// <summary>The same for the person in the main cursor.</summary>
    public static string FillPerson(string template, params ReadOnlySpan<(string Name, object? Value)> more) =>
        FillPerson(template, Qv.PersonTitle, Qv.PersonCountry, Qv.PersonName, more);

    /// <summary>
    /// Fills a prompt for the text service in the same way, with the names that the player typed set apart as theirs
    /// and the person met told as the picture shows them.
    /// </summary>
    public static string FillPrompt(
        string template,
        int title,
        int countryID,
        string name,
        params ReadOnlySpan<(string Name, object? Value)> more
    ) => AiPrompt.Finish(Fill(template, title, countryID, name, prompt: true, more), name, countryID);

    /// <summary>The same for the person in the main cursor.</summary>
    public static string FillPrompt(string template, params ReadOnlySpan<(string Name, object? Value)> more) =>
        FillPrompt(template, Qv.PersonTitle, Qv.PersonCountry, Qv.PersonName, more);

    /// <summary>Either way of filling a text about a person: for the screen, or for a prompt.</summary>
    internal delegate string Filling(
        string template,
        int title,
        int countryID,
        string name,
        params ReadOnlySpan<(string Name, object? Value)> more
    );

    static string Fill(
        string template,
        int title,
        int countryID,
        string name,
        bool prompt,
        ReadOnlySpan<(string Name, object? Value)> more
    ) =>
        template.Fill([
            ("diplomatName", prompt ? AiPrompt.Typed(Qv.DiplomatName) : Qv.DiplomatName),
            ("gender", Map.genderText(Qv.PlayerGender)),
            ("firmName", prompt ? AiPrompt.Typed(Qv.FirmName) : Qv.FirmName),
            ("diplomatCountry", Map.CountryText(Qv.PlayerCountry)),
            ("personName", name),
            ("personTitle", personTitleText(title, countryID, name)),
            ("personCountry", Map.CountryText(countryID)),
            .. prompt
                ? new (string, object?)[] { (Placeholders.PersonGender, AiPrompt.GenderKey(name, countryID)) }
                : [],
            .. more,
        ]);

    static int IndexOf(int level) => level is >= 1 and <= HighestInfluenceLevel ? level - 1 : 0;
}
