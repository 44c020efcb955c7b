namespace Orvanta.Core;

/// <summary>The names under which the search finds the countries.</summary>
internal static class CountryNameIndex
{
    /// <summary>Stores one name for each country in the player's language, and one in English.</summary>
    public static void createCountriesOrder()
    {
        var chosen = InterfaceLanguage.Of(SaveManager.PlayerSettings.langID);
        Store(chosen);
        if (chosen.Number != InterfaceLanguage.English)
            Store(InterfaceLanguage.Of(InterfaceLanguage.English));
    }

    /// <summary>The names that the screens show in a language, as rows of the index.</summary>
    public static IEnumerable<TblCountriesOrder> ShownNames(InterfaceLanguage language)
    {
        var texts = Language.TableOf(language);
        return CountryData.All.Select(country => new TblCountriesOrder(
            language.Number,
            country.Id,
            texts[_COUNTYID1 + country.Id - 1]
        ));
    }

    // The search always tries the shown name too, so where a country has a second spelling the index keeps that one.
    static void Store(InterfaceLanguage language)
    {
        var spellings = EmbeddedTable
            .Read("search-names.txt")
            .Where(row => row[0] == language.Code)
            .ToDictionary(row => CountryData.IdsOf(row[1])[0], row => row[2]);
        foreach (var shown in ShownNames(language))
            Db.addCountriesOrderData(
                shown with
                {
                    countryName = spellings.GetValueOrDefault(shown.countryID, shown.countryName),
                }
            );
    }
}
