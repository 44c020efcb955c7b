namespace Orvanta.Screens;

public sealed class showGameLearningCulture : UnbuiltPanel;
