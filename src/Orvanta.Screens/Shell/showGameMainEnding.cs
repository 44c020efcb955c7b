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
            new Stack(
                Card(
                        Scroll(Prose(Texts._GAMETEXT11584.Fill(("diplomatName", Qv.DiplomatName)))).Grow(),
                        Primary(Texts._GAMETEXT10281, goBack).At(Align.End)
                    )
                    .Width(520)
                    .At(y: Align.Center)
            ),
            OfficeScenery()
        );
}
