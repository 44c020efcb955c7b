namespace Orvanta.Screens;

public sealed class showGameMainMapCountry : UnbuiltPanel;
