namespace Orvanta.Screens;

public sealed class showGameStartNewSinglePlayer : UnbuiltPanel;
