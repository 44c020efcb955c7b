namespace Orvanta.Screens;

public sealed class menuSelectCountry : UnbuiltPanel;
