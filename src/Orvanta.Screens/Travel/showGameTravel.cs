namespace Orvanta.Screens;

/// <summary>Where the diplomat is, the trip that is planned, and the ways to the other travel screens.</summary>
public sealed class showGameTravel : TravelPanel
{
    // The cards keep to the sides at a share of the width, so that the diplomat in the middle of the scene stays in
    // the open between them in a small window too.
    const int CardWidth = 360;
    const float CardShare = 0.28f;
    const int VisaWarningDays = Travel.VisaReminderDays;

    // The trip takes place at the end of the day, and only while this screen stays on show. A reminder that lies over it
    // for a moment does not call it off, for the player has not left; had it done so, a flight pressed for tonight left
    // a day later, and a journey told as one day took two.
    bool markToTravel;
    Control? news;

    /// <summary>Set by whoever steps out from the office or the map: only then can an incident strike.</summary>
    public bool activateEventOnce { get; set; }

    protected override int? Music => ScreenMusic.Travel;

    public override void goBack() => Open<showGameMainOffice>();

    protected override void OnShow()
    {
        base.OnShow();
        // A reminder that lay over the screen for a moment leaves the landing told on the card.
        (markToTravel, news) = (markToTravel && NeverLeft, NeverLeft ? news : null);
    }

    protected override void Update(float seconds)
    {
        if (activateEventOnce && Travel.IncidentStrikes())
            Open<showGameTravelBodyguard>();
        else if (markToTravel && Qv.tickSelectedTime == 0)
            PassDay();
        activateEventOnce = false;
    }

    protected override void OnDayPassed()
    {
        base.OnDayPassed();
        // Said here on the card, so that no notice need lie over the screen as well.
        var (sentHome, from, tripCalledOff) = (Qv.sentHomeByVisa, Qv.CountryStay, Qv.tripCalledOff);
        (Qv.sentHomeByVisa, Qv.tripCalledOff) = (false, 0);
        news =
            sentHome ? Note(Travel.SentHomeText(tripCalledOff), "icon:alert-outline", Palette.Bad).Live()
            : markToTravel && Travel.Arrive()
                ? Note(
                        Texts._GAMETEXT11930.Fill(("capitalName", Map.CapitalText(Qv.CountryStay))),
                        "icon:airplane-landing",
                        Palette.Good
                    )
                    .Live()
            : null;
        markToTravel = false;
        // Landed, or sent home: the screen stands for another place now, and is read afresh from its top.
        if (Qv.CountryStay != from || sentHome)
            Renew();
    }

    protected override Control Build() =>
        Screen(
            Texts._GAMETEXT10299,
            Column(
                    Row(
                            StayCard().AtMost(CardWidth).At(y: Align.Start).Grow(CardShare),
                            Spacer().Grow(1 - 2 * CardShare),
                            TicketCard().AtMost(CardWidth).At(y: Align.Start).Grow(CardShare)
                        )
                        .Items(Align.Start)
                        .Grow(),
                    Ways()
                )
                .Gap(16),
            Terminal
        );

    static Row HotelRow(int hotel) =>
        Hotel.Find(hotel) is { Stars: > 0 and var stars }
            ? FactRow(Texts._GAMETEXT10534, Stars(stars, most: stars).Spoken(Travel.selectedHotelShortText(hotel)))
            : FactRow(
                Texts._GAMETEXT10534,
                hotel > 0 ? Travel.selectedHotelShortText(hotel) : Texts._GAMETEXT11932,
                hotel > 0 ? null : Palette.Bad
            );

    static Column Charges(int hotel, int hotelCost, int bodyguard, int bodyguardCost, int total) =>
        Column(
                HotelRow(hotel),
                FactRow(Texts._GAMETEXT10660, Dollars(hotelCost)),
                bodyguard > 0
                    ? FactRow(Texts._GAMETEXT10663, Dollars(bodyguardCost))
                    : FactRow(Texts._GAMETEXT10655, Travel.bodyguardStatusShortText(bodyguard)),
                Divider(),
                FactRow(Texts._GAMETEXT10620, Dollars(total), Palette.Gold)
            )
            .Gap(6);

    // Said as it appears while the clock runs, since a meeting's days are few and the clock does not stop here.
    static Box? OpenNow(bool open) => open ? Badge(Texts._GAMETEXT11931, Palette.Good).Live() : null;

    Box StayCard()
    {
        var here = Qv.CountryStay;
        var visaEnds = here != Qv.PlayerCountry && Qv.countryVisaID[here] <= VisaWarningDays;
        var facts = Column(
            news ?? (visaEnds ? Note(Texts._GAMETEXT11946, "icon:alert-outline", Palette.Bad) : null),
            FactRow(Texts._GAMETEXT10503, VisaText(here), visaEnds ? Palette.Bad : null),
            FactRow(Texts._GAMETEXT10505, Amount(Db.checkConferencesTypeByCountry(here))),
            FactRow(Texts._GAMETEXT10506, Amount(Db.checkMissionsByStatusAndCountry(MissionState.Open, here)))
        );
        // What the card sums stands under its scroll, so that a note of the day over the facts never hides the total.
        return Card(
            Row(
                CountryHeading(here, Texts._GAMETEXT11994.Fill(("capital", Map.CapitalText(here)))).Grow(),
                IconButton("icon:drama-masks", Texts._GAMETEXT10374, () => Open<popupCultureView>())
            ),
            Scroll(facts.Gap(6)).Grow(),
            Charges(Qv.HotelStay, Qv.HotelStayCost, Qv.BodyguardStay, Qv.BodyguardStayCost, Qv.SpendingStay),
            // In a narrow card the second button goes under the first rather than split its word.
            Flow(
                Button(Texts._GAMETEXT10534, () => ChooseHotel(menuSelectHotel.ForStay)),
                Button(Texts._GAMETEXT10655, () => ChooseBodyguard(OptionOpener.Travel))
            )
        );
    }

    Box TicketCard()
    {
        var to = Qv.CountryDestination;
        var title = Row(Icon("icon:airplane-takeoff"), Heading(Texts._GAMETEXT10507).Grow());
        if (to < 1 || to == Qv.CountryStay)
            return Card(
                title,
                Muted(Texts._GAMETEXT11927),
                Primary(Texts._GAMETEXT10375, showDestinationScreen, "icon:map-marker").With(OfTheTicket)
            );

        var hasVisa = Qv.countryVisaID[to] > 0;
        var facts = Column(
            FactRow(Texts._GAMETEXT10497, CountryLabel(to)),
            FactRow(Texts._GAMETEXT10503, hasVisa ? VisaText(to) : Texts._GAMETEXT11932, hasVisa ? null : Palette.Bad),
            FactRow(Texts._GAMETEXT10648, Travel.DaysText(1))
        );
        return Card(
            title,
            Scroll(facts.Gap(6)).Grow(),
            Charges(
                Qv.HotelDestination,
                Qv.HotelDestinationCost,
                Qv.BodyguardDestination,
                Qv.BodyguardDestinationCost,
                Qv.SpendingDestination
            ),
            markToTravel
                ? InPlaceOfAction(Note(Texts._GAMETEXT11928, "icon:airplane-clock", Palette.Gold))
                : Primary(Texts._GAMETEXT11970, clickedTravel, "icon:airplane").With(OfTheTicket)
        );
    }

    // The ticket's button says whose it is as the focus reaches it, where its name alone ("Travel", "Choose a
    // country") would pass the card by without a word of it.
    static void OfTheTicket(Control action) => action.SpokenContext = Texts._GAMETEXT10507;

    // Each way takes the share of the row that its name needs, so that in a narrow window every name stands on one line,
    // a little smaller if it must, rather than the longest on two beside the others on one; a language whose names are
    // longer than the row sets them on two.
    Row Ways() =>
        Panes(
                new[]
                {
                    Way("icon:map-marker", _GAMETEXT10497, showDestinationScreen),
                    Way("icon:calendar-month", _GAMETEXT10664, () => Open<showGameTravelWorldConferences>()),
                    Way(
                        "Images/travel/icon_conferences",
                        _GAMETEXT10500,
                        () => Open<showGameTravelAttendConferences>(),
                        Attendance.ConferenceIsOpen
                    ),
                    Way(
                        "Images/travel/icon_attend_meeting",
                        _GAMETEXT10496,
                        () => Open<showGameTravelAttendMeetings>(),
                        Attendance.MeetingIsOpen
                    ),
                    Way("icon:bank", _GAMETEXT10501, () => Open<showGameTravelEmbassy>()),
                }.Select(way => way.Grow(way.Measure(float.PositiveInfinity).Width))
            )
            .Gap(12);

    static Button Way(string icon, Entry caption, Action open, bool isOpenNow = false) =>
        Option(
                Row(Icon(icon, 32), Column(Strong(Texts[caption]).AtMostLines(1), OpenNow(isOpenNow)).Gap(2).Grow())
                    .Gap(12),
                open
            )
            .AtLeast(height: 72)
            .With(button => button.FocusRank = isOpenNow ? 2 : 0);

    void showDestinationScreen()
    {
        Qv.selectedCountryDestination = Qv.CountryDestination > 0 ? Qv.CountryDestination : Qv.CountryStay;
        Open<showGameTravelDestination>();
    }

    void clickedTravel()
    {
        if (Travel.ObstacleTo(Qv.CountryDestination) is not PlayerMessage.None and var obstacle)
        {
            ShowMessage(obstacle, MessageReturn.Travel);
            return;
        }
        markToTravel = true;
        // On a paused clock the flight leaves at once, and the landing is all there is to hear: a warning of a flight
        // at the end of the day would be cut short by it.
        if (Qv.tickSelectedTime == 0)
            PassDay();
        else
            Reload();
    }
}
