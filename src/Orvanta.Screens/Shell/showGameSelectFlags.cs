namespace Orvanta.Screens;

public sealed class showGameSelectFlags : UnbuiltPanel;
