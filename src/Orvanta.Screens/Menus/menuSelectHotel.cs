namespace Orvanta.Screens;

public sealed class menuSelectHotel : ChoiceMenu
{
    // The values of selectHotelType.
    public const int ForDestination = 1;
    public const int ForStay = 2;

    static bool AtDestination => Qv.selectHotelType == ForDestination;

    protected override int? Music => ScreenMusic.SelectHotels;

    protected override string MenuTitle =>
        $"{Texts._GAMETEXT10543} · {(AtDestination ? Texts._GAMETEXT10497 : Texts._GAMETEXT10544)}";

    protected override IEnumerable<Choice> Choices =>
        Hotel.All.Select(hotel => new Choice(
            hotel.Id,
            Travel.selectedHotelText(hotel.Id),
            Travel.selectedHotelImageSprite(hotel.Id),
            $"{Texts._GAMETEXT10504}: {Dollars(hotel.DailyPrice)}"
        ));

    protected override ref int Marked => ref Qv.markedHotel;

    public override void selectedOption()
    {
        Travel.BookHotel(Marked, AtDestination);
        goBack();
    }

    public override void goBack() =>
        Go(AtDestination ? typeof(showGameTravelDestination) : typeof(showGameTravel), afresh: false);

    protected override Control Status(bool overDialog) => StatusHeader.Build(withClock: false);

    protected override Control Details(int optionNumber)
    {
        var stars = Hotel.Find(optionNumber)!.Stars;
        var booked = optionNumber == (AtDestination ? Qv.HotelDestination : Qv.HotelStay);
        return Column(
                Illustrated(
                    Travel.selectedHotelImageSprite(optionNumber),
                    Column(
                        Title(Travel.selectedHotelText(optionNumber)),
                        stars > 0 ? Stars(stars, most: stars) : null,
                        booked ? Badge(Texts._GAMETEXT11943, Palette.Good) : null
                    ),
                    size: 160
                ),
                Prose(Travel.hotelBenefitsText(optionNumber)),
                AtDestination && optionNumber == Lodging.None
                    ? Note(Texts._GAMETEXT11944, "icon:alert-outline", Palette.Bad)
                    : null
            )
            .Gap(20);
    }
}
