namespace Orvanta.Screens;

public sealed class menuSelectVisa : UnbuiltPanel;
