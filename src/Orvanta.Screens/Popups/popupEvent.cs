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
            AtHome: _GAMETEXT11681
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
            AtHome: _GAMETEXT11682
        ),
        [Reminder.MeetingDue] = new(
            _GAMETEXT11136,
            "Images/travel/icon_attend_meeting",
            _GAMETEXT10496,
            typeof(showGameTravelAttendMeetings)
        ),
    };

    Notice notice = null!;
    int country;

    protected override int? Music => ScreenMusic.Event;

    protected internal override bool OpensByItself => true;

    public override void goBack() => Go(EventReturn.PanelOf(Qv.goBackEventScreen), afresh: false);

    protected override void OnShow()
    {
        (notice, country) = (Notices[Qv.eventOptionShow], Qv.eventCountryIDShow);
        Qv.eventOptionShow = Qv.eventCountryIDShow = 0;
    }

    // At home no visa is needed, so a reminder of a trip there speaks only of getting back. The way to the screen that
    // lies under the reminder is its way back, and is not offered twice.
    protected override Control Build() =>
        Dialog(
            Texts._GAMETEXT11133,
            Illustrated(
                notice.Image,
                Prose(Texts[TextFor(notice, country)].Fill(("countryName", Map.CountryText(country))))
            ),
            notice.Target == EventReturn.PanelOf(Qv.goBackEventScreen)
                ? null
                : Primary(Texts[notice.Caption], clickGoToEvent)
        );

    static Entry TextFor(Notice notice, int country) =>
        country == Qv.PlayerCountry && notice.AtHome is { } home ? home : notice.Text;

    void clickGoToEvent() => Go(notice.Target, afresh: true);

    sealed record Notice(Entry Text, string Image, Entry Caption, Type Target, Entry? AtHome = null);
}
