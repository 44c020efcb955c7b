namespace Orvanta.Screens;

/// <summary>Interrupts play with a reminder from the calendar, and offers the way to where it can be acted on.</summary>
public sealed class popupEvent : Panel
{
    static readonly Dictionary<int, Notice> Notices = new()
    {
        [Reminder.ConferenceAbroadSoon] = new(
            _GAMETEXT11132,
            "Images/icons/menu_travel",
            _GAMETEXT10299,
            typeof(showGameTravel),
            AtHome: _GAMETEXT11681,
            Ahead: _GAMETEXT11752
        ),
        [Reminder.ConferenceLastDay] = new(
            _GAMETEXT11134,
            "Images/travel/icon_conferences",
            _GAMETEXT10669,
            typeof(showGameTravelAttendConferences)
        ),
        [Reminder.MeetingAbroadSoon] = new(
            _GAMETEXT11135,
            "Images/icons/menu_travel",
            _GAMETEXT10299,
            typeof(showGameTravel),
            AtHome: _GAMETEXT11682,
            Ahead: _GAMETEXT11753
        ),
        [Reminder.MeetingDue] = new(
            _GAMETEXT11136,
            "Images/travel/icon_attend_meeting",
            _GAMETEXT10496,
            typeof(showGameTravelAttendMeetings)
        ),
        [Reminder.VisaRunsOut] = new(
            _GAMETEXT11946,
            "icon:passport",
            _GAMETEXT10497,
            typeof(showGameTravelDestination)
        ),
    };

    Notice notice = null!;
    int country;

    protected override int? Music => ScreenMusic.Event;

    protected internal override bool OpensByItself => true;

    // The way to where the reminder can be acted on only opens a screen, so once the reminder's first moment has passed,
    // the Enter of a player who means to go there takes them there, as a door's notice does.
    protected override bool OpensOnWayBack => false;

    public override void goBack() => Go(EventReturn.PanelOf(Qv.goBackEventScreen), afresh: false);

    protected override void OnShow()
    {
        (notice, country) = (Notices[Qv.eventOptionShow], Qv.eventCountryIDShow);
        Qv.eventOptionShow = Qv.eventCountryIDShow = 0;
    }

    // The way to the screen that lies under the reminder is its way back, and is not offered twice.
    protected override Control Build() =>
        Dialog(
            Texts._GAMETEXT11133,
            Illustrated(notice.Image, Prose(TextFor(notice, country).Fill(("countryName", Map.CountryText(country))))),
            notice.Target == EventReturn.PanelOf(Qv.goBackEventScreen)
                ? null
                : Primary(Texts[notice.Caption], clickGoToEvent).With(button => button.FocusRank = LeadsOn)
        );

    // At home no visa is needed, so a reminder of a trip there speaks only of getting back. A trip abroad asks only for
    // what it still lacks, and says what is ready: the visa for the country, and a room booked there.
    static string TextFor(Notice notice, int country)
    {
        if (country == Qv.PlayerCountry && notice.AtHome is { } home)
            return Texts[home];
        var visa = Qv.countryVisaID[country] > 0;
        var hotel = Qv.selectedCountryDestination == country && Qv.HotelDestinationCost > 0;
        if (notice.Ahead is not { } ahead || !visa && !hotel)
            return Texts[notice.Text];
        return Orvanta.Core.Prose.Join(
            Texts[ahead],
            Texts[
                (visa, hotel) switch
                {
                    (true, false) => _GAMETEXT11754,
                    (false, true) => _GAMETEXT11755,
                    _ => _GAMETEXT11756,
                }
            ]
        );
    }

    void clickGoToEvent()
    {
        // A visa is renewed for the country it runs out in, which is where the destination screen then looks.
        if (notice.Target == typeof(showGameTravelDestination))
            Qv.selectedCountryDestination = country;
        Go(notice.Target, afresh: true);
    }

    /// <param name="Ahead">What is coming, said alone, before what the trip still lacks.</param>
    sealed record Notice(
        Entry Text,
        string Image,
        Entry Caption,
        Type Target,
        Entry? AtHome = null,
        Entry? Ahead = null
    );
}
