namespace Orvanta.Screens;

public sealed class showGameFirmMissions : UnbuiltPanel;
