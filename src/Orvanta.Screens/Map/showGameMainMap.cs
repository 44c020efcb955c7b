namespace Orvanta.Screens;

public sealed class showGameMainMap : UnbuiltPanel;
