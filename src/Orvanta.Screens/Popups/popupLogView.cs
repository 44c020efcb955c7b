namespace Orvanta.Screens;

public sealed class popupLogView : UnbuiltPanel;
