/*
 * Checks how the Db queries and updates treat the lists of the running game: sort order, ids after
 * a delete, replaced rows, occupied days and the search for countries. A test fills the tables
 * through Db, through Qv in AddConferences, or directly through SaveManager.game, then queries Db
 * and compares ids or values. Db, Qv and SaveManager are reached statically and act on the current
 * TestGame, so a game must be running before a test touches them.
 */
namespace Orvanta.Core.Tests;

public sealed class DatabaseTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no rows pass from one test to the
    /// next.
    /// </summary>
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Sorts_keep_the_list_order_of_equals_in_both_directions()
    {
        // The rows get ids 1 to 4. Id 3, on day 0, is left out of both queries. Ids 1 and 4 share
        // day 9 and keep that order whether the sort rises (2, 1, 4) or falls (1, 4, 2). The table
        // itself stays in the order of adding.
        AddConferences(9, 4, 0, 9);

        Assert.Equal([2, 1, 4], Db.getConferencesDataAll().Select(row => row.ConferenceID));
        Assert.Equal([1, 4, 2], Db.getConferencesByType(2).Select(row => row.ConferenceID));
        Assert.Equal([1, 2, 3, 4], SaveManager.game.tblConferences.Select(row => row.ConferenceID));
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(2, 4)]
    public void A_delete_saves_and_frees_only_the_highest_id(int deleted, int next)
    {
        using var career = TestGame.NewCareer();
        // A new career has conferences of its own, which would shift the ids and the count.
        SaveManager.game.tblConferences.Clear();
        AddConferences(1, 2, 3);

        // The restart reads the file back, so the delete must have reached it. Without id 3 the
        // highest is 2 and the next is 3; without id 2 the highest is still 3 and the next is 4.
        Db.deleteConference(deleted);
        career.Restart();
        AddConferences(4);

        Assert.Equal(3, Db.checkConferencesTable());
        Assert.Equal(next, Db.getConferencesDataAll()[^1].ConferenceID);
    }

    [Fact]
    public void An_update_replaces_the_first_row_of_its_key_and_never_appends()
    {
        Db.addCultureData(new(1, [1]));
        Db.addCultureData(new(1, [2]));

        Db.updateCultureData(new(1, [3]));
        // No row has key 2, so nothing changes. The second row of key 1 also keeps its value,
        // which gives 3 and 2.
        Db.updateCultureData(new(2, [4]));

        Assert.Equal([3, 2], SaveManager.game.tblCulture.Select(row => row.Values[0]));
    }

    [Fact]
    public void The_newest_person_is_never_a_removed_one()
    {
        // Id 7 stays the highest in the table throughout, so a query that looked only at ids would
        // return it.
        Db.addNetworkData(new() { PersonID = 7, PersonStatus = PersonState.Removed });
        Assert.Empty(Db.getNetworkDataLimit());

        Db.addNetworkData(new() { PersonID = 3 });
        Db.addNetworkData(new() { PersonID = 5 });
        Assert.Equal(5, Assert.Single(Db.getNetworkDataLimit()).PersonID);
    }

    [Fact]
    public void Open_missions_and_joined_conferences_take_their_days_and_two_on_each_side()
    {
        Db.addMissionsData(
            new()
            {
                MissionID = 1,
                MissionStartDays = 10,
                MissionAttendDays = 3,
            }
        );
        Db.addMissionsData(
            new()
            {
                MissionID = 2,
                MissionStartDays = 30,
                MissionStatus = MissionState.Failed,
            }
        );
        Db.addConferencesData(
            new()
            {
                ConferenceID = 1,
                ConferenceStartDays = 20,
                ConferenceAttendDays = 2,
                ConferenceStatusJoin = Conferences.Joined,
            }
        );
        // One that the diplomat has not joined is no engagement of theirs.
        Db.addConferencesData(
            new()
            {
                ConferenceID = 2,
                ConferenceStartDays = 32,
                ConferenceAttendDays = 4,
            }
        );

        // Mission 1 covers days 10 to 13, which with two on each side takes 8 to 15. Conference 1
        // covers 20 to 22 and takes 18 to 24. The failed mission on day 30 takes none.
        Assert.Equal(
            Enumerable.Range(8, 8).Concat(Enumerable.Range(18, 7)),
            Enumerable.Range(0, 40).Where(day => Db.IsStartDayOccupied(day))
        );
        // The conference not joined covers 32 to 36 and now takes 30 to 38. Days 28 and 29 stay
        // free, so the failed mission still does not count.
        Assert.Equal(
            Enumerable.Range(8, 8).Concat(Enumerable.Range(18, 7)).Concat(Enumerable.Range(30, 9)),
            Enumerable.Range(0, 40).Where(day => Db.IsStartDayOccupied(day, anyConference: true))
        );
    }

    [Theory]
    [InlineData(5, "ispanya", CountryId.Spain)]
    [InlineData(5, "ISPAN", CountryId.Spain)]
    [InlineData(5, "MISIR", CountryId.Egypt)]
    [InlineData(5, "mısır", CountryId.Egypt)]
    [InlineData(19, "ΚΎΠΡΟΣ", CountryId.Cyprus)]
    [InlineData(19, "ΚΥΠΡΟΣ", CountryId.Cyprus)]
    [InlineData(19, "ελλαδα", CountryId.Greece)]
    [InlineData(2, "مصر", CountryId.Egypt)]
    [InlineData(1, "turki", CountryId.Turkey)]
    [InlineData(3, "ג'מייקה", CountryId.Jamaica)]
    [InlineData(3, "ג׳מייקה", CountryId.Jamaica)]
    [InlineData(3, "צרפ", CountryId.France)]
    [InlineData(42, "ふらんす", CountryId.France)]
    [InlineData(42, "ﾌﾗﾝｽ", CountryId.France)]
    [InlineData(14, "JAPÃO", CountryId.Japan)]
    [InlineData(36, "프랑스", CountryId.France)]
    [InlineData(21, "德國", CountryId.Germany)]
    // Typed on a system that keeps Hangul decomposed into its letters.
    [InlineData(36, "\u1103\u1162\u1112\u1161\u11AB\u1106\u1175\u11AB\u1100\u116E\u11A8", CountryId.SouthKorea)]
    public void The_search_folds_case_and_kana_and_finds_each_country_once(int language, string typed, int country)
    {
        // The row of language 8 names Russia "Turki", so the search for "turki" in language 1 must
        // pass over rows of other languages to find Turkey alone.
        SaveManager.game.tblCountriesOrder.AddRange([
            new(5, CountryId.Spain, "İspanya"),
            new(1, CountryId.Turkey, "Turkiye"),
            new(8, CountryId.Russia, "Turki"),
        ]);

        Assert.Equal(country, Assert.Single(Db.getCountriesFoundData(language, typed)).countryID);
    }

    [Fact]
    public void A_language_without_an_index_is_searched_by_its_displayed_names()
    {
        Assert.Equal(CountryId.France, Assert.Single(Db.getCountriesFoundData(42, "フランス")).countryID);
        // A null search text leaves nothing out, so the count is that of the whole world.
        Assert.Equal(180, Db.countCountriesFound(42, null));
    }

    static void AddConferences(params int[] startDays)
    {
        Qv.ConferenceTypeX = 2;
        foreach (var days in startDays)
        {
            Qv.ConferenceStartDaysX = days;
            Qv.addConferencesDataX();
        }
    }
}
