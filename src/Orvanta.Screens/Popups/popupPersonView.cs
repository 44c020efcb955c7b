namespace Orvanta.Screens;

public sealed class popupPersonView : UnbuiltPanel;
