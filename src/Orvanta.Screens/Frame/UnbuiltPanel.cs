namespace Orvanta.Screens;

/// <summary>Holds the name of a panel that is still to be written, so that others can already lead to it.</summary>
public abstract class UnbuiltPanel : Panel
{
    public override void goBack() => Open<showGameStartScreen>();

    protected override Control Build() => Dialog(GetType().Name, Spacer());
}
