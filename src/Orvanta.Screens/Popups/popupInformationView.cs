/*
 * Shows one of two views chosen by Qv.GameEndStatus: the goals while the career runs, or a story
 * screen once it has ended. The same status picks the music, the sound on opening and the screen
 * that follows, so a new kind of ending has to be considered in each of those switches.
 */
namespace Orvanta.Screens;

/// <summary>The diplomat's brief while the career runs, and the announcement of its end.</summary>
public sealed class popupInformationView : Panel
{
    /// <summary>
    /// Matched to Map.goalSections by position, so the order here must follow the order of the
    /// sections there.
    /// </summary>
    static readonly (string Icon, SkiaSharp.SKColor Color)[] SectionMarks =
    [
        ("icon:trophy-outline", Palette.Good),
        ("icon:alert-outline", Palette.Bad),
        ("icon:compass-outline", Palette.Gold),
    ];

    /// <summary>
    /// Running out of money has no music, since OnShow plays a sound effect for it instead.
    /// </summary>
    protected override int? Music =>
        Qv.GameEndStatus switch
        {
            GameEnd.Won => ScreenMusic.WinCondition,
            GameEnd.WorldCollapsed => ScreenMusic.LoseConditionApocalyptic,
            GameEnd.OldAge => ScreenMusic.LoseConditionDeadFromAge,
            GameEnd.OutOfMoney => null,
            _ => ScreenMusic.Information,
        };

    /// <summary>
    /// A win or a collapsed world goes on to the ending screen; the remaining endings, old age and
    /// lack of money among them, go straight to the start screen.
    /// </summary>
    public override void goBack() =>
        Go(
            Qv.GameEndStatus switch
            {
                GameEnd.Running => typeof(showGameMainOffice),
                GameEnd.Won or GameEnd.WorldCollapsed => typeof(showGameMainEnding),
                _ => typeof(showGameStartScreen),
            },
            afresh: true
        );

    protected override void OnShow()
    {
        if (Qv.GameEndStatus == GameEnd.OutOfMoney)
            SoundManager.PlaySoundThread(Sound.getSoundEffect(SoundEffect.GameLost), looping: false);
        Qv.getPlayerData();
    }

    protected override Control Build() => Qv.GameEndStatus == GameEnd.Running ? Brief() : Ending(Qv.GameEndStatus);

    static Row Diplomat() =>
        Row(
                Portrait(Map.genderImage(Qv.PlayerGender), Qv.PlayerCountry, 72),
                Column(
                        Heading(Qv.DiplomatName).OneLine(),
                        Muted($"{Map.CountryText(Qv.PlayerCountry)} · {Map.genderText(Qv.PlayerGender)}")
                    )
                    .Gap(0)
                    .Grow()
            )
            .Gap(16);

    DialogFrame Brief()
    {
        // Zip stops at the shorter list, so there are at most three sections, and the layout below
        // indexes all three: goalSections must give at least that many. The first two are stacked
        // on the left, the third stands beside them.
        var sections = Map.goalSections()
            .Zip(
                SectionMarks,
                (section, mark) =>
                    Inset(
                        Row(Icon(mark.Icon).Tinted(mark.Color), Strong(section.Heading).Grow()),
                        Column(section.Points.Select(Point)).Gap(6)
                    )
            )
            .ToList();
        return Dialog(
                Map.goalDataText(GameEnd.Running),
                Column(
                        Panes(Diplomat().Grow(2), Point(Map.goalInformationText(GameEnd.Running)).Grow(5)),
                        Panes(Column(sections[0], sections[1].Grow()).Gap(16).Grow(), sections[2].Grow())
                    )
                    .Gap(16)
            )
            .Sized(1120);
    }

    // The brief is read whole at a glance, even in the smallest window and in the languages that take the most room,
    // so its lines are set a little closer than a story's.
    static Label Point(string text) => new(text, 16) { Leading = 1.3f };

    Control Ending(int end)
    {
        // The first line becomes the small muted caption and the last the large figure, so "A\nB"
        // shows A above B. Lines between them are not shown, and a text of one line fills both
        // places.
        var headline = Map.goalDataText(end).Split('\n');
        var story = Column(
            Diplomat(),
            Divider(),
            Muted(headline[0]),
            Figure(headline[^1]).Colored(end == GameEnd.Won ? Palette.Gold : Palette.Bad),
            Prose(Map.goalInformationText(end))
        );
        return Screen(Texts._GAMETEXT11555, StoryCard(story.Gap(12)), StoryScenery(OfDiplomat(Map.goalImage(end))));
    }
}
