namespace Orvanta.Screens;

public sealed class menuSelectTutorial : UnbuiltPanel;
