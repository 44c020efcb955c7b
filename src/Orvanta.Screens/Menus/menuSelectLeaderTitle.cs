namespace Orvanta.Screens;

public sealed class menuSelectLeaderTitle : UnbuiltPanel;
