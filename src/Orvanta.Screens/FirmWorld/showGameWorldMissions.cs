namespace Orvanta.Screens;

public sealed class showGameWorldMissions : UnbuiltPanel;
