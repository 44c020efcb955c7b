namespace Orvanta.Screens;

public sealed class showGameWorldRelations : UnbuiltPanel;
