using System.Globalization;

namespace Orvanta.Tools;

/// <summary>
/// A sensible player. It knows what the screens would tell it, but it changes the game only by pressing their controls.
/// This file holds its daily round; the others, how it travels and how it talks.
/// </summary>
public sealed partial class Diplomat(Player player)
{
    // Enough for a few years of modest hotels and visas.
    const long Reserve = 60_000;

    static readonly int[] SkillsWanted =
    [
        SkillId.BodyLanguageReading,
        SkillId.PublicDiplomacy,
        SkillId.StrategicAnalysisAndPlanning,
        SkillId.CrisisManagement,
        SkillId.StrategicCommunication,
        SkillId.DataAnalysis,
        SkillId.Networking,
        SkillId.Adaptability,
        SkillId.Resilience,
        SkillId.Charisma,
    ];

    public bool HasEnded => player.Panel is popupInformationView;

    /// <summary>Chooses the language on the first start, and makes a diplomat in it.</summary>
    public void BeginCareer(int difficulty, InterfaceLanguage? language = null)
    {
        player.Open<showGameStartScreen>();
        Press((language ?? InterfaceLanguage.Of(InterfaceLanguage.English)).Name);
        Press(_GAMETEXT10007, _GAMETEXT10253, _GAMETEXT10252, _GAMETEXT10283);
        player.Type("Ada Marlowe").Press(Key.Enter).Press(Texts._GAMETEXT10279).Type("Marlowe & Co").Press(Key.Enter);
        player.Press(Texts._GAMETEXT10256).Press(Map.CountryText(CountryId.France));
        player.Press(Texts._GAMETEXT10258).Press(Map.difficultyText(difficulty)).Press(Texts._GAMETEXT10261);
        player.Press(Texts._GAMETEXT10270).Press(LearningSkills.skillTextTitle(SkillsWanted[0]));
        Press(_GAMETEXT10261, _GAMETEXT10260);
        player.Until(() => player.Panel is showGameMainOffice);
        ChooseTopSpeed();
    }

    public void PlayUntil(int day)
    {
        for (var idle = 0; Qv.totalDaysUsed < day && !HasEnded; idle++)
        {
            var today = Qv.totalDaysUsed;
            Act();
            if (Qv.totalDaysUsed != today)
                idle = 0;
            else if (idle > 200)
                throw new InvalidOperationException($"No day passes on {player.Panel!.GetType().Name}:\n{player.Text}");
        }
    }

    void Act()
    {
        switch (player.Panel)
        {
            case showGameMainOffice or showGameTravel:
                DoTheNextThing();
                break;
            case popupMissionView:
                Press(Missions.HasRoom && IsWorthATrip(Qv.tempMissionCountryID) ? _GAMETEXT11142 : _GAMETEXT11143);
                break;
            case popupEnterView:
                player.Press(Texts._GAMETEXT10669).AwaitReplies();
                break;
            case menuSelectMeetingGeneralApproach:
                player.Press(Meetings.selectYourGeneralApproachText(1 + Qv.totalDaysUsed % Meetings.ApproachCount));
                break;
            case ConversationPanel:
                Answer();
                break;
            case SaveNotice:
                throw new InvalidOperationException(player.Text);
            default:
                player.Press(Key.Escape);
                break;
        }
    }

    // Abroad it waits on the travel screen, since every step out of the office invites an incident.
    void DoTheNextThing()
    {
        var place = Qv.CountryStay == Qv.PlayerCountry ? typeof(showGameMainOffice) : typeof(showGameTravel);
        if (Qv.tickSelectedTime == 0)
            ChooseTopSpeed();
        else if (NextErrand() is { } errand)
        {
            if (GoTo(typeof(showGameTravel)))
                errand();
        }
        else if (place == typeof(showGameMainOffice) && NextSkill() is { } skill)
        {
            if (GoTo(place))
                player.Press(Texts._GAMETEXT10301).Press(skill.Title).Press(Texts._GAMETEXT11972);
        }
        else if (GoTo(place))
            player.WaitDays(1);
    }

    /// <summary>Goes between the office and the travel screen. False when something got in the way.</summary>
    bool GoTo(Type place)
    {
        if (player.Panel!.GetType() != place)
            Press(place == typeof(showGameTravel) ? _GAMETEXT10299 : _GAMETEXT10006);
        return player.Panel!.GetType() == place;
    }

    static Course? NextSkill() =>
        SkillsWanted
            .Select(skill => new SkillCourse(skill))
            .FirstOrDefault(course => course.Obstacle is null && Qv.Money > 2 * course.Price.Money + Reserve);

    /// <summary>How the career stands: its money, its missions, its contacts and the world, in the same figures in every language.</summary>
    public static string Standing() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"${Qv.Money:N0}, missions {Db.checkMissionsWithStatus(MissionState.Succeeded)} signed and {Db.checkMissionsWithStatus(MissionState.Failed)} failed, "
                + $"{Db.totalNetworkTable()} contacts; wars {Qv.totalCountriesAtWar}, economy {Qv.globalEconomyStatistics}%, "
                + $"security {Qv.globalSecurityStatistics}%, happiness {Qv.globalHappinessStatistics}%"
        );

    void Answer()
    {
        var page = Encounter.Page();
        var wanted =
            Encounter.IsMeeting || page.Warnings.Count == 0
                ? page.Options.MaxBy(option => (!option.Leaves, option.Odds?.Min + option.Odds?.Max))
                : page.Options[^1];
        player.Press(Key.One + page.Options.ToList().IndexOf(wanted!)).AwaitReplies();
    }

    void ChooseTopSpeed() => player.Press(Texts._GAMETEXT10365).Press(Map.gameSpeedName(5));

    void Press(params Entry[] captions) => Array.ForEach(captions, caption => player.Press(Texts[caption]));
}
