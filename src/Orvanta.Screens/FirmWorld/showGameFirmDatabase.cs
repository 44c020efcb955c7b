namespace Orvanta.Screens;

public sealed class showGameFirmDatabase : UnbuiltPanel;
