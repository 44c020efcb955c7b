/*
 * Covers the dangers of a stay abroad: whether an incident strikes, what it costs and how it is
 * told. Travel.IncidentStrikes only answers the question, while Travel.SufferIncident applies the
 * loss to Qv and returns an Incident for the texts. The career's home is Syria, so that a risky
 * country can also be tested as home.
 */
namespace Orvanta.Core.Tests;

public sealed class IncidentTests
{
    /// <summary>
    /// Yemen strikes up to a roll of 95, and a bodyguard takes 30 off, leaving 65. In guarded
    /// Thailand, and at home in Syria, even a roll of 1 does not strike.
    /// </summary>
    [Theory]
    [InlineData(CountryId.Yemen, false, 95, true)]
    [InlineData(CountryId.Yemen, false, 96, false)]
    [InlineData(CountryId.Yemen, true, 65, true)]
    [InlineData(CountryId.Yemen, true, 66, false)]
    [InlineData(CountryId.Thailand, true, 1, false)]
    [InlineData(CountryId.Syria, false, 1, false)]
    public void Incidents_follow_the_risk_abroad_less_the_bodyguard(int country, bool guarded, int roll, bool strikes)
    {
        using var game = TestGame.NewCareer(country: CountryId.Syria);
        TestGame.StayIn(country, guarded: guarded);
        game.Dice.Script(roll);
        Assert.Equal(strikes, Travel.IncidentStrikes());
    }

    [Fact]
    public void A_recent_incident_or_immunity_keeps_the_next_one_away()
    {
        using var game = TestGame.NewCareer(country: CountryId.Syria);
        TestGame.StayIn(CountryId.Yemen);
        // Unscripted rolls now give their minimum, at which Yemen would strike, so a false answer
        // can only come from the pause or the immunity.
        game.Dice.Otherwise = (_, min) => min;
        Travel.SufferIncident();
        Assert.False(Travel.IncidentStrikes());

        Qv.robbersAllowDays = 0;
        Assert.True(Travel.IncidentStrikes());
        Qv.DiplomaticImmunity = 1;
        Travel.UseImmunity();
        // The second call has no immunity left to use, so the days stay at 30 rather than 60.
        Travel.UseImmunity();
        Assert.Equal((0, 30, false), (Qv.DiplomaticImmunity, Qv.DiplomaticImmunityDays, Travel.IncidentStrikes()));
    }

    /// <summary>
    /// The first roll picks the kind: 45 is the last that saves and 86 the first that kidnaps. A
    /// kidnapping draws the money before the days. The 80,000 drawn in a robbery is cut to the
    /// 50,000 there is.
    /// </summary>
    [Theory]
    [InlineData(new[] { 45 }, IncidentType.Saved, 0, 0)]
    [InlineData(new[] { 46, 7 }, IncidentType.Wounded, 7, 0)]
    [InlineData(new[] { 66, 80_000 }, IncidentType.Robbed, 0, 50_000)]
    [InlineData(new[] { 85, 1200 }, IncidentType.Robbed, 0, 1200)]
    [InlineData(new[] { 86, 9000, 2 }, IncidentType.Kidnapped, 2, 9000)]
    public void An_incident_costs_days_and_no_more_money_than_there_is(
        int[] rolls,
        IncidentType type,
        int days,
        int money
    )
    {
        using var game = TestGame.NewCareer(country: CountryId.Syria);
        TestGame.StayIn(CountryId.Yemen);
        Qv.Money = 50_000;
        game.Dice.Script(rolls);
        var incident = Travel.SufferIncident();

        Assert.Equal(new Incident(type, CountryId.Yemen, HadBodyguard: false, days, money), incident);
        Assert.Equal((days, 50_000 - money - days * Qv.SpendingStay), (Qv.totalDaysUsed, Qv.Money));
    }

    [Fact]
    public void The_story_stays_where_it_happened_when_the_lost_days_outlast_the_visa()
    {
        using var game = TestGame.NewCareer(country: CountryId.Syria);
        TestGame.StayIn(CountryId.Nigeria, visaDays: 2, guarded: true);
        // Ten lost days outlast the visa's two, so the player is already back in Syria when the
        // story is written. The text must therefore take its country from the Incident, not from
        // Qv.CountryStay.
        game.Dice.Script(100, 5000, 10);
        var story = Travel.bodyguardInformationText(Travel.SufferIncident());

        Assert.Equal(CountryId.Syria, Qv.CountryStay);
        Assert.Contains("Abuja", story);
        Assert.Contains("bodyguard", story);
    }
}
