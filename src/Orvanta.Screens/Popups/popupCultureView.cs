namespace Orvanta.Screens;

public sealed class popupCultureView : UnbuiltPanel;
