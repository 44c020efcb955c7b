namespace Orvanta.Screens;

public sealed class menuSelectMeetingGeneralApproach : UnbuiltPanel;
