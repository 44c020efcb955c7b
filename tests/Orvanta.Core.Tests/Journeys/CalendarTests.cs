/*
 * Exercises the conference calendar by scripting the dice, running the daily steps by hand and
 * reading the rows back from Db. A field initialiser builds the game before the constructor calls
 * Travel.Load, and xUnit makes a new instance for each case, so conferences do not carry over.
 * Scripted rolls are used in the order in which createConference draws them, so a change in that
 * order breaks these cases even if the odds stay the same.
 */
namespace Orvanta.Core.Tests;

public sealed class CalendarTests : IDisposable
{
    readonly TestGame game = TestGame.NewCareer(DifficultyLevel.VeryHard);

    public CalendarTests() => Travel.Load();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(21, CountryId.Germany, false)]
    [InlineData(20, CountryId.Georgia, true)]
    [InlineData(20, CountryId.India, true)]
    [InlineData(20, CountryId.Ghana, false)]
    public void The_daily_roll_announces_conferences_only_in_safe_countries(int roll, int host, bool announced)
    {
        // The first roll decides whether there is news at all: 20 passes and 21 does not. The host
        // comes third, and Ghana is turned down although its first roll passes.
        game.Dice.Script(roll, 1, host);
        Conferences.createConference(Conferences.DailyRoll, 0);
        Assert.Equal(announced ? 1 : 0, Db.getConferencesAll().Count);
    }

    [Theory]
    [InlineData(50, ConferenceKind.LeadersSummit)]
    [InlineData(51, ConferenceKind.EconomicForum)]
    [InlineData(830, ConferenceKind.Security)]
    [InlineData(1000, ConferenceKind.ForeignAffairs)]
    public void A_new_conference_takes_its_type_by_weight_and_the_first_free_day(int draw, int type)
    {
        TestGame.AddConference(CountryId.Japan, startDays: 50, attendDays: 4);
        // The rolls are, in order, the daily chance, the type, the host, the start day, the length
        // and the fee. Seven days from day 48 would run into Japan's conference on day 50, so the
        // start is moved to 57.
        game.Dice.Script(1, draw, CountryId.Germany, 48, 7, 5000);
        Conferences.createConference(Conferences.DailyRoll, 0);

        game.Restart();
        var added = Assert.Single(Db.getConferencesDataID(2));
        Assert.Equal(
            (type, CountryId.Germany, 57, 7, 5000),
            (
                added.ConferenceType,
                added.CountryID,
                added.ConferenceStartDays,
                added.ConferenceAttendDays,
                added.ConferenceCost
            )
        );
    }

    [Fact]
    public void A_conference_opens_runs_closes_and_leaves_the_calendar()
    {
        // Opening costs a day of attendance at once: the second call takes (1, 3) to (0, 2). The
        // row still stands at (0, 0), and only the fifth call removes it.
        TestGame.AddConference(CountryId.Japan, startDays: 2, attendDays: 3);
        (int, int)[] days = [(1, 3), (0, 2), (0, 1), (0, 0)];
        foreach (var expected in days)
        {
            Conferences.deleteConference();
            var conference = Assert.Single(Db.getConferencesAll());
            Assert.Equal(expected, (conference.ConferenceStartDays, conference.ConferenceAttendDays));
        }
        Conferences.deleteConference();
        Assert.Empty(Db.getConferencesAll());
    }

    [Theory]
    [InlineData(CountryId.Japan, 9, true, Reminder.ConferenceAbroadSoon)]
    [InlineData(CountryId.France, 0, true, Reminder.ConferenceLastDay)]
    [InlineData(CountryId.Japan, 8, false, 0)]
    [InlineData(CountryId.France, 8, true, 0)]
    [InlineData(CountryId.Japan, 0, true, 0)]
    public void Joined_conferences_remind_a_week_ahead_abroad_and_on_the_last_day_here(
        int host,
        int startDays,
        bool joined,
        int reminder
    )
    {
        TestGame.AddConference(host, startDays, attendDays: 2, joined);
        // The call counts the day down before the check below, so 9 start days become 8, and an
        // open conference with 2 days left is on its last.
        Conferences.deleteConference();
        Assert.Equal((reminder != 0, reminder), (Qv.showEventPopup, Qv.eventOptionShow));
    }

    [Fact]
    public void The_fee_is_checked_and_charged_together_and_only_once()
    {
        var first = TestGame.AddConference(CountryId.Japan, startDays: 9, fee: 600).ConferenceID;
        var second = TestGame.AddConference(CountryId.Japan, startDays: 20, fee: 401).ConferenceID;
        var begun = TestGame.AddConference(CountryId.Japan, startDays: 0, fee: 1).ConferenceID;
        Qv.Money = 1000;

        // Joined in array order: 600 leaves 400, one short of the second fee, and the third has
        // already begun.
        Assert.Equal([true, false, false], new[] { first, second, begun }.Select(Conferences.Join));
        Qv.Money += 1000;
        Assert.False(Conferences.Join(first));

        // The 1000 added above was never saved, so 400 shows that the refused second join neither
        // charged nor stored anything.
        game.Restart();
        Qv.getPlayerData();
        Assert.Equal((400, 600), (Qv.Money, Qv.SpendingsTravelConferences));
        Assert.Equal(first, Assert.Single(Db.getConferencesAttending()).ConferenceID);
    }
}
