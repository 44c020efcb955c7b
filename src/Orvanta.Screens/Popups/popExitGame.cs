/*
 * Asks before the game is quit: yes hands over to the platform's Quit, going back opens the start
 * screen.
 */
namespace Orvanta.Screens;

public sealed class popExitGame : YesNoPopup
{
    protected override string PopTitle => Texts._GAMETEXT10008;

    protected override Control Question => Prose(Texts._GAMETEXT10009);

    public override void clickYes() => Stage.Platform.Quit();

    public override void goBack() => Open<showGameStartScreen>();
}
