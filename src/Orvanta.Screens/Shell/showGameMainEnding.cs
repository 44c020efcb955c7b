namespace Orvanta.Screens;

public sealed class showGameMainEnding : UnbuiltPanel;
