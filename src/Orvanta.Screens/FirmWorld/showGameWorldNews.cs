namespace Orvanta.Screens;

public sealed class showGameWorldNews : UnbuiltPanel;
