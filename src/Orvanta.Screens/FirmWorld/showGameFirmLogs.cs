namespace Orvanta.Screens;

public sealed class showGameFirmLogs : UnbuiltPanel;
