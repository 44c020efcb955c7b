namespace Orvanta.Screens;

public sealed class showGameTravelEnterConference : UnbuiltPanel;
