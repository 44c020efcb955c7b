namespace Orvanta.Screens;

public sealed class menuSelectHotel : ChoiceMenu
{
    // The values of selectHotelType.
    public const int ForDestination = 1;
    public const int ForStay = 2;

    static bool AtDestination => Qv.selectHotelType == ForDestination;

    // No hotel is no booking for a trip, which cannot set out without one, so it does not stand booked there.
    static int Booked => AtDestination ? (Qv.HotelDestinationCost > 0 ? Qv.HotelDestination : 0) : Qv.HotelStay;

    protected override int? Music => ScreenMusic.SelectHotels;

    protected override string MenuTitle =>
        $"{Texts._GAMETEXT10543} · {(AtDestination ? Texts._GAMETEXT10497 : Texts._GAMETEXT10544)}";

    protected override IEnumerable<Choice> Choices =>
        Hotel.All.Select(hotel => new Choice(
            hotel.Id,
            Travel.selectedHotelText(hotel.Id),
            Travel.selectedHotelImageSprite(hotel.Id),
            Remark: hotel.Id == Booked ? Texts._GAMETEXT11943 : null,
            Figure: Dollars(hotel.DailyPrice)
        ));

    protected override string FigureCaption => Texts._GAMETEXT10504;

    // The bars' scale is the same for every hotel, so it is said once, as the list opens, and not with each.
    protected override string ListCaption => Scale;

    static string Scale => Texts._GAMETEXT11637.Fill(("days", LongestWait));

    // Eight hotels are compared at a glance, so all of them stand in view at once, in the smallest window too.
    protected override bool Compact => true;

    protected override ref int Marked => ref Qv.markedHotel;

    public override void selectedOption()
    {
        Travel.BookHotel(Marked, AtDestination);
        goBack();
    }

    // The stay's room is also chosen from the destination screen, when the country there is the one of the stay.
    public override void goBack() =>
        Go(
            AtDestination || Stage.OpenerOf(this) is showGameTravelDestination
                ? typeof(showGameTravelDestination)
                : typeof(showGameTravel),
            afresh: false
        );

    protected override Control Status(bool overDialog) => StatusHeader.Build(withClock: false);

    protected override Control Details(int optionNumber)
    {
        var hotel = Hotel.Find(optionNumber)!;
        var waits = Travel.hotelBenefitsText(hotel);
        return Column(
                Illustrated(
                    Travel.selectedHotelImageSprite(optionNumber),
                    Column(
                        Title(Travel.selectedHotelText(optionNumber)),
                        hotel.Stars > 0 ? Stars(hotel.Stars, most: hotel.Stars).Spoken("") : null,
                        optionNumber == Booked ? Badge(Texts._GAMETEXT11943, Palette.Good) : null
                    ),
                    size: 128
                ),
                FactRow(Texts._GAMETEXT10504, Figure(Dollars(hotel.DailyPrice))),
                Divider(),
                Column(
                        Wait("Images/travel/icon_attend_meeting", waits.Meetings, hotel.MeetingRest),
                        Wait("Images/travel/icon_conferences", waits.Conferences, hotel.ConferenceRest),
                        // The bars' scale, shown once under them.
                        Small(Scale).Colored(Palette.Muted).Spoken("")
                    )
                    .Gap(12),
                AtDestination && optionNumber == Lodging.None
                    ? Note(Texts._GAMETEXT11944, "icon:alert-outline", Palette.Bad)
                    : null
            )
            .Gap(20);
    }

    static int LongestWait => Hotel.All.Max(hotel => hotel.ConferenceRest);

    // A longer bar is a better hotel: the bar is the share of the longest wait there is that this one spares.
    static Row Wait(string icon, string text, int days)
    {
        var spared = (float)(LongestWait - days) / LongestWait;
        return Row(Icon(icon, 32), Column(Body(text), Bar(spared, Palette.Good)).Gap(6).Grow()).Gap(16);
    }
}
