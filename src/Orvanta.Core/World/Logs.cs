namespace Orvanta.Core;

/// <summary>Someone whom the log names.</summary>
public sealed record LoggedPerson(int Title, int Country, string Name);

/// <summary>One entry of the activity log, as it is read.</summary>
/// <param name="LogAgeText">The diplomat's age and the day; empty for an undated entry.</param>
/// <param name="Person">Whom the diplomat spoke to, if anyone.</param>
/// <param name="LogStory">What was said; empty when nothing was written down.</param>
public sealed record GameLogsData(
    string LogTypeImg,
    string LogTypeText,
    string LogDataText,
    string LogAgeText,
    LoggedPerson? Person,
    string LogStory
);

/// <summary>The activity log keeps ids and names, so that an entry reads in whatever language is current.</summary>
public static class Logs
{
    public static GameLogsData Describe(TblLogs entry)
    {
        // An entry's icon says what kind of thing happened, as the office's buttons name it: every call shows the
        // telephone, whatever was asked on it, and its words say the rest.
        var (image, kind) = entry.LogCategory switch
        {
            LogGroup.Offer or LogGroup.AskedMission or LogGroup.Introduction or LogGroup.Ceasefire => (
                "Images/icons/menu_call",
                Texts._GAMETEXT11147
            ),
            LogGroup.Meeting => ("Images/travel/icon_attend_meeting", Texts._GAMETEXT11537),
            _ => (Conferences.conferenceTypeImage(entry.LogType), Conferences.conferencesTypeText(entry.LogType)),
        };
        var introduction = entry.LogCategory == LogGroup.Introduction;
        LoggedPerson person = introduction
            ? new(entry.LogMeetingPlace, entry.LogTargetCountry, entry.LogStory)
            : new(entry.LogPersonTitle, entry.LogPersonCountry, entry.LogPersonName);
        return new(
            image,
            kind,
            logDataText(entry),
            LogAgeText: entry.LogAge < 1 ? "" : Functions.AgeAndDay(entry.LogAge, entry.LogDayPass),
            Person: entry is { LogPersonTitle: > 0, LogPersonCountry: > 0, LogMeetingPlace: > 0 } ? person : null,
            LogStory: introduction ? "" : entry.LogStory.Trim()
        );
    }

    /// <summary>What the diplomat did, in a sentence or two. The entry's transcript is not part of it.</summary>
    public static string logDataText(TblLogs entry) =>
        entry.LogType switch
        {
            LogKind.Offer => WithPerson(Texts._GAMETEXT11146, entry),
            LogKind.Meeting when entry.LogMeetingPlace == Missions.NeverMet => WithPerson(
                Texts._GAMETEXT11721,
                entry,
                ("influence", Constants.cancelMissionMinusOnInfluenceOnPerson)
            ),
            LogKind.Meeting => WithPerson(Texts._GAMETEXT11500, entry),
            LogKind.AskedMission => WithPerson(Texts._GAMETEXT11508, entry),
            LogKind.Ceasefire => WithPerson(Texts._GAMETEXT11509, entry),
            LogKind.Introduction => IntroductionText(entry),
            _ => ConferenceText(entry),
        };

    static string WithPerson(string template, TblLogs entry, params ReadOnlySpan<(string Name, object? Value)> more) =>
        template.Fill([
            ("personTitle", Network.personTitleText(entry.LogPersonTitle, entry.LogPersonCountry, entry.LogPersonName)),
            ("personName", entry.LogPersonName),
            ("personCountry", Map.CountryText(entry.LogPersonCountry)),
            ("capitalName", Map.CapitalText(entry.LogTravelCountry)),
            ("countryName", Map.CountryText(entry.LogTravelCountry)),
            ("missionType", Missions.missionTypeText(entry.LogMission)),
            ("meetingPlace", Conferences.conferenceMeetingPlaceText(entry.LogMeetingPlace)),
            .. more,
        ]);

    // The entry's own person is the new one; the one who was called borrows three fields that a call does not need.
    static string IntroductionText(TblLogs entry) =>
        Texts._GAMETEXT11510.Fill(
            ("personTitle", Network.personTitleText(entry.LogMeetingPlace, entry.LogTargetCountry, entry.LogStory)),
            ("personName", entry.LogStory),
            ("countryName", Map.CountryText(entry.LogTargetCountry)),
            (
                "personTitleNew",
                Network.personTitleText(entry.LogPersonTitle, entry.LogPersonCountry, entry.LogPersonName)
            ),
            ("personNameNew", entry.LogPersonName),
            ("countryNameNew", Map.CountryText(entry.LogTravelCountry))
        );

    static string ConferenceText(TblLogs entry)
    {
        var headline = Texts._GAMETEXT11065.Fill(
            ("ConferenceType", Conferences.conferencesTypeText(entry.LogType)),
            ("Capital", Map.CapitalText(entry.LogTravelCountry)),
            ("Country", Map.CountryText(entry.LogTravelCountry))
        );
        var metSomeone =
            entry is
            { LogType: > 0 and < LogKind.Offer, LogPersonTitle: > 0, LogPersonCountry: > 0, LogMeetingPlace: > 0 };
        var what =
            entry.LogMissionStatus == MissionState.Failed ? Texts._GAMETEXT11672
            : !metSomeone ? Texts._GAMETEXT11066
            : entry.LogMission > 0
                ? Prose.Join(WithPerson(Texts._GAMETEXT11067, entry), WithPerson(Texts._GAMETEXT11671, entry))
            : WithPerson(Texts._GAMETEXT11067, entry);
        return $"{headline}\n{what}";
    }
}
