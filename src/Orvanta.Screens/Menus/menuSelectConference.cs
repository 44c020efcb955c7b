namespace Orvanta.Screens;

public sealed class menuSelectConference : UnbuiltPanel;
