namespace Orvanta.Screens;

public sealed class menuSelectTechnology : UnbuiltPanel;
