namespace Orvanta.Screens;

public sealed class showGameMakeACall : UnbuiltPanel;
