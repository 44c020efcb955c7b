namespace Orvanta.Screens;

public sealed class showGameFirmInvestments : UnbuiltPanel;
