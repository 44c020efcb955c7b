namespace Orvanta.Core;

/// <summary>A country's flag, texts and base figures by id. An id without a country gives an empty text or 0.</summary>
public static partial class Map
{
    public static string CountryImageSprite(int CountryID) =>
        "Images/flags/flag_" + (CountryID == CountryId.Neutral ? "white" : CountryData.Of(CountryID).FlagFile);

    public static string CountryText(int CountryID) => TextOf(_COUNTYID1, CountryID) ?? "";

    // The countries whose English name takes "the" within a sentence: in the United Kingdom, of the Philippines.
    static readonly int[] NamedWithThe =
    [
        CountryId.Bahamas,
        CountryId.CentralAfricanRepublic,
        CountryId.Comoros,
        CountryId.CongoDemocraticRepublic,
        CountryId.CongoRepublic,
        CountryId.CzechRepublic,
        CountryId.DominicanRepublic,
        CountryId.Gambia,
        CountryId.Maldives,
        CountryId.Netherlands,
        CountryId.Philippines,
        CountryId.Seychelles,
        CountryId.SolomonIslands,
        CountryId.UnitedArabEmirates,
        CountryId.UnitedKingdom,
        CountryId.USA,
    ];

    static (LanguageData Texts, HashSet<string> Names)? namedWithThe;

    /// <summary>Whether the text names a country that English names with "the" after a word of the sentence.</summary>
    public static bool TakesThe(string name)
    {
        if (Language.Instance.Chosen.Code != "en")
            return false;
        if (namedWithThe?.Texts != Texts)
            namedWithThe = (Texts, [.. NamedWithThe.Select(CountryText)]);
        return namedWithThe.Value.Names.Contains(name);
    }

    public static string CapitalText(int CountryID) => TextOf(_CAPITAL1, CountryID) ?? "???";

    /// <summary>The capital and its country, as the language names a place.</summary>
    public static string PlaceText(int CountryID) =>
        Texts._GAMETEXT10036.Fill(("capitalName", CapitalText(CountryID)), ("countryName", CountryText(CountryID)));

    /// <summary>A country's page. A figure in it is written as every other figure of the language, in its grouping.</summary>
    public static string CountryDescriptionText(int CountryID) =>
        TextOf(_COUNTYIDDES1, CountryID) is { } text
            ? text.Fill(("figure", Figures.Number(DescriptionFigures.GetValueOrDefault(CountryID))))
            : "";

    // The one large figure that a country's page tells: a length, a count of islands or a height. A count that its
    // words agree with, such as Georgia's eight thousand years, is written in words.
    static readonly Dictionary<int, long> DescriptionFigures = new()
    {
        [CountryId.Chile] = 4_000,
        [CountryId.Indonesia] = 17_000,
        [CountryId.Lesotho] = 1_400,
        [CountryId.Maldives] = 1_200,
        [CountryId.Philippines] = 7_000,
    };

    public static int CountryBaseLand(int CountryID) => CountryData.Of(CountryID).Land;

    public static long CountryBaseCivilians(int CountryID) => CountryData.Of(CountryID).Civilians;

    public static int CountryBaseEconomy(int CountryID) => CountryData.Of(CountryID).Economy;

    public static int CountryBaseSecurity(int CountryID) => CountryData.Of(CountryID).Security;

    public static int CountryBaseHappiness(int CountryID) => CountryData.Of(CountryID).Happiness;

    static string? TextOf(Entry firstOfRun, int countryID) =>
        CountryData.Exists(countryID) ? Texts[firstOfRun + countryID - 1] : null;
}
