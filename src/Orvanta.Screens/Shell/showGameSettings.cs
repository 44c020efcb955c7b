namespace Orvanta.Screens;

public sealed class showGameSettings : UnbuiltPanel;
