namespace Orvanta.Screens;

public sealed class showGameWorldWars : UnbuiltPanel;
