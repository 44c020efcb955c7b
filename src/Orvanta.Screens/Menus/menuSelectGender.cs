namespace Orvanta.Screens;

public sealed class menuSelectGender : UnbuiltPanel;
