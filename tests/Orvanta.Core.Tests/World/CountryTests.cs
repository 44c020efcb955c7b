/*
 * Checks the country table, the texts and flags looked up by country id, the search for a country
 * by typed name, and the drawing of a person's name. The search tests share one path: create a
 * TestGame, set the language in SaveManager.PlayerSettings where it is not English, build the
 * index with createCountriesOrder, then query Db.getCountriesFoundData. The language has to be set
 * before the index is built, and the same number is passed to the query. Each search must give
 * exactly one country, so a match that is too loose fails just as a missing one does.
 */
namespace Orvanta.Core.Tests;

public class CountryTests
{
    [Fact]
    public void A_country_is_found_by_its_id()
    {
        using var game = new TestGame();

        // Order counts in this comparison: ids start at 1 and rise without a gap, which the texts
        // rely on when they are found by adding id - 1 to a first entry.
        Assert.Equal(Enumerable.Range(1, Constants.gameTotalCountries), CountryData.All.Select(country => country.Id));
        // The Name is an identifier and not the shown text: it must match a static field of
        // CountryId holding the same id. A name without a field yields null and fails.
        Assert.All(
            CountryData.All,
            country => Assert.Equal(country.Id, typeof(CountryId).GetField(country.Name)?.GetValue(null))
        );
        Assert.Equal("Côte d'Ivoire", Map.CountryText(CountryId.IvoryCoast));
        Assert.Equal("Images/flags/flag_ivory_coast", Map.CountryImageSprite(CountryId.IvoryCoast));
        Assert.Equal("Harare", Map.CapitalText(180));
        // Equivalent compares member by member, so the collections at the end are judged by their
        // contents and not by reference.
        Assert.Equivalent(
            new CountryData(180, "Zimbabwe", "zimbabwe", 386_847, 13_805_084, 35, 40, 45, 60, 300, 1, [18], [16, 24]),
            CountryData.Of(180)
        );
    }

    /// <summary>
    /// 181 is one past the last country, 180, and so tests the upper edge. Neutral has no country
    /// either, but keeps a white flag of its own.
    /// </summary>
    [Theory]
    [InlineData(CountryId.None, "flag_unknown")]
    [InlineData(181, "flag_unknown")]
    [InlineData(CountryId.Neutral, "flag_white")]
    public void An_id_without_a_country_has_a_plain_flag_and_no_facts(int id, string flag)
    {
        using var game = new TestGame();

        Assert.Equal("Images/flags/" + flag, Map.CountryImageSprite(id));
        Assert.Equal(("", "???", ""), (Map.CountryText(id), Map.CapitalText(id), Map.CountryDescriptionText(id)));
        Assert.Equal(0, Map.CountryBaseCivilians(id));
    }

    // A main income drawn from the ground or from a trade of its own is one that the country's page names among its
    // livelihoods; an oil that is olive or palm oil is no oil field.
    [Fact]
    public void A_main_income_of_oil_and_gas_mining_or_textiles_is_named_on_the_countrys_page()
    {
        using var game = new TestGame();
        // Keyed by the income number that countryMainSourceOfIncome returns; countries with other
        // numbers are skipped. The word boundaries matter: without them "gas" would be found in
        // Madagascar, "oil" in soil and "mines" in famines.
        var named = new Dictionary<int, string>
        {
            [3] = @"\b(oil|gas|petroleum)\b",
            [5] = "textile|garment|clothing",
            [7] = @"\bmin(ing|es|erals?)\b|diamond|copper|gold|uranium|iron ore|bauxite|phosphate|coal|nickel",
        };

        // The text is lowercased first because the patterns are lowercase and match by case. Olive
        // and palm oil are then cut out, so "palm oil and cocoa" leaves no oil to find. Collecting
        // names lets a failure list the countries concerned.
        var unnamed = CountryData
            .All.Where(country =>
                named.TryGetValue(Travel.countryMainSourceOfIncome(country.Id), out var pattern)
                && !System.Text.RegularExpressions.Regex.IsMatch(
                    System.Text.RegularExpressions.Regex.Replace(
                        Map.CountryDescriptionText(country.Id).ToLowerInvariant(),
                        "(olive|palm) oil",
                        ""
                    ),
                    pattern
                )
            )
            .Select(country => country.Name);
        Assert.Empty(unnamed);
    }

    [Fact]
    public void Every_language_has_its_own_name_for_each_country()
    {
        using var game = new TestGame();

        Assert.All(
            InterfaceLanguage.All.Select(Language.TableOf),
            texts =>
            {
                // Country texts lie in one run in id order: country 1 is at _COUNTYID1 and country
                // 180 at _COUNTYID1 + 179.
                var entries = CountryData.All.Select(country => _COUNTYID1 + country.Id - 1).ToList();
                Assert.All(entries, entry => Assert.True(texts.Has(entry)));
                // Two countries with the same text could not be told apart by a player, so a
                // copied translation fails here. Presence is checked first, so a gap shows up as a
                // gap.
                Assert.Distinct(entries.Select(entry => texts[entry]));
            }
        );
    }

    /// <summary>
    /// The second case is a lowercase stem of the everyday name, so it also needs matching by first
    /// letters and without regard to case.
    /// </summary>
    [Theory]
    [InlineData("Нидерланды")]
    [InlineData("голланд")]
    public void The_shown_name_and_the_everyday_name_both_find_a_country(string typed)
    {
        const int Russian = 7;
        using var game = new TestGame();
        SaveManager.PlayerSettings.langID = Russian;
        // Builds the index for the language just set; set the language after this call and the
        // index would be for another one.
        CountryNameIndex.createCountriesOrder();

        Assert.Equal(CountryId.Netherlands, Assert.Single(Db.getCountriesFoundData(Russian, typed)).countryID);
    }

    /// <summary>
    /// Three different characters are typed here: the straight apostrophe, the modifier letter
    /// (U+02BC) and the curly quote (U+2019). All must lead to the same spelling.
    /// </summary>
    [Theory]
    [InlineData("В'єтнам", CountryId.Vietnam)]
    [InlineData("обʼєднані араб", CountryId.UnitedArabEmirates)]
    [InlineData("Кот-д’Івуар", CountryId.IvoryCoast)]
    [InlineData("Мʼянма", CountryId.Myanmar)]
    public void A_Ukrainian_name_is_found_whichever_apostrophe_is_typed(string typed, int country)
    {
        const int Ukrainian = 41;
        using var game = new TestGame();
        SaveManager.PlayerSettings.langID = Ukrainian;
        CountryNameIndex.createCountriesOrder();

        Assert.Equal(country, Assert.Single(Db.getCountriesFoundData(Ukrainian, typed)).countryID);
    }

    /// <summary>
    /// Thai puts no spaces between words, so splitting at spaces is not enough: the last case is
    /// the middle of the name in the case above it and must still find that country.
    /// </summary>
    [Theory]
    [InlineData("เนเธอร์แลนด์", CountryId.Netherlands)]
    [InlineData("เกาหลีใต้", CountryId.SouthKorea)]
    [InlineData("สหรัฐอเม", CountryId.USA)]
    [InlineData("สาธารณรัฐประชาธิปไตยคองโก", CountryId.CongoDemocraticRepublic)]
    [InlineData("ประชาธิปไตย", CountryId.CongoDemocraticRepublic)]
    public void A_Thai_name_is_found_as_it_is_shown_or_by_its_first_letters(string typed, int country)
    {
        const int Thai = 35;
        using var game = new TestGame();
        SaveManager.PlayerSettings.langID = Thai;
        CountryNameIndex.createCountriesOrder();

        Assert.Equal(country, Assert.Single(Db.getCountriesFoundData(Thai, typed)).countryID);
    }

    /// <summary>
    /// A search need not begin with the first word: "demokratická republika" leaves out Kongo.
    /// "Jižní Kor" gives one whole word and the start of the next.
    /// </summary>
    [Theory]
    [InlineData("Česko", CountryId.CzechRepublic)]
    [InlineData("Pobřeží slonoviny", CountryId.IvoryCoast)]
    [InlineData("demokratická republika", CountryId.CongoDemocraticRepublic)]
    [InlineData("Jižní Kor", CountryId.SouthKorea)]
    public void A_Czech_name_is_found_as_it_is_shown_or_by_its_first_letters(string typed, int country)
    {
        const int Czech = 28;
        using var game = new TestGame();
        SaveManager.PlayerSettings.langID = Czech;
        CountryNameIndex.createCountriesOrder();

        Assert.Equal(country, Assert.Single(Db.getCountriesFoundData(Czech, typed)).countryID);
    }

    /// <summary>
    /// Accented letters are typed in full here, and a name typed all in lowercase must match too.
    /// </summary>
    [Theory]
    [InlineData("Magyarország", CountryId.Hungary)]
    [InlineData("elefántcsontpart", CountryId.IvoryCoast)]
    [InlineData("Dél-Kor", CountryId.SouthKorea)]
    [InlineData("Egyesült Kir", CountryId.UnitedKingdom)]
    public void A_Hungarian_name_is_found_as_it_is_shown_or_by_its_first_letters(string typed, int country)
    {
        const int Hungarian = 27;
        using var game = new TestGame();
        SaveManager.PlayerSettings.langID = Hungarian;
        CountryNameIndex.createCountriesOrder();

        Assert.Equal(country, Assert.Single(Db.getCountriesFoundData(Hungarian, typed)).countryID);
    }

    /// <summary>
    /// "DR Kongo" holds an abbreviation, which has to be found as typed, without the long form of
    /// the name.
    /// </summary>
    [Theory]
    [InlineData("Hrvatska", CountryId.Croatia)]
    [InlineData("obala bjelokosti", CountryId.IvoryCoast)]
    [InlineData("Južna Kor", CountryId.SouthKorea)]
    [InlineData("DR Kongo", CountryId.CongoDemocraticRepublic)]
    [InlineData("Ujedinjeno Kr", CountryId.UnitedKingdom)]
    public void A_Croatian_name_is_found_as_it_is_shown_or_by_its_first_letters(string typed, int country)
    {
        const int Croatian = 34;
        using var game = new TestGame();
        SaveManager.PlayerSettings.langID = Croatian;
        CountryNameIndex.createCountriesOrder();

        Assert.Equal(country, Assert.Single(Db.getCountriesFoundData(Croatian, typed)).countryID);
    }

    /// <summary>
    /// The names are typed in Latin script, so the Serbian index must be searchable in it.
    /// </summary>
    [Theory]
    [InlineData("Srbija", CountryId.Serbia)]
    [InlineData("obala slonovače", CountryId.IvoryCoast)]
    [InlineData("Sjedinjene", CountryId.USA)]
    [InlineData("Nemač", CountryId.Germany)]
    public void A_Serbian_name_is_found_as_it_is_shown_or_by_its_first_letters(string typed, int country)
    {
        const int Serbian = 25;
        using var game = new TestGame();
        SaveManager.PlayerSettings.langID = Serbian;
        CountryNameIndex.createCountriesOrder();

        Assert.Equal(country, Assert.Single(Db.getCountriesFoundData(Serbian, typed)).countryID);
    }

    /// <summary>
    /// The United States must answer to its abbreviation and to the opening words of its long name,
    /// and Ivory Coast to both the curly and the straight apostrophe.
    /// </summary>
    [Theory]
    [InlineData("България", CountryId.Bulgaria)]
    [InlineData("САЩ", CountryId.USA)]
    [InlineData("съединените американ", CountryId.USA)]
    [InlineData("Кот д’Ивоар", CountryId.IvoryCoast)]
    [InlineData("кот д'ив", CountryId.IvoryCoast)]
    [InlineData("Великобрит", CountryId.UnitedKingdom)]
    [InlineData("Източен Тим", CountryId.TimorLeste)]
    public void A_Bulgarian_name_is_found_as_it_is_shown_or_by_its_first_letters(string typed, int country)
    {
        const int Bulgarian = 33;
        using var game = new TestGame();
        SaveManager.PlayerSettings.langID = Bulgarian;
        CountryNameIndex.createCountriesOrder();

        Assert.Equal(country, Assert.Single(Db.getCountriesFoundData(Bulgarian, typed)).countryID);
    }

    /// <summary>
    /// The two Congos are the hard cases: "Republic of the Congo" is also the tail of the other
    /// country's long name, yet must find only one. "congo democratic" shows that word order is
    /// free, and other cases leave out hyphens or accents.
    /// </summary>
    [Theory]
    [InlineData("DR Congo", CountryId.CongoDemocraticRepublic)]
    [InlineData("congo democratic", CountryId.CongoDemocraticRepublic)]
    [InlineData("Republic of the Congo", CountryId.CongoRepublic)]
    [InlineData("Congo Republic", CountryId.CongoRepublic)]
    [InlineData("Côte d'Ivoire", CountryId.IvoryCoast)]
    [InlineData("ivory", CountryId.IvoryCoast)]
    [InlineData("Guinea Bissau", CountryId.GuineaBissau)]
    [InlineData("São Tomé", CountryId.SaoTomeAndPrincipe)]
    [InlineData("Sao Tome", CountryId.SaoTomeAndPrincipe)]
    [InlineData("Timor Leste", CountryId.TimorLeste)]
    public void A_renamed_country_is_found_by_its_name_and_its_old_one(string typed, int country)
    {
        using var game = new TestGame();
        CountryNameIndex.createCountriesOrder();

        Assert.Equal(country, Assert.Single(Db.getCountriesFoundData(InterfaceLanguage.English, typed)).countryID);
    }

    [Fact]
    public void A_person_has_two_names_drawn_from_the_whole_list()
    {
        using var game = new TestGame();
        // The first draw gives 0 and the later ones their upper bound, so the name joins the two
        // ends, Aaron and Zulma. A bound one too low would give a different second name.
        game.Dice.Script(0);
        game.Dice.Otherwise = (max, _) => max;

        Assert.Equal("Aaron Zulma", RandomName.GetPersonName());
    }
}
