namespace Orvanta.Core;

/// <summary>The world's conferences. This file names and pictures them.</summary>
public static partial class Conferences
{
    public const int MeetingPlaceCount = 20;

    /// <summary>The join status of a conference whose fee has been paid.</summary>
    public const int Joined = 1;

    public static string conferencesTypeText(int select) =>
        Texts[ConferenceKind.Find(select) is null ? _GAMETEXT10364 : _GAMETEXT10353 + select - 1];

    public static string conferencesInfoText(int select) => Texts[_GAMETEXT10624 + KnownType(select) - 1];

    public static string conferenceTypeImage(int select) => $"Images/conferences/conference_{KnownType(select)}";

    public static string conferenceBackgroundImage(int select) =>
        $"Images/conferences/background_conference_{Variant(select, Constants.totalConferencesBackground)}";

    public static string conferenceStatusJoinImage(int select) =>
        select == Joined ? "Images/icons/icon_learning_green" : "Images/icons/icon_learning_red";

    public static string conferenceStatusJoinText(int select) =>
        select == Joined ? Texts._GAMETEXT10636 : Texts._GAMETEXT10637;

    /// <summary>A conference's row in the world calendar.</summary>
    public static RowText conferenceDataText(TblConferences conference) =>
        Describe(
            conference,
            conference.ConferenceStatusJoin == Joined
                ? Texts._GAMETEXT10647
                : Texts._GAMETEXT11992.Fill(("money", Figures.Money(conference.ConferenceCost)))
        );

    /// <summary>A conference's row among those the diplomat has joined.</summary>
    public static RowText conferenceAttendDataText(TblConferences conference) =>
        Describe(conference, conference.CountryID == Qv.CountryStay ? Texts._GAMETEXT10672 : Texts._GAMETEXT10673);

    static RowText Describe(TblConferences conference, string note) =>
        new(
            Heading: Texts._GAMETEXT10638.Fill(
                ("ConferenceType", conferencesTypeText(conference.ConferenceType)),
                ("Capital", Map.CapitalText(conference.CountryID)),
                ("Country", Map.CountryText(conference.CountryID))
            ),
            When: (Attendance.DaysToOpen(conference) >= 1 ? Texts._GAMETEXT10640 : Texts._GAMETEXT10646).Fill(
                ("ConferenceStartDays", Attendance.DaysToOpen(conference)),
                ("ConferenceAttendDays", conference.ConferenceAttendDays)
            ),
            note
        );

    public static string conferenceMeetingPlaceText(int select) =>
        Texts[_GAMETEXT10750 + Variant(select, MeetingPlaceCount, otherwise: 4) - 1];

    /// <summary>The diplomat's opening lines: formal (1 to 8), warm (9 to 13), a pitch (14 to 20), a question (21 to 25).</summary>
    public static string conferenceIntroductionText(int select) =>
        Texts[select is >= 3 and <= 25 ? _GAMETEXT10772 + select - 3 : _GAMETEXT10770];

    public static string conferenceNotMeetPeopleText(int select) =>
        Texts[_GAMETEXT10966 + Variant(select, 11, otherwise: 9) - 1];

    public static string conferencePersonNotInterestedText(int select) =>
        Texts[_GAMETEXT10451 + Variant(select, 12) - 1];

    /// <summary>The diplomat's answers to an offer. Whatever the tone, each of them accepts the mission.</summary>
    public static string conferenceDeclineMissionText(int select) => Texts[_GAMETEXT10463 + Variant(select, 12) - 1];

    public static string conferenceConcludeMeetingText(int select) =>
        Texts[_GAMETEXT11051 + Variant(select, 12) - 1].Fill(("personName", Qv.personNameGPT));

    static int KnownType(int select) => ConferenceKind.Find(select)?.Id ?? ConferenceKind.EconomicForum;

    internal static int Variant(int select, int count, int otherwise = 1) =>
        select >= 1 && select <= count ? select : otherwise;
}
