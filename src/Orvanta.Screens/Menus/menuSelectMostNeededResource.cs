namespace Orvanta.Screens;

public sealed class menuSelectMostNeededResource : UnbuiltPanel;
