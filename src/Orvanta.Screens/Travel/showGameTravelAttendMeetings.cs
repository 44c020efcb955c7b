namespace Orvanta.Screens;

public sealed class showGameTravelAttendMeetings : UnbuiltPanel;
