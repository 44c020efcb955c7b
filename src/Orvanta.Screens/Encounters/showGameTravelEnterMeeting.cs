namespace Orvanta.Screens;

public sealed class showGameTravelEnterMeeting : UnbuiltPanel;
