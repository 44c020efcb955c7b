using static Orvanta.Core.CountryId;

namespace Orvanta.Core;

public static partial class Conferences
{
    /// <summary>The title that a country's highest office bears.</summary>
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
        GrandDuke,
    }

    public static int headOfStateByCountry(int CountryID) =>
        (int)(
            CountryID switch
            {
                Australia
                or Bahamas
                or Bangladesh
                or Belize
                or Canada
                or Denmark
                or Fiji
                or India
                or Israel
                or Jamaica
                or Japan
                or Netherlands
                or NewZealand
                or PapuaNewGuinea
                or SaintLucia
                or Samoa
                or SolomonIslands
                or Spain
                or Sweden
                or UnitedKingdom => Leader.PrimeMinister,
                Bahrain
                or Belgium
                or Bhutan
                or Cambodia
                or Eswatini
                or Jordan
                or Lesotho
                or Malaysia
                or Morocco
                or Norway
                or SaudiArabia
                or Thailand => Leader.King,
                Brunei or Oman => Leader.Sultan,
                Germany => Leader.Chancellor,
                Iran or NorthKorea => Leader.SupremeLeader,
                Kuwait or Qatar => Leader.Emir,
                Luxembourg => Leader.GrandDuke,
                _ => CountryData.Exists(CountryID) ? Leader.President : Leader.Unknown,
            }
        );

    public static string headOfStateListText(int select) =>
        Texts[_GAMETEXT10422 + Variant(select, (int)Leader.GrandDuke) - 1];
}
