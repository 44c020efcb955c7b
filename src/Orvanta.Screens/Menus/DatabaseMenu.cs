namespace Orvanta.Screens;

/// <summary>A menu whose choice is what the firm's country database looks for.</summary>
public abstract class DatabaseMenu : PickMenu
{
    public override void selectedOption(int optionNumber)
    {
        Qv.selectedDatabaseNumber = optionNumber;
        goBack();
    }

    public override void goBack() => ReturnTo<showGameFirmDatabase>();
}
