namespace Orvanta.Core;

/// <summary>The world's conferences. This file names and pictures them.</summary>
public static partial class Conferences
{
    public const int MeetingPlaceCount = 20;

    /// <summary>The join status of a conference whose fee has been paid.</summary>
    public const int Joined = 1;

    // Each kind of conference: its name and what it is, in the order of the kinds.
    static readonly Entry[] KindNames =
    [
        _GAMETEXT10353,
        _GAMETEXT10354,
        _GAMETEXT10355,
        _GAMETEXT10356,
        _GAMETEXT10357,
        _GAMETEXT10358,
        _GAMETEXT10359,
        _GAMETEXT10360,
        _GAMETEXT10361,
        _GAMETEXT10362,
        _GAMETEXT10363,
    ];
    static readonly Entry[] KindInformations =
    [
        _GAMETEXT10624,
        _GAMETEXT10625,
        _GAMETEXT10626,
        _GAMETEXT10627,
        _GAMETEXT10628,
        _GAMETEXT10629,
        _GAMETEXT10630,
        _GAMETEXT10631,
        _GAMETEXT10632,
        _GAMETEXT10633,
        _GAMETEXT10634,
    ];

    // What is said at a conference. Each rule draws its line by lot and passes its number.
    static readonly Entry[] MeetingPlaces =
    [
        _GAMETEXT10750,
        _GAMETEXT10751,
        _GAMETEXT10752,
        _GAMETEXT10753,
        _GAMETEXT10754,
        _GAMETEXT10755,
        _GAMETEXT10756,
        _GAMETEXT10757,
        _GAMETEXT10758,
        _GAMETEXT10759,
        _GAMETEXT10760,
        _GAMETEXT10761,
        _GAMETEXT10762,
        _GAMETEXT10763,
        _GAMETEXT10764,
        _GAMETEXT10765,
        _GAMETEXT10766,
        _GAMETEXT10767,
        _GAMETEXT10768,
        _GAMETEXT10769,
    ];
    static readonly Entry[] Introductions =
    [
        _GAMETEXT10772,
        _GAMETEXT10773,
        _GAMETEXT10774,
        _GAMETEXT10775,
        _GAMETEXT10776,
        _GAMETEXT10777,
        _GAMETEXT10778,
        _GAMETEXT10779,
        _GAMETEXT10780,
        _GAMETEXT10781,
        _GAMETEXT10782,
        _GAMETEXT10783,
        _GAMETEXT10784,
        _GAMETEXT10785,
        _GAMETEXT10786,
        _GAMETEXT10787,
        _GAMETEXT10788,
        _GAMETEXT10789,
        _GAMETEXT10790,
        _GAMETEXT10791,
        _GAMETEXT10792,
        _GAMETEXT10793,
        _GAMETEXT10794,
    ];
    static readonly Entry[] NobodyMet =
    [
        _GAMETEXT10966,
        _GAMETEXT10967,
        _GAMETEXT10968,
        _GAMETEXT10969,
        _GAMETEXT10970,
        _GAMETEXT10971,
        _GAMETEXT10972,
        _GAMETEXT10973,
        _GAMETEXT10974,
        _GAMETEXT10975,
        _GAMETEXT10976,
    ];
    static readonly Entry[] NotInterested =
    [
        _GAMETEXT10451,
        _GAMETEXT10452,
        _GAMETEXT10453,
        _GAMETEXT10454,
        _GAMETEXT10455,
        _GAMETEXT10456,
        _GAMETEXT10457,
        _GAMETEXT10458,
        _GAMETEXT10459,
        _GAMETEXT10460,
        _GAMETEXT10461,
        _GAMETEXT10462,
    ];
    static readonly Entry[] AnswersToOffers =
    [
        _GAMETEXT10463,
        _GAMETEXT10464,
        _GAMETEXT10465,
        _GAMETEXT10466,
        _GAMETEXT10467,
        _GAMETEXT10468,
        _GAMETEXT10469,
        _GAMETEXT10470,
        _GAMETEXT10471,
        _GAMETEXT10472,
        _GAMETEXT10473,
        _GAMETEXT10474,
    ];
    static readonly Entry[] Conclusions =
    [
        _GAMETEXT11051,
        _GAMETEXT11052,
        _GAMETEXT11053,
        _GAMETEXT11054,
        _GAMETEXT11055,
        _GAMETEXT11056,
        _GAMETEXT11057,
        _GAMETEXT11058,
        _GAMETEXT11059,
        _GAMETEXT11060,
        _GAMETEXT11061,
        _GAMETEXT11062,
    ];

    public static string conferencesTypeText(int select) =>
        Texts[ConferenceKind.Find(select) is null ? _GAMETEXT10364 : KindNames[select - 1]];

    public static string conferencesInfoText(int select) => Texts[KindInformations[KnownType(select) - 1]];

    public static string conferenceTypeImage(int select) => $"Images/conferences/conference_{KnownType(select)}";

    public static string conferenceBackgroundImage(int select) =>
        $"Images/conferences/background_conference_{Variant(select, Constants.totalConferencesBackground)}";

    public static string conferenceStatusJoinImage(int select) =>
        select == Joined ? "Images/icons/icon_learning_green" : "Images/icons/icon_learning_red";

    // The state of a joined conference has a word of its own: the calendar's tab of joined conferences is named by a
    // list's word, which some languages cannot say of one conference.
    public static string conferenceStatusJoinText(int select) =>
        select == Joined ? Texts._GAMETEXT11636 : Texts._GAMETEXT10637;

    /// <summary>A conference's row in the world calendar. A joined one says so once, by the badge in place of its button.</summary>
    public static RowText conferenceDataText(TblConferences conference) =>
        Describe(
            conference,
            conference.ConferenceStatusJoin == Joined
                ? ""
                : Texts._GAMETEXT11992.Fill(("money", Figures.Money(conference.ConferenceCost)))
        );

    /// <summary>
    /// A conference's row among those the diplomat has joined. That one abroad is attended by travelling there holds
    /// for every such row, and the list says it once; a row says that the diplomat is already there.
    /// </summary>
    public static RowText conferenceAttendDataText(TblConferences conference) =>
        Describe(conference, conference.CountryID == Qv.CountryStay ? Texts._GAMETEXT10672 : "");

    // Its days stand in the list's columns, under captions said once over the rows.
    static RowText Describe(TblConferences conference, string note) =>
        new(Heading: conferencesTypeText(conference.ConferenceType), When: Map.PlaceText(conference.CountryID), note);

    /// <summary>
    /// The lines the diplomat says to the person met at a conference. They are filled with that person, so a language
    /// may choose its words by the listener's gender even where the English names nobody.
    /// </summary>
    public static IEnumerable<Entry> SpokenToPersonMet => Introductions.Concat(NotInterested).Concat(AnswersToOffers);

    public static string conferenceMeetingPlaceText(int select) =>
        Texts[MeetingPlaces[Variant(select, MeetingPlaceCount, otherwise: 4) - 1]];

    /// <summary>The diplomat's opening lines: formal (1 to 8), warm (9 to 13), a pitch (14 to 20), a question (21 to 25).</summary>
    public static string conferenceIntroductionText(int select) =>
        Texts[select is >= 3 and <= 25 ? Introductions[select - 3] : _GAMETEXT10770];

    public static string conferenceNotMeetPeopleText(int select) =>
        Texts[NobodyMet[Variant(select, NobodyMet.Length, otherwise: 9) - 1]];

    public static string conferencePersonNotInterestedText(int select) =>
        Texts[NotInterested[Variant(select, NotInterested.Length) - 1]];

    /// <summary>The diplomat's answers to an offer. Whatever the tone, each of them accepts the mission.</summary>
    public static string conferenceDeclineMissionText(int select) =>
        Texts[AnswersToOffers[Variant(select, AnswersToOffers.Length) - 1]];

    public static string conferenceConcludeMeetingText(int select) =>
        Texts[Conclusions[Variant(select, Conclusions.Length) - 1]].Fill(("personName", Qv.personNameGPT));

    static int KnownType(int select) => ConferenceKind.Find(select)?.Id ?? ConferenceKind.EconomicForum;

    internal static int Variant(int select, int count, int otherwise = 1) =>
        select >= 1 && select <= count ? select : otherwise;
}
