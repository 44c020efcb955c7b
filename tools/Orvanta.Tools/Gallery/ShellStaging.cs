/*
 * Lists pictures of the start, new-game, naming, saving and message screens, and adds event
 * messages to the staged career. Each Shot pairs a picture's name with steps that bring a Player
 * to the screen, and those steps run only when the shot is taken. Add works at another time:
 * StagedCareer calls it while the career is first played, before the save that later loads copy.
 * The events are therefore part of the saved career, while what a shot sets in Qv or Db belongs to
 * its own steps.
 */
namespace Orvanta.Tools;

/// <summary>
/// Implementing IStagedRecords is what brings Add into the career. The records are added in order
/// of class name, so a new name can move these events and change their ids, which follow from the
/// row count.
/// </summary>
internal sealed class ShellStaging : IGalleryStaging, IStagedRecords
{
    /// <summary>
    /// A suffix tells apart pictures of one panel, and the four endings give names such as
    /// popupInformationView-endingWon. An ending shot sets only Qv.GameEndStatus and opens no panel
    /// itself. Each read of the property builds a new list.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new(nameof(menuSelectLanguage), player => FromStart<menuSelectLanguage>(player)),
            new(
                nameof(showGameStartNewSinglePlayer),
                player => player.Do(() => Qv.selectedSkill = SkillId.Charisma).Open<showGameStartNewSinglePlayer>()
            ),
            new(
                nameof(showGameStartNewSinglePlayer) + "-blank",
                player => player.Do(Db.emptyPlayersData).Open<showGameStartNewSinglePlayer>()
            ),
            new(nameof(showGameStartNewLoading), player => player.Stage.Show(typeof(showGameStartNewLoading))),
            new(
                nameof(menuSelectSkill),
                player => FromStart<menuSelectSkill>(player).Do(() => Qv.markedSkill = SkillId.Networking)
            ),
            // Names are given on the way to a career, over its choices.
            new(nameof(popSetName), player => NamingTheDiplomat(player).Type("Claire Laurent")),
            new(nameof(popSetName) + "-blank", player => NamingTheDiplomat(player)),
            new(
                nameof(popSetName) + "-search",
                player => player.Do(() => Qv.setNameType = NameType.SearchFromMap).Open<popSetName>()
            ),
            .. new[] { GameEnd.Won, GameEnd.WorldCollapsed, GameEnd.OldAge, GameEnd.OutOfMoney }.Select(end => new Shot(
                $"{nameof(popupInformationView)}-ending{end}",
                player => player.Do(() => Qv.GameEndStatus = end)
            )),
            new(nameof(menuSelectTutorial), WithTutorials),
            // A damaged save names the file it was moved to, which a staged career has not got.
            new(
                nameof(SaveNotice),
                player =>
                    player.Do(() => player.Stage.Get<SaveNotice>().About(SaveProblem.Unreadable)).Open<SaveNotice>()
            ),
            new(
                nameof(SaveNotice) + "-settings",
                player =>
                    player
                        .Do(() =>
                            player
                                .Stage.Get<SaveNotice>()
                                .About(SaveProblem.SettingsSetAside, "settings.damaged-1.json")
                        )
                        .Open<SaveNotice>()
            ),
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
                    // The message and the screen to return to are handed over before the panel is
                    // opened.
                    player.Stage.Get<popErrorShow>().Raise(PlayerMessage.NoVisa, MessageReturn.Travel);
                    // The body returns nothing, as WithTutorials does: a shot's steps act on the
                    // player and their result is not used.
                    player.Open<popErrorShow>();
                }
            ),
        ];

    /// <summary>
    /// What Selected means depends on the kind: an id for a skill, country or technology, but
    /// 25_000 for the donation. Level goes into EventData1 and stays 0 for kinds that give none.
    /// </summary>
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
        // The id is counted afresh on each pass, after the row before it was added. With 40 events
        // in the table these five get 41 to 45, and the kidnapping below gets 46. A count taken
        // once before the loop would give all five the same id.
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
        // A kidnapping, whose message keeps the longest story and two costs.
        Db.addEventsData(
            new()
            {
                EventID = Db.countEventsTable() + 1,
                EventCategory = EventGroup.Incident,
                EventType = EventKind.Incident,
                EventSelected = (int)IncidentType.Kidnapped,
                EventData1 = CountryId.Nigeria,
                EventData3 = 12,
                EventData4 = 250_000,
            }
        );
    }

    // The shipped game has no tutorial addresses, and so no way to this menu.
    static void WithTutorials(Player player)
    {
        // The career's Settings hold this same dictionary, so entries added after loading are seen
        // without being passed on. StagedCareer.Load clears it, which keeps the addresses out of
        // the next career loaded.
        for (var number = 1; number <= 10; number++)
            StagedCareer.Tutorials[$"{number}"] = $"https://example.com/{number}";
        // The addresses are in place before the start screen opens, and the menu is then reached
        // by its button rather than opened directly.
        player.Open<showGameStartScreen>().Press(Texts._GAMETEXT11809);
    }

    /// <summary>
    /// Opens the start screen first, so that the panel is shown after it as in play. The player is
    /// returned for further steps, such as marking a skill once the menu is open.
    /// </summary>
    static Player FromStart<T>(Player player)
        where T : Panel => player.Open<showGameStartScreen>().Open<T>();

    /// <summary>
    /// The name type is set before popSetName opens, as in the search picture, which sets its own
    /// type and does not come this way. The caller decides what follows: one shot types a name, the
    /// blank one leaves the field alone.
    /// </summary>
    static Player NamingTheDiplomat(Player player) =>
        player
            .Do(Db.emptyPlayersData)
            .Open<showGameStartNewSinglePlayer>()
            .Do(() => Qv.setNameType = NameType.Diplomat)
            .Open<popSetName>();
}
