namespace Orvanta.Screens;

public sealed class showGameTravelAttendConferences : UnbuiltPanel;
