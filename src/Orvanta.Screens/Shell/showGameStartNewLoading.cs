namespace Orvanta.Screens;

public sealed class showGameStartNewLoading : UnbuiltPanel;
