namespace Orvanta.Screens;

public sealed class popupEnterView : UnbuiltPanel;
