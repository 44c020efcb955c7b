namespace Orvanta.Screens;

/// <summary>Prepares the next trip: a country, then its visa, a hotel and perhaps a bodyguard.</summary>
public sealed class showGameTravelDestination : TravelPanel
{
    static int Candidate => Qv.selectedCountryDestination;

    protected override int? Music => ScreenMusic.TravelDestination;

    protected override Control Build() =>
        Screen(
            Texts._GAMETEXT10497,
            Panes(CountryCard().Grow(), BookingCard().Grow()).AtMost(1120).At(y: Align.Center),
            Veiled(EmptyTerminal)
        );

    static Column CountryFacts()
    {
        var needs = CountryData
            .Of(Candidate)
            .MostNeededResources.Select(Travel.countryMostNeededResourceText)
            .DefaultIfEmpty(Texts._GAMETEXT10373);
        return Column(
            // Home has no relations with itself and needs no visa, which is said rather than left out unexplained.
            Candidate == Qv.PlayerCountry
                ? Note(Texts._GAMETEXT10666)
                : Facts(Travel.relationsInformationText(Qv.countryRelationsID[Candidate])),
            FactRow(
                Texts._GAMETEXT10608,
                Travel.countryMainSourceOfIncomeText(Travel.countryMainSourceOfIncome(Candidate))
            ),
            Muted(Texts._GAMETEXT10609).Spoken(""),
            // Heard as one phrase under its caption, so that each need is known for what it is.
            Flow(needs.Select(need => Surface(Palette.Raised, Palette.Line, Body(need)).Pad(12, 4)))
                .Spoken(Ui.Captioned(Texts._GAMETEXT10609, string.Join(", ", needs)))
        );
    }

    // In the country of the stay, the bodyguard who counts is the stay's, as the hub shows it.
    static bool Guarded => (Candidate == Qv.CountryStay ? Qv.BodyguardStay : Qv.BodyguardDestination) > 0;

    static Column Security()
    {
        var risk = Travel.ExposureIn(Candidate, guarded: Guarded);
        var price = Travel.CountrySecurityCostHireBodyguard(Candidate);
        return Column(
            Meter(Texts._GAMETEXT10611, risk, Grade(100 - 2 * risk)),
            Qv.DiplomaticImmunityDays > 0
                    ? Note(
                        $"{Texts._GAMETEXT11530}\n{Texts._GAMETEXT11531.Fill(("days", Qv.DiplomaticImmunityDays))}",
                        "icon:shield-check",
                        Palette.Good
                    )
                // The charge is worded as the hub words it; a price not charged is not said to be one.
                : Guarded ? FactRow(Texts._GAMETEXT10663, Dollars(price))
                : Muted(Texts._GAMETEXT11480.Fill(("price", Dollars(price))))
        );
    }

    // Choosing another country keeps the trip's hotel and bodyguard, which are paid only by the day; a visa stays with
    // the country it was bought for. Said where the bookings are, so that nobody takes them for lost.
    static Control? MovedBookings()
    {
        var from = Qv.CountryDestination;
        if (from < 1 || from == Candidate || Candidate == Qv.CountryStay)
            return null;
        var moved = Qv.HotelDestinationCost > 0 || Qv.BodyguardDestination > 0;
        var visa = from != Qv.PlayerCountry && Qv.countryVisaID[from] > 0;
        if (!moved && !visa)
            return null;
        var country = Map.CountryText(from);
        return Note(
                Core.Prose.Join(
                    moved ? Texts._GAMETEXT11481.Fill(("countryName", country)) : "",
                    visa ? Texts._GAMETEXT11482.Fill(("countryName", country)) : ""
                ),
                "icon:information-outline",
                Palette.Muted
            )
            .Live();
    }

    // The focus starts on the first booking that the trip still needs.
    static Button Booking(string icon, Entry name, string state, bool isMissing, Action open) =>
        Option(
                Row(
                        Icon(icon, 32),
                        Strong(Texts[name]).Grow(),
                        Body(state).Colored(isMissing ? Palette.Bad : Palette.Text),
                        Icon("icon:pencil", 20).Tinted(Palette.Muted)
                    )
                    .Gap(12),
                open
            )
            .AtLeast(height: 60)
            .With(button => button.FocusRank = isMissing && Candidate != Qv.CountryStay ? 2 : 0);

    Box CountryCard()
    {
        var isHere = Candidate == Qv.CountryStay;
        var expected = Travel.CountriesExpecting();
        var body = Column(
            isHere ? Note(Texts._GAMETEXT11940) : null,
            CountryFacts(),
            expected.Count == 0
                ? null
                : Column(
                    Divider(),
                    Muted(Texts._GAMETEXT11941),
                    Flow(
                        expected.Select(country =>
                            Option(CountryLabel(country), () => Consider(country)).Selected(country == Candidate)
                        )
                    )
                )
        );
        return Card(
            CountryHeading(Candidate, Map.CapitalText(Candidate)),
            Scroll(body.Gap(12)).Grow(),
            isHere
                ? Primary(Texts._GAMETEXT10375, showSelectCountryScreen, "icon:earth")
                : Button(Texts._GAMETEXT10375, showSelectCountryScreen, "icon:earth")
        );
    }

    // In the country where the diplomat stays, the room is the stay's own: it is booked already, and changing it changes
    // where they sleep tonight. Elsewhere it is the room that the trip books.
    Box BookingCard()
    {
        var isHere = Candidate == Qv.CountryStay;
        var hasVisa = Qv.countryVisaID[Candidate] > 0;
        var (hotel, hasHotel) = isHere ? (Qv.HotelStay, true) : (Qv.HotelDestination, Qv.HotelDestinationCost > 0);
        var bookings = Column(
            MovedBookings(),
            Booking(
                "icon:passport",
                _GAMETEXT10503,
                hasVisa ? VisaText(Candidate) : Texts._GAMETEXT11932,
                !hasVisa,
                showVisaScreen
            ),
            Booking(
                "icon:bed",
                _GAMETEXT10498,
                hasHotel ? Travel.selectedHotelText(hotel) : Texts._GAMETEXT11932,
                !hasHotel,
                () => ChooseHotel(isHere ? menuSelectHotel.ForStay : menuSelectHotel.ForDestination)
            ),
            Qv.DiplomaticImmunityDays > 0
                ? null
                : Booking(
                    "icon:shield-account",
                    _GAMETEXT10655,
                    Travel.bodyguardStatusShortText(Guarded ? 1 : 0),
                    false,
                    () => ChooseBodyguard(OptionOpener.Destination)
                ),
            Inset(
                Security(),
                Qv.DiplomaticImmunity > 0
                    ? Button(Texts._GAMETEXT11529, activateImmunityOption, "icon:shield-star")
                    : null
            )
        );
        return Card(
            Scroll(bookings.Gap(12)).Grow(),
            Primary(Texts._GAMETEXT10612, selectDestinationScreen, "icon:check")
                .NotReadyFor(Candidate == Qv.CountryStay ? Texts._GAMETEXT11940 : null)
        );
    }

    void Consider(int country)
    {
        Qv.selectedCountryDestination = country;
        Reload();
    }

    void showSelectCountryScreen()
    {
        Qv.selectScreenForSearchCountry = CountrySearch.Destination;
        Open<menuSelectCountry>();
    }

    void showVisaScreen()
    {
        Qv.markedVisa = 0;
        if (Candidate == Qv.PlayerCountry)
            ShowMessage(PlayerMessage.VisaForHomeCountry, MessageReturn.Destination);
        else
            Open<menuSelectVisa>();
    }

    void activateImmunityOption()
    {
        Travel.UseImmunity();
        Reload();
    }

    void selectDestinationScreen()
    {
        Travel.ConfirmDestination(Candidate);
        goBack();
    }
}
