namespace Orvanta.Screens;

public sealed class showGameTravelReadData : UnbuiltPanel;
