namespace Orvanta.Tools;

internal sealed class ShellStaging : IGalleryStaging, IStagedRecords
{
    public IEnumerable<Shot> Shots =>
        [
            new(nameof(menuSelectLanguage), player => FromStart<menuSelectLanguage>(player)),
            new(nameof(popExitGame), player => FromStart<popExitGame>(player)),
            new(nameof(popSinglePlayerContinue), player => FromStart<popSinglePlayerContinue>(player)),
            new(
                nameof(menuSelectDifficulty),
                player => FromStart<menuSelectDifficulty>(player).Do(() => Qv.markedDifficulty = DifficultyLevel.Hard)
            ),
            new(nameof(showLoadingOverlayPanel), player => player.Do(Qv.ShowLoadingOverlay)),
            new(
                nameof(showLoadingOverlayPanel) + "-overdue",
                player => player.Do(Qv.ShowLoadingOverlay).Frames(2, seconds: 10)
            ),
            new(
                nameof(popupEvent),
                player => player.Do(() => Reminder.Raise(Reminder.MeetingAbroadSoon, CountryId.Brazil))
            ),
            new(
                nameof(showGameMessages) + "-empty",
                player => player.Open<showGameMessages>().Press(Texts._GAMETEXT10519)
            ),
            new(
                nameof(popErrorShow),
                player =>
                {
                    player.Stage.Get<popErrorShow>().Raise(PlayerMessage.NoVisa, MessageReturn.Travel);
                    player.Open<popErrorShow>();
                }
            ),
        ];

    public void Add()
    {
        (int Group, int Kind, int Selected, int Level)[] messages =
        [
            (EventGroup.Learning, EventKind.Skill, SkillId.Networking, Proficiency.Basic),
            (EventGroup.Learning, EventKind.Culture, CountryId.Morocco, 0),
            (EventGroup.Research, EventKind.Technology, TechnologyId.BackgroundChecks, 0),
            (EventGroup.Learning, EventKind.Language, 3, Proficiency.Master),
            (EventGroup.Donation, EventKind.AnonymousDonation, 25_000, 0),
        ];
        foreach (var (group, kind, selected, level) in messages)
            Db.addEventsData(
                new()
                {
                    EventID = Db.countEventsTable() + 1,
                    EventCategory = group,
                    EventType = kind,
                    EventSelected = selected,
                    EventData1 = level,
                }
            );
    }

    static Player FromStart<T>(Player player)
        where T : Panel => player.Open<showGameStartScreen>().Open<T>();
}
