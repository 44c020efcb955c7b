using static Orvanta.Core.CountryId;

namespace Orvanta.Core;

public static partial class Conferences
{
    /// <summary>The titles of those who lead countries, in the order of their texts.</summary>
    enum Leader
    {
        Unknown,
        President,
        PrimeMinister,
        King,
        Sultan,
        Chancellor,
        SupremeLeader,
        Emir,

        // No grand duke governs today; the title keeps its place in the list of texts.
        GrandDuke,
    }

    /// <summary>
    /// The title of whoever leads the country: the head of government where one leads it, and the monarch only where
    /// the monarch governs.
    /// </summary>
    public static int headOfStateByCountry(int CountryID) =>
        (int)(
            CountryID switch
            {
                Albania
                or Armenia
                or Australia
                or Bahamas
                or Bangladesh
                or Barbados
                or Belgium
                or Belize
                or Bhutan
                or Bulgaria
                or CaboVerde
                or Cambodia
                or Canada
                or Croatia
                or CzechRepublic
                or Denmark
                or Estonia
                or Ethiopia
                or Fiji
                or Finland
                or Georgia
                or Greece
                or Hungary
                or Iceland
                or India
                or Iraq
                or Ireland
                or Israel
                or Italy
                or Jamaica
                or Japan
                or Kosovo
                or Latvia
                or Lebanon
                or Lesotho
                or Luxembourg
                or Malaysia
                or Malta
                or Mauritius
                or Mongolia
                or Montenegro
                or Nepal
                or Netherlands
                or NewZealand
                or NorthMacedonia
                or Norway
                or Pakistan
                or PapuaNewGuinea
                or Poland
                or Portugal
                or SaintLucia
                or Samoa
                or SaoTomeAndPrincipe
                or Singapore
                or Slovakia
                or Slovenia
                or SolomonIslands
                or Spain
                or Sweden
                or Thailand
                or TimorLeste
                or TrinidadAndTobago
                or UnitedKingdom
                or Vanuatu => Leader.PrimeMinister,
                Bahrain or Eswatini or Jordan or Morocco or SaudiArabia => Leader.King,
                Brunei or Oman => Leader.Sultan,
                Austria or Germany => Leader.Chancellor,
                Iran or NorthKorea => Leader.SupremeLeader,
                Kuwait or Qatar => Leader.Emir,
                _ => CountryData.Exists(CountryID) ? Leader.President : Leader.Unknown,
            }
        );

    public static string headOfStateListText(int select) => LeaderTitle(select).AgreeingWith(null);

    /// <summary>The title with its forms for a man and a woman still to choose.</summary>
    internal static string LeaderTitle(int select) =>
        Texts[LeaderTitleNames[Variant(select, (int)Leader.GrandDuke) - 1]];

    internal static IEnumerable<Entry> LeaderTitles => LeaderTitleNames;

    // From the president to the grand duke, in the order of the titles.
    static readonly Entry[] LeaderTitleNames =
    [
        _GAMETEXT10422,
        _GAMETEXT10423,
        _GAMETEXT10424,
        _GAMETEXT10425,
        _GAMETEXT10426,
        _GAMETEXT10427,
        _GAMETEXT10428,
        _GAMETEXT10429,
    ];
}
