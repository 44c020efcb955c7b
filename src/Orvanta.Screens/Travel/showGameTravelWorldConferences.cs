namespace Orvanta.Screens;

public sealed class showGameTravelWorldConferences : UnbuiltPanel;
