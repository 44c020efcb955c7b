namespace Orvanta.Screens;

public sealed class showGameTravelEmbassy : UnbuiltPanel;
