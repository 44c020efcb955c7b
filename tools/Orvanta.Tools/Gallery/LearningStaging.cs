/*
 * Describes the pictures of the learning and research tabs and of the option pop-up that opens
 * from them. Tab and Page both start with Studying, which stores some knowledge, begins two
 * courses and lets days pass, so these panels show progress. Page then opens the tab, hands its
 * course to OptionRequest and opens the pop-up over it. The bodyguard picture skips all that and
 * tells the pop-up through Qv who opened it.
 */
namespace Orvanta.Tools;

internal sealed class LearningStaging : IGalleryStaging
{
    /// <summary>
    /// Studying gives this language a level but starts the course in the other one, so the
    /// "-language" page shows a language partly known and not under way.
    /// </summary>
    const int Arabic = 4;
    const int Amharic = 3;

    /// <summary>
    /// Several pages come in pairs that depend on Studying: "-running" opens the skill course begun
    /// there, while the plain page opens one that is not begun; "-culture-known" uses the country
    /// whose culture is set there.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Tab<showGameLearningSkills>(),
            Tab<showGameLearningLanguages>(),
            Tab<showGameLearningCulture>(),
            Tab<showGameResearchTechnology>(),
            Tab<showGameResearchFuture>(),
            new(
                nameof(showGameResearchFuture) + "-end",
                player => Studying(player).Open<showGameResearchFuture>().Press(Key.End)
            ),
            Page<showGameLearningSkills>("", new SkillCourse(SkillId.Networking)),
            Page<showGameLearningSkills>("-running", new SkillCourse(SkillId.BodyLanguageReading)),
            Page<showGameLearningLanguages>("-language", new LanguageCourse(Arabic)),
            Page<showGameLearningCulture>("-culture", new CultureCourse(CountryId.Angola)),
            Page<showGameLearningCulture>("-culture-known", new CultureCourse(CountryId.Albania)),
            Page<showGameResearchTechnology>(
                "-technology",
                Course.Of(QueueKind.Technology, TechnologyId.FinancialIntelligence)
            ),
            Page<showGameResearchFuture>("-use", Course.Of(QueueKind.Future, FutureId.BlueBeam)),
            new(
                nameof(popupOptionView) + "-bodyguard",
                player =>
                    player
                        .Do(() =>
                            (Qv.optionViewScreenID, Qv.selectedCountryDestination) = (
                                OptionOpener.Destination,
                                CountryId.Colombia
                            )
                        )
                        .Open<popupOptionView>()
            ),
        ];

    /// <summary>
    /// Has no suffix, so it takes the place of the panel's plain picture.
    /// </summary>
    static Shot Tab<T>()
        where T : Panel => new(typeof(T).Name, player => Studying(player).Open<T>());

    /// <summary>
    /// T is only the tab underneath; the picture is named after the pop-up, which must be the panel
    /// showing at the end.
    /// </summary>
    static Shot Page<T>(string suffix, Course course)
        where T : Panel =>
        new(
            nameof(popupOptionView) + suffix,
            player => Studying(player).Open<T>().Do(() => OptionRequest.FromTab(course)).Open<popupOptionView>()
        );

    /// <summary>A diplomat who has learned a little of everything, with a skill and a language under way.</summary>
    static Player Studying(Player player) =>
        player.Do(() =>
        {
            // Loads what the career already has, so that the updates below store the untouched
            // entries unchanged. Money is replaced, while experience is raised by 100,000.
            Qv.LoadLearning();
            (Qv.Money, Qv.Experience) = (13_500_000, Qv.Experience + 100_000);
            (Qv.BodyLanguageReading, Qv.ActiveListening, Qv.Networking) = (1, 2, 1);
            (Qv.BackgroundChecks, Qv.CrossCulturalNegotiationSimulator, Qv.BlueBeam) = (2, 7, 9);
            (Qv.languageID[Arabic], Qv.cultureID[CountryId.Albania]) = (2, 1);
            // Player, languages and culture are stored by separate calls, so a new value above
            // needs the update that covers it.
            Qv.updatePlayerData();
            Qv.updatePlayerLanguages();
            Qv.updatePlayerCulture();
            new SkillCourse(SkillId.BodyLanguageReading).Begin();
            new LanguageCourse(Amharic).Begin();
            // Days pass one by one after both courses have begun, so all twelve count towards each
            // of them.
            for (var day = 0; day < 12; day++)
                Studies.PassDay();
        });
}
