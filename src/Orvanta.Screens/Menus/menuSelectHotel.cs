namespace Orvanta.Screens;

public sealed class menuSelectHotel : UnbuiltPanel;
