namespace Orvanta.Screens;

public sealed class popupOptionSelect : UnbuiltPanel;
