namespace Orvanta.Screens;

public sealed class showGameTravelBodyguard : UnbuiltPanel;
