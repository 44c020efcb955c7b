namespace Orvanta.Screens;

public sealed class showGameTravelDestination : UnbuiltPanel;
