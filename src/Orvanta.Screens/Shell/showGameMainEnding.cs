namespace Orvanta.Screens;

/// <summary>The last words of a career that ended with the world's own story: in peace, or in collapse.</summary>
public sealed class showGameMainEnding : Panel
{
    protected override int? Music =>
        Language.GlobalLanguageVariable == InterfaceLanguage.English
            ? ScreenMusic.EndingEnglish
            : ScreenMusic.LearningSkills;

    public override void goBack() => Open<showGameStartScreen>();

    protected override void OnShow() => Qv.getPlayerData();

    protected override Control Build() =>
        Screen(
            Texts._GAMETEXT11585,
            StoryCard(Prose(Texts._GAMETEXT11584.Fill(("diplomatName", Qv.DiplomatName)))),
            StoryScenery("Images/goal/last_page")
        );
}
