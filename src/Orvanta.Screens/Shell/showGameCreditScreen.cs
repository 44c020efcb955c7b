namespace Orvanta.Screens;

public sealed class showGameCreditScreen : UnbuiltPanel;
