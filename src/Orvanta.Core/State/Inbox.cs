namespace Orvanta.Core;

/// <summary>One line of the messages log.</summary>
/// <param name="Date">The diplomat's age and the day it came, as the log says them; empty for an undated message.</param>
public sealed record GameMessagesData(string Image, string Text, string Date = "");

/// <summary>
/// Reads the stored messages: finished studies, finished research, donations, incidents abroad and missions failed
/// while away.
/// </summary>
public static class Inbox
{
    const string MoneyImage = "Images/icons/icon_money";

    // A study finished, at each level from basic to mastered.
    static readonly Entry[] SkillLearned = [_GAMETEXT10526, _GAMETEXT10527, _GAMETEXT10528];
    static readonly Entry[] LanguageLearned = [_GAMETEXT10530, _GAMETEXT10531, _GAMETEXT10532];

    public static GameMessagesData Describe(TblEvents message) =>
        Content(message) with
        {
            Date = message.EventData10 < 1 ? "" : Functions.AgeAndDay(message.EventData10, message.EventDays),
        };

    static GameMessagesData Content(TblEvents message)
    {
        var level = Math.Clamp(message.EventData1, Proficiency.Basic, Proficiency.Master) - Proficiency.Basic;
        return message.EventType switch
        {
            EventKind.Skill => Finished(SkillLearned[level]),
            EventKind.Language => Finished(LanguageLearned[level]),
            EventKind.Culture => Finished(_GAMETEXT10533),
            EventKind.Technology or EventKind.Future => Finished(_GAMETEXT10529),
            EventKind.PersonDonation => Donation(Texts._GAMETEXT11610),
            EventKind.AnonymousDonation => Donation(Texts._GAMETEXT11611),
            EventKind.MissionFailed when Db.getLogsDataID(message.EventSelected) is [var entry] => new(
                "Images/travel/icon_attend_meeting",
                Logs.Describe(entry).LogDataText
            ),
            EventKind.Incident => Befell(Travel.IncidentOf(message)),
            _ => new("Images/icons/menu_messages_all", ""),
        };

        GameMessagesData Finished(Entry announcement)
        {
            var course = Course.Of(message.EventType, message.EventSelected);
            return new(course.Image, Prose.Join(Texts[announcement], course.Title));
        }

        // What happened heads the message, as it headed the notice, and the story and its cost follow.
        static GameMessagesData Befell(Incident incident) =>
            new(
                Map.CountryImageSprite(incident.CountryID),
                string.Join(
                    '\n',
                    new[]
                    {
                        Travel.bodyguardTitleText(incident.Type),
                        Travel.bodyguardInformationText(incident),
                        // A ransom's two figures stand on one line of the row.
                        Travel.IncidentLossText(incident).Replace("\n", " · "),
                    }.Where(line => line != "")
                )
            );

        GameMessagesData Donation(string template)
        {
            Qv.getNetworkDataX(message.EventData1);
            return new(
                MoneyImage,
                template.Fill(
                    ("firmName", Qv.FirmName),
                    ("money", Figures.Money(message.EventSelected)),
                    ("personTitle", Network.personTitleText(Qv.PersonTitleX, Qv.PersonCountryX, Qv.PersonNameX)),
                    ("personName", Qv.PersonNameX)
                )
            );
        }
    }
}
