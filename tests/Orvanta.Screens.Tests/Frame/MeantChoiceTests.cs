namespace Orvanta.Screens.Tests;

/// <summary>
/// A key makes only the choice that the player meant: in a chooser that spends, Enter on an option chooses it and the
/// gold button commits it.
/// </summary>
public sealed class MeantChoiceTests
{
    public static TheoryData<string> Spending => ["call", "hotel", "visa"];

    // A chooser that spends, with the focus on an option that is not marked, the button that commits it, and what the
    // commitment changes.
    static (Player Player, string Confirm, Func<object> Spent) Chooser(string kind)
    {
        switch (kind)
        {
            case "call":
                var person = Contacts.Add(500, name: "Noor Haddad");
                var call = Listening<showGameMakeACall>().Press(person.PersonName).Press(Texts._GAMETEXT10298);
                Focus(call, Network.callTextTitle(CallReason.AskForIntroduction));
                return (call, Texts._GAMETEXT11532, () => Contacts.Stored(person.PersonID).PersonHaveNowInfluence);
            case "hotel":
                var hotel = Focus(Listening<showGameTravel>(), Texts._GAMETEXT10534).Press(Key.Enter);
                var other = Hotel.All.First(room => room.Id != Qv.HotelStay && room.DailyPrice > 0);
                Focus(hotel, Travel.selectedHotelText(other.Id));
                return (hotel, Texts._GAMETEXT10261, () => Qv.HotelStay);
            default:
                Qv.selectedCountryDestination = CountryId.Belgium;
                var visa = Focus(Listening<menuSelectVisa>(), "Visitor visa");
                return (visa, Texts._GAMETEXT10602, () => Qv.Money);
        }
    }

    [Theory]
    [MemberData(nameof(Spending))]
    public void Enter_on_an_option_that_costs_chooses_it_and_only_its_button_commits_it(string kind)
    {
        using var game = TestGame.NewCareer();
        var (player, confirm, spent) = Chooser(kind);
        var (panel, before) = (player.Panel, spent());

        var heard = Heard(player.Press(Key.Enter).AwaitReplies().Frames(2));
        Assert.Same(panel, player.Panel);
        Assert.Equal(before, spent());
        Assert.Matches($@", button, {Texts._GAMETEXT11409}, \d+ of \d+\.$", heard);

        player.Press(confirm).AwaitReplies().Frames(2);
        Assert.NotEqual(before, spent());
    }

    // By keys alone: Enter on a hotel further down the list, Tab to the button and Enter books that hotel, not the
    // first or the last one the focus touched.
    [Fact]
    public void A_hotel_chosen_by_Enter_is_the_one_that_Tab_and_Enter_book()
    {
        using var game = TestGame.NewCareer();
        var hotel = Focus(Listening<showGameTravel>(), Texts._GAMETEXT10534).Press(Key.Enter);
        var wanted = Hotel.All.Where(room => room.Id != Qv.HotelStay && room.DailyPrice > 0).Skip(2).First();
        Focus(hotel, Travel.selectedHotelText(wanted.Id)).Press(Key.Enter).AwaitReplies().Frames(2);

        var heard = Heard(hotel.Press(Key.Tab));
        Assert.StartsWith(Texts._GAMETEXT10261, heard);
        hotel.Press(Key.Enter).AwaitReplies().Frames(2);

        Assert.Equal(wanted.Id, Qv.HotelStay);
    }
}

public sealed class ConferenceOfferTests
{
    static Player AtTheOffer()
    {
        Encounter.prepareConference(TestGame.AddConference(Qv.CountryStay, startDays: 0, joined: true));
        var player = Listening<popupEnterView>().Press(Texts._GAMETEXT10669).AwaitReplies();
        for (var tries = 0; tries < 100 && (Qv.markToShowNotMeetPeople || !Qv.OfferMission); tries++)
            player.Press(Key.One).AwaitReplies().Frames(2);
        Assert.True(Qv.OfferMission);
        return player;
    }

    [Fact]
    public void An_offer_can_be_declined_in_words_and_Escape_declines_it_and_stays_to_hear_the_answer()
    {
        using var game = TestGame.NewCareer();
        var player = AtTheOffer();
        var options = Encounter.Page().Options;
        Assert.InRange(options.Count, 2, 4);
        Assert.Contains(player.Buttons, button => button.Texts.Any(text => text.Contains(Texts._GAMETEXT11862)));
        var missions = Db.countMissionsTable();

        var heard = Heard(player.Press(Key.Escape).AwaitReplies().Frames(2));
        Assert.IsType<showGameTravelEnterConference>(player.Panel);
        Assert.Equal((EncounterStoryStep.OfferAnswered, missions), (Qv.storyStep, Db.countMissionsTable()));
        Assert.Contains("A pity", heard);
        Assert.DoesNotContain("The clock runs again", heard);
    }
}
