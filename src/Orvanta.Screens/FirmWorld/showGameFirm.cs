namespace Orvanta.Screens;

public sealed class showGameFirm : UnbuiltPanel;
