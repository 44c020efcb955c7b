namespace Orvanta.Screens;

/// <summary>Asks before the office is left for the start screen.</summary>
public sealed class popBackToStart : YesNoPopup
{
    protected override string PopTitle => Texts._GAMETEXT11965;

    protected override Control Question => Prose(Texts._GAMETEXT11966);

    public override void clickYes() => Open<showGameStartScreen>();

    public override void goBack() => ReturnTo<showGameMainOffice>();
}
