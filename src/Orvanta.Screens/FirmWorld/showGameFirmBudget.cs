namespace Orvanta.Screens;

public sealed class showGameFirmBudget : UnbuiltPanel;
