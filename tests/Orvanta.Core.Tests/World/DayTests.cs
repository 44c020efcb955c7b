/*
 * Passes days in a fresh career and checks what each day does to money, visas, the hotel,
 * investments, learning, countdowns and calls. A test arranges the static `Qv` state, writes it
 * with the matching update call where it needs to be stored, runs `PassDays` and compares the
 * outcome. Where saving matters, `Reopen` restarts the game and loads `Qv` again before the
 * asserts, so the figures come from the save and not from memory.
 */
namespace Orvanta.Core.Tests;

public class DayTests
{
    [Fact]
    public void A_day_charges_the_stay_counts_down_and_is_saved()
    {
        using var game = TestGame.NewCareer();
        StayInKenya(visaDays: 5);

        game.PassDays(1);

        Reopen(game);
        // The day's charge is the 5320 that `StayInKenya` sets, booked as 5000 for the hotel and
        // 320 for the bodyguard.
        Assert.Equal((1, 1, 1_000_000 - 5320), (Qv.DayPass, Qv.totalDaysUsed, Qv.Money));
        Assert.Equal((5000, 320), (Qv.SpendingsTravelHotels, Qv.SpendingsTravelBodyguard));
        Assert.Equal((4, 1), (Qv.countryVisaID[CountryId.Kenya], Qv.DiplomaticImmunityDays));
    }

    [Fact]
    public void When_the_visa_has_run_out_the_diplomat_is_sent_home_to_the_embassy()
    {
        using var game = TestGame.NewCareer();
        StayInKenya(visaDays: 1);

        game.PassDays(1);
        // The single visa day covers the first night, so the visa reaches 0 with the diplomat
        // still in Kenya. The next day finds it spent and moves him.
        Assert.Equal(CountryId.Kenya, Qv.CountryStay);
        game.PassDays(1);

        Reopen(game);
        Assert.Equal((CountryId.France, Lodging.Embassy, 10), (Qv.CountryStay, Qv.HotelStay, Qv.SpendingStay));
        Assert.Equal((0, CountryId.None), (Qv.BodyguardStay, Qv.CountryDestination));
        // The second day costs 10 and not 5320, so the move to the embassy comes before that day's
        // charge.
        Assert.Equal(1_000_000 - 5320 - 10, Qv.Money);
    }

    /// <summary>
    /// A day costs 5000 here: 5000 pays it exactly and keeps the hotel, while 4999 is one short, so
    /// the money stops at 0 instead of -1 and the hotel goes.
    /// </summary>
    [Theory]
    [InlineData(5000, Lodging.FinestHotel)]
    [InlineData(4999, Lodging.None)]
    public void A_diplomat_who_cannot_pay_loses_the_hotel_but_runs_up_no_debt(int money, int hotel)
    {
        using var game = TestGame.NewCareer();
        Qv.Money = money;
        Qv.updatePlayerData();

        game.PassDays(1);

        Reopen(game);
        Assert.Equal((0, hotel), (Qv.Money, Qv.HotelStay));
    }

    [Fact]
    public void Investments_pay_twelve_times_a_year_and_then_the_diplomat_is_a_year_older()
    {
        using var game = TestGame.NewCareer();
        Contacts.SignedIn(CountryId.Norway, 3 * Constants.costCountryInfluence);
        Qv.firmInvestInCountryID[CountryId.Norway] = 3;
        Qv.updatePlayerFirmInvest();

        // Payment falls on day 30 and not before. The 366 days in all hold twelve payments, the
        // last on day 360, and `DayPass` reads 1 because it starts again after day 365.
        game.PassDays(29);
        Assert.Equal(0, Qv.EarningsInvestments);
        game.PassDays(1);
        Assert.Equal(75_000, Qv.EarningsInvestments);
        SaveManager.Batch(() => game.PassDays(336));

        Reopen(game);
        Assert.Equal((21, 1, 366, 12 * 75_000), (Qv.PlayerAge, Qv.DayPass, Qv.totalDaysUsed, Qv.EarningsInvestments));
    }

    [Fact]
    public void Finished_learning_is_counted_as_an_unread_message()
    {
        using var game = TestGame.NewCareer();
        (Qv.QueueEnterType, Qv.QueueEnterSelected, Qv.QueueEnterDays) = (QueueKind.Skill, SkillId.Resilience, 2);
        Qv.addQueueData();

        game.PassDays(2);

        Assert.Equal(1, Qv.MessagesGot);
        Reopen(game);
        Assert.Equal((Proficiency.Basic, 2), (Qv.Resilience, Qv.DayPass));
    }

    [Fact]
    public void A_day_reaches_the_calendar_the_missions_the_network_and_the_hotel_wait()
    {
        using var game = TestGame.NewCareer();
        Missions.addRelationsBasedMission(MissionKind.Ceasefire, CountryId.Chad);
        Qv.attendMeetingsHotelDays = Db.getNetworkData()[0].PersonCallDaysReset = 5;
        var before = Countdowns();

        game.PassDays(1);

        // The snapshot was taken before the day, so each of the four counters must have dropped by
        // exactly one.
        Assert.Equal(before.Select(days => days - 1), Countdowns());
        Assert.Equal(351, Db.getNetworkData()[0].PersonHaveNowInfluence);

        static int[] Countdowns() =>
            [
                SaveManager.game.tblConferences[0].ConferenceStartDays,
                SaveManager.game.tblRelationsMissions[0].MissionStartDays,
                Db.getNetworkData()[0].PersonCallDaysReset,
                Qv.attendMeetingsHotelDays,
            ];
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Somebody_rings_on_the_third_day_unless_the_diplomat_is_travelling(bool travelling)
    {
        using var game = TestGame.NewCareer();
        Qv.inTravelScreen = travelling;

        game.PassDays(2);
        Assert.False(Qv.gotRandomMission);
        game.PassDays(1);

        Assert.Equal(!travelling, Qv.gotRandomMission);
    }

    /// <summary>
    /// The visa and the stay are stored by separate calls, so both updates are needed for the
    /// set-up to be saved.
    /// </summary>
    static void StayInKenya(int visaDays)
    {
        Qv.countryVisaID[CountryId.Kenya] = visaDays;
        Qv.updateCountryVisa();
        (Qv.CountryStay, Qv.CountryDestination, Qv.DiplomaticImmunityDays) = (CountryId.Kenya, CountryId.Peru, 2);
        (Qv.BodyguardStay, Qv.BodyguardStayCost, Qv.SpendingStay) = (1, 320, 5320);
        Qv.updateTravelData();
    }

    /// <summary>
    /// The player is loaded first because the two loads after it are given `Qv.PlayerID`.
    /// </summary>
    static void Reopen(TestGame game)
    {
        game.Restart();
        Qv.getPlayerData();
        Qv.getTravelData(Qv.PlayerID);
        Qv.getCountryVisaData(Qv.PlayerID);
    }
}
