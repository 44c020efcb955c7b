/*
 * Checks the world's news, relations and missions on pages whose length depends on the window. The
 * tests place records through News, Missions or the database, open the tab and compare what it
 * shows. CountriesShown turns the page's text into country numbers in ascending order, so the
 * expected lists are sorted by number too: a country from the heading, or the second one in a
 * piece of news, stands where its number puts it.
 */
namespace Orvanta.Screens.Tests;

public sealed class WorldTabTests
{
    [Fact]
    public void News_comes_oldest_first_and_the_page_follows_as_it_expires()
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open<showGameWorldNews>();

        // Takes index 0 in the store but names no second country, and the pages below are expected
        // to leave it out: Norway appears on neither.
        News.Report(NewsKind.PeaceSigned, CountryId.Norway, CountryId.None);
        for (var country = 1; country <= 13; country++)
            News.Report(NewsKind.PeaceSigned, country, CountryId.Japan);
        // A page holds what the window has room for.
        var page = CountriesShown(player.Open<showGameWorldNews>()).Count() - 1;
        Assert.InRange(page, 10, 12);
        // Japan is on each row but is found once, which is why one was taken off to get the rows.
        // With 10 rows the pages hold 1 to 10 and 11 to 13.
        Assert.Equal([.. Enumerable.Range(1, page), CountryId.Japan], CountriesShown(player));
        Assert.Equal(
            [.. Enumerable.Range(page + 1, 13 - page), CountryId.Japan],
            CountriesShown(player.Press(Key.PageDown))
        );
        Assert.DoesNotContain("", player.Scene.Root.Speech);

        // Index 1 is the news of country 1. Once it has run out the rows move up, and the first
        // page holds 2 to page + 1.
        Db.getWorldNewsDataAll()[1].NewsDays = 0;
        Assert.Equal(
            [.. Enumerable.Range(2, page), CountryId.Japan],
            CountriesShown(player.Press(Key.Home).WaitDays(1))
        );
    }

    [Fact]
    public void In_every_language_the_offices_count_of_open_missions_is_what_the_firm_lists_and_never_names_the_worlds_offers()
    {
        using var game = TestGame.NewCareer();
        var mission = Contacts.GiveMission(Contacts.Add(country: CountryId.Tunisia));
        var player = new Player();
        foreach (var language in InterfaceLanguage.All)
        {
            Language.Instance.SetLangugae(language.Number);
            var label = Texts._GAMETEXT11544;
            var office = player.Open<showGameMainOffice>().Text.Split('\n');
            Assert.Equal(Figures.Number(1), office[Array.IndexOf(office, label) + 1]);
            Assert.Contains(
                Missions.missionTypeText(mission.MissionSelected),
                player.Open<showGameFirmMissions>().Text
            );

            var world = player.Open<showGameWorldMissions>().Text;
            Assert.DoesNotContain(label, world);
            Assert.DoesNotContain(Texts._GAMETEXT11113, world);
            Assert.Contains(Texts._GAMETEXT11723, world);
        }
    }

    [Fact]
    public void Pressing_a_country_shows_its_relations_on_the_same_page()
    {
        using var game = TestGame.NewCareer();
        SetRelation(18, 19, RelationStatus.Hostile);
        var player = new Player().Open<showGameWorldNews>().Press(Texts._GAMETEXT10589);
        // A page holds what the window has room for.
        var rows = CountriesShown(player).Count() - 1;
        Assert.InRange(rows, 10, 14);
        Assert.Equal([.. Enumerable.Range(1, rows), CountryId.France], CountriesShown(player));

        player.Press(Key.PageDown).Press(Map.CountryText(18));
        // Country 18 lies on the second page for any length from 10 to 14. It is in the heading
        // now, and its own name can no longer be pressed.
        Assert.Equal(Enumerable.Range(rows + 1, rows), CountriesShown(player));
        Assert.Null(player.Find(Map.CountryText(18)));
        Assert.Contains(
            News.countriesRelationsLevelText(RelationStatus.Hostile),
            player.Find(Map.CountryText(19))!.Texts
        );

        // Whole division finds the last page's first row. With 12 rows and 50 countries, 49 / 12 *
        // 12 is 48, so the page holds 49 and 50. Taking 1 off first keeps a full last page whole:
        // 48 countries give 37 to 48.
        var count = WorldAffairs.RelationsOf(18).Count;
        player.Press(Key.End);
        Assert.Equal(
            [18, .. Enumerable.Range((count - 1) / rows * rows + 1, count - (count - 1) / rows * rows)],
            CountriesShown(player)
        );
        Assert.Equal(
            [.. Enumerable.Range(1, rows), CountryId.France],
            CountriesShown(player.Press(Texts._GAMETEXT10589))
        );
    }

    [Fact]
    public void Japanese_lists_the_countries_in_the_order_of_their_readings()
    {
        using var game = TestGame.NewCareer();
        Language.Instance.SetLangugae(42);
        var names = CountryData.All.ToDictionary(country => Map.CountryText(country.Id), country => country.Id);
        var everyone = Alphabet.Countries(names.Values);
        // By reading, South Korea comes before Russia; by character code, a name in kanji would
        // come after one in katakana.
        Assert.True(everyone.IndexOf(CountryId.SouthKorea) < everyone.IndexOf(CountryId.Russia));

        var rows = new Player()
            .Open<showGameWorldRelations>()
            .Scene.Root.Texts.Where(names.ContainsKey)
            .Select(name => names[name])
            .Skip(1)
            .ToList();
        Assert.Equal("アイスランド", Map.CountryText(rows[0]));
        Assert.Equal(everyone.Where(rows.Contains), rows);
    }

    [Fact]
    public void A_relations_mission_is_read_undisturbed_and_returns_to_its_page()
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open<showGameWorldMissions>();

        for (var country = 1; country <= 13; country++)
        {
            Missions.addRelationsBasedMission(MissionKind.Ceasefire, country);
            // Gives country 1 the longest wait, 49 days, and country 13 the shortest, 37, so
            // country 1 comes last and falls on the second page.
            Db.getRelationsMissionsDataID(country)[0].MissionStartDays = 50 - country;
        }
        player.Open<showGameWorldMissions>();
        Assert.Null(player.Find(Map.CapitalText(1)));

        player.Press(Key.PageDown).Press(Map.CapitalText(1));
        Assert.IsType<popupMissionView>(player.Panel);
        Assert.Equal(1, Qv.showMissionID);
        // Days are waited for while the mission is open, and no offer may break in on the reading.
        player.WaitDays(5);
        Assert.False(Qv.gotRandomMission);

        Assert.NotNull(player.Press(Key.Escape).Find(Map.CapitalText(1)));
        Assert.False(Qv.relationsMissionShow);
    }

    /// <summary>
    /// Sets the level in both directions, so that the two countries' tables agree.
    /// </summary>
    static void SetRelation(int one, int other, int level) =>
        Db.getCountryRelationsDataID(one)[0].Values[other] = Db.getCountryRelationsDataID(other)[0].Values[one] = level;

    static IEnumerable<int> CountriesShown(Player player)
    {
        var texts = player.Scene.Root.Texts.ToHashSet();
        return Enumerable.Range(1, Constants.gameTotalCountries).Where(id => texts.Contains(Map.CountryText(id)));
    }
}
