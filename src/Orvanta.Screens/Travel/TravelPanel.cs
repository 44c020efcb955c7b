namespace Orvanta.Screens;

/// <summary>One of the travel screens. No mission offer comes by itself while the diplomat is on them.</summary>
public abstract class TravelPanel : ClockedPanel
{
    // The diplomat stands two thirds across the terminal, between the cards at either side.
    /// <summary>
    /// The terminal with nobody in it, for the screens whose cards fill its middle: a figure seen only from the knees
    /// down under a card, or with its head over one, is worse than none.
    /// </summary>
    protected static Picture EmptyTerminal => Scenery("Images/backgrounds/background_travel_hall");

    protected static Picture Terminal =>
        Scenery(
            Qv.PlayerGender == Gender.Female
                ? "Images/backgrounds/background_travel_woman"
                : "Images/backgrounds/background_travel",
            subject: 0.64f
        );

    public override void goBack() => ReturnTo<showGameTravel>();

    protected override void OnShow()
    {
        Qv.inTravelScreen = true;
        Travel.Load();
    }

    protected override void OnDayPassed() => Travel.Load();

    protected static string VisaText(int country) =>
        country == Qv.PlayerCountry ? Texts._GAMETEXT10665 : Travel.DaysText(Qv.countryVisaID[country]);

    /// <summary>A country's flag and name over a remark, as the head of a card.</summary>
    // Read as one phrase, so that a country just chosen is said by name, though its name already stood on a button.
    protected static Row CountryHeading(int country, string remark) =>
        Row(Flag(country, 56), Column(Heading(Map.CountryText(country)), Small(remark)).Gap(0).Grow())
            .Gap(16)
            .Spoken($"{Map.CountryText(country)}\n{remark}");

    // Read as one phrase, the number after its noun, as the header reads its figures.
    protected static Row Counted(string title, int count) =>
        Row(Heading(title), count > 0 ? Badge(Amount(count)) : null)
            .Gap(12)
            .Spoken(count > 0 ? Captioned(title, Amount(count)) : null);

    // The chooser opens on the room already booked, so that the player starts from what they have; with none, nothing
    // stands chosen, so that no room is said to be booked before one is.
    protected void ChooseHotel(int stayOrDestination)
    {
        var booked =
            stayOrDestination == menuSelectHotel.ForStay ? Qv.HotelStay
            : Qv.HotelDestinationCost > 0 ? Qv.HotelDestination
            : 0;
        (Qv.markedHotel, Qv.selectHotelType) = (Math.Max(booked, 0), stayOrDestination);
        Open<menuSelectHotel>();
    }

    protected void ChooseBodyguard(int opener)
    {
        Qv.optionViewScreenID = opener;
        Open<popupOptionView>();
    }
}
