/*
 * Follows a journey through Travel: visa, hotel and bodyguard are bought for the destination,
 * ConfirmDestination fixes the country, and Arrive turns the destination's values into those of
 * the stay. Most cases set Qv by hand and sit right at a limit, such as one unit of money too
 * little. Where a case restarts the game and loads again before asserting, the result must have
 * been saved and not merely held in Qv.
 */
namespace Orvanta.Core.Tests;

public sealed class TravelTests
{
    [Fact]
    public void Changing_hotel_changes_the_daily_charge()
    {
        using var game = TestGame.NewCareer();
        Travel.Load();
        Travel.BookHotel(Lodging.Embassy, atDestination: false);
        // Taken after the booking, so the difference holds only the day's charge.
        var before = Qv.Money;
        game.PassDays(1);
        Assert.Equal(10, before - Qv.Money);
    }

    [Fact]
    public void A_wait_longer_than_the_present_hotel_grants_still_runs_out()
    {
        using var game = TestGame.NewCareer();
        Travel.Load();
        (Qv.attendMeetingsHotelDays, Qv.attendConferenceHotelDays) = (2, 30);
        game.PassDays(3);
        // The shorter wait stops at 0 instead of going to -1, while the longer one runs on.
        Assert.Equal((0, 27), (Qv.attendMeetingsHotelDays, Qv.attendConferenceHotelDays));
    }

    [Fact]
    public void A_trip_names_the_first_thing_it_lacks()
    {
        using var game = TestGame.NewCareer();
        Travel.Load();
        Assert.Equal(PlayerMessage.NoDestination, Travel.ObstacleTo(CountryId.None));
        // A new career stands in France, so France is no destination either.
        Assert.Equal(PlayerMessage.NoDestination, Travel.ObstacleTo(CountryId.France));
        Assert.Equal(PlayerMessage.NoVisa, Travel.ObstacleTo(CountryId.Japan));
        Travel.BuyVisa(CountryId.Japan, Visa.All[0]);
        // Obstacles are reported in the order destination, visa, hotel, money. Booking no lodging
        // makes the hotel the next one missing once the visa is there.
        Travel.BookHotel(Lodging.None, atDestination: true);
        Assert.Equal(PlayerMessage.NoHotel, Travel.ObstacleTo(CountryId.Japan));
        Travel.BookHotel(3, atDestination: true);
        // Set after the visa is paid for, so that its price does not blur the limit: with hotel 3
        // the trip needs exactly 150.
        Qv.Money = 149;
        Assert.Equal(PlayerMessage.CannotAffordTrip, Travel.ObstacleTo(CountryId.Japan));
        Qv.Money = 150;
        Assert.Equal(PlayerMessage.None, Travel.ObstacleTo(CountryId.Japan));
    }

    [Fact]
    public void A_bodyguard_is_priced_for_the_country_travelled_to()
    {
        using var game = TestGame.NewCareer();
        Travel.Load();
        (Qv.BodyguardDestination, Qv.BodyguardDestinationCost) = (1, 100);
        Travel.BookHotel(1, atDestination: true);
        // Confirming Yemen replaces the bodyguard's price of 100 with 550. The hotel adds 50,
        // which makes the 600 a day below.
        Travel.ConfirmDestination(CountryId.Yemen);
        Assert.True(Travel.Arrive());

        game.Restart();
        Qv.getTravelData(1);
        Assert.Equal((CountryId.Yemen, 550, 600), (Qv.CountryStay, Qv.BodyguardStayCost, Qv.SpendingStay));
        Assert.Equal((0, 0, 0), (Qv.CountryDestination, Qv.BodyguardDestination, Qv.SpendingDestination));
    }

    /// <summary>
    /// With one visa day left, the passing day still allows the trip to Peru. With none left, the
    /// player is back in France at the embassy for 10 a day, and the booking is cleared. The guard
    /// hired in Japan is gone in both cases.
    /// </summary>
    [Theory]
    [InlineData(1, true, CountryId.Peru, 5, 500)]
    [InlineData(0, false, CountryId.France, Lodging.Embassy, 10)]
    public void A_trip_is_off_only_if_the_visa_runs_out_on_its_day(
        int visaDaysLeft,
        bool arrives,
        int country,
        int hotel,
        int dailyCharge
    )
    {
        using var game = TestGame.NewCareer();
        TestGame.StayIn(CountryId.Japan, visaDaysLeft, guarded: true);
        Travel.BuyVisa(CountryId.Peru, Visa.All[0]);
        Travel.BookHotel(5, atDestination: true);
        Travel.ConfirmDestination(CountryId.Peru);
        game.PassDays(1);
        Assert.Equal(arrives, Travel.Arrive());

        game.Restart();
        Qv.getTravelData(1);
        Assert.Equal((country, hotel, dailyCharge), (Qv.CountryStay, Qv.HotelStay, Qv.SpendingStay));
        Assert.Equal((0, 0, 0), (Qv.CountryDestination, Qv.HotelDestination, Qv.BodyguardStay));
    }

    [Fact]
    public void A_visa_replaces_the_days_left_if_it_can_be_paid()
    {
        using var game = TestGame.NewCareer();
        Travel.Load();
        Qv.countryVisaID[CountryId.Japan] = 90;
        Qv.Money = 199;
        Assert.False(Travel.BuyVisa(CountryId.Japan, Visa.All[2]));
        Assert.Equal(90, Qv.countryVisaID[CountryId.Japan]);
        Qv.Money = 200;
        Assert.True(Travel.BuyVisa(CountryId.Japan, Visa.All[2]));

        game.Restart();
        Travel.Load();
        // The 60 new days replace the 90 and are not added to them, which would give 150.
        Assert.Equal((60, 0, 200), (Qv.countryVisaID[CountryId.Japan], Qv.Money, Qv.SpendingsTravelVisa));
    }

    [Theory]
    [InlineData(RelationStatus.Strained, "0 days", "Not permitted")]
    [InlineData(RelationStatus.Neutral, "7 days", "Permitted")]
    [InlineData(RelationStatus.Allies, "365 days", "Permitted")]
    public void Relations_limit_the_visa(int relation, string longest, string permission)
    {
        using var game = TestGame.NewCareer();
        Travel.Load();
        // The first fact is skipped; the next two are the longest visa and the permission.
        Assert.Equal(
            [longest, permission],
            Travel.relationsInformationText(relation).Skip(1).Select(fact => fact.Value)
        );
    }

    [Fact]
    public void Investing_takes_money_and_influence_and_selling_returns_only_the_money()
    {
        using var game = TestGame.NewCareer();
        Contacts.SignedIn(CountryId.Norway, 300);
        Travel.Load();
        TestGame.StayIn(CountryId.Norway);
        Qv.Money = 10_000_000;
        // One short of the 150 influence that an investment takes, so money alone is not enough.
        Qv.firmInfluenceOnCountryID[CountryId.Norway] = 149;
        Travel.Invest();
        Assert.Equal(0, Travel.InvestmentsHere);

        Qv.firmInfluenceOnCountryID[CountryId.Norway] = 300;
        Travel.Invest();
        // Refused for lack of money: the first investment took all 10,000,000 but left 150
        // influence.
        Travel.Invest();
        game.Restart();
        Travel.Load();
        Assert.Equal((1, 0, 500_000), (Travel.InvestmentsHere, Qv.Money, Qv.TotalInvestmentsProfit));

        Travel.SellInvestment();
        // Nothing is left to sell, so the money is not paid out twice. The influence stays at 150,
        // as a sale does not restore it.
        Travel.SellInvestment();
        Assert.Equal(
            (0, 10_000_000, 150),
            (Travel.InvestmentsHere, Qv.Money, Qv.firmInfluenceOnCountryID[CountryId.Norway])
        );
    }
}
