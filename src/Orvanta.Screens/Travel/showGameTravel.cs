namespace Orvanta.Screens;

public sealed class showGameTravel : UnbuiltPanel
{
    public bool activateEventOnce;
}
