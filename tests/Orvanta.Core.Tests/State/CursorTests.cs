/*
 * Checks how the fields of Qv, which act as cursors on stored rows, relate to the rows in Db. A
 * get copies a row into the fields, edits stay there, and an update writes them back. Further
 * tests cover which row a get ends on, the marking of messages as read, the places of the
 * diplomat's values in one stored array, and the yearly turn on loading.
 */
namespace Orvanta.Core.Tests;

public sealed class CursorTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_cursor_changes_its_row_only_when_written_back_and_leaves_the_other_cursors_alone()
    {
        Qv.PersonName = "Ada";
        Qv.addNetwork();
        // Adding a row empties the cursor; the new row, with ID 1, must be fetched before it can
        // be edited.
        Assert.Equal(0, Qv.PersonID);

        Qv.getNetworkData(1);
        // A second cursor on the same row, which has to keep "Ada" through the other's edit and
        // update.
        Qv.getNetworkDataX(1);
        Qv.PersonName = "Bo";
        Assert.Equal("Ada", Db.getNetworkDataID(1)[0].PersonName);

        Qv.updateNetwork();
        Qv.PersonName = "Cy";
        Assert.Equal(("Bo", "Ada"), (Db.getNetworkDataID(1)[0].PersonName, Qv.PersonNameX));

        // There is no row 2. The cursor is emptied and does not keep "Cy" from the row before.
        Qv.getNetworkData(2);
        Assert.Equal((0, ""), (Qv.PersonID, Qv.PersonName));
    }

    [Fact]
    public void A_get_ends_on_the_last_row_of_its_query()
    {
        Db.addMissionsData(
            new()
            {
                MissionID = 1,
                MissionPersonID = 4,
                MissionStartDays = 40,
            }
        );
        Db.addMissionsData(
            new()
            {
                MissionID = 2,
                MissionPersonID = 4,
                MissionStartDays = 12,
            }
        );

        Qv.getMissionDataByPerson(MissionState.Open, 4);

        // Mission 1 was added first but has the later start day, 40 against 12. So the rows are
        // not read in the order in which they were added.
        Assert.Equal(1, Qv.MissionID);
    }

    [Fact]
    public void A_working_copy_reaches_its_row_only_through_an_update()
    {
        Db.addCountryRelationsData(new(12, new int[PerIdLength.Countries]));
        // Reads the row anew at each call, so it shows what is stored at that moment.
        int Stored() => Db.getCountryRelationsDataID(12)[0].Values[3];

        Qv.getCountryRelationsDataY(12);
        Qv.countryRelationsIDY[3] = 9;
        // The fetched array must be a copy: if it were the stored one, the 9 would already be
        // there.
        Assert.Equal(0, Stored());

        Qv.updateCountryRelationsY(QV_Handler.WorkingCopy, 12);
        // The update must copy too, or this edit would reach the row after it was written.
        Qv.countryRelationsIDY[3] = 1;
        Assert.Equal(9, Stored());
    }

    [Fact]
    public void Messages_that_were_read_stay_read_after_a_restart()
    {
        using var career = TestGame.NewCareer();
        // Starts from no events, so the count of 2 at the end covers just the two added here.
        SaveManager.game.tblEvents.Clear();
        (Qv.EventCategory, Qv.EventType, Qv.EventSelected) = (EventGroup.Donation, EventKind.AnonymousDonation, 20_000);
        Qv.addEventsData();
        Qv.addEventsData();
        SaveManager.Save();

        // Reading marks the messages as read. The test saves before this call and not after it, so
        // the mark must outlast the restart without a further save by the caller.
        Qv.getEventsData();
        career.Restart();

        Assert.Equal(2, Db.checkEventsStatus(EventState.Read));
    }

    [Fact]
    public void Each_value_of_the_diplomat_has_its_own_place_in_the_stored_array()
    {
        // From index 5 to 87 each value equals its index, so a wrong place shows in the number
        // itself. The array has 89 places; the two ends hold amounts beyond 32 bits.
        long[] values = [5_000_000_000, 9, 2, 7, 0, .. Enumerable.Range(5, 83), 6_000_000_000];
        Db.addPlayerData(new() { PlayerID = 1, PlayerData = values });

        Qv.getPlayerData();
        Qv.updatePlayerData();

        Assert.Equal(
            (5_000_000_000, 6, 76L, 6_000_000_000),
            (Qv.Money, Qv.totalDaysUsed, Qv.EarningsMissions, Qv.SpendingsMissions)
        );
        // Technologies[15] at 50 and FutureTechnologies[1] at 51 are neighbours in the array, so a
        // slip of one place at this border would show.
        Assert.Equal(
            (7, 35, 36, 50),
            (Qv.Charisma, Qv.InternationalLaw, Qv.SecureCommunicationsAndCyberSecurity, Qv.Technologies[15])
        );
        Assert.Equal((51, 75), (Qv.FutureTechnologies[1], Qv.FutureVisionPredictor));
        // Loading and writing back without an edit must give the same array, including places that
        // no field above checks.
        Assert.Equal(values, Db.getPlayerDataID()[0].PlayerData);
    }

    /// <summary>
    /// The days left are death age times 365, less age times 365 and the day, and not below 0. At
    /// 40 and day 364 that is 29,200 - 14,964 = 14,236. Day 365 turns the year to 41 and day 0,
    /// leaving 14,235. At the death age of 80 the year no longer turns. The days played do not
    /// enter the sum.
    /// </summary>
    [Theory]
    [InlineData(40, 364, 364, 40, 364, 14_236)]
    [InlineData(40, 365, 365, 41, 0, 14_235)]
    [InlineData(80, 365, 14_965, 80, 365, 0)]
    [InlineData(72, 0, 14_235, 72, 0, 2_920)] // Seven years were won back at 79.
    public void Loading_the_diplomat_turns_the_year_and_counts_the_days_left_from_the_age(
        int age,
        int day,
        int played,
        int newAge,
        int newDay,
        int left
    )
    {
        (Qv.PlayerID, Qv.Difficulty, Qv.PlayerDeathAge) = (1, DifficultyLevel.Hard, 80);
        (Qv.PlayerAge, Qv.DayPass, Qv.totalDaysUsed) = (age, day, played);
        // Stores the case's values, which the get below loads again; the turn of the year happens
        // in that get.
        Qv.addPlayerData();

        Qv.getPlayerData();

        Assert.Equal((newAge, newDay, left), (Qv.PlayerAge, Qv.DayPass, Qv.totalDaysLeft));
    }
}
