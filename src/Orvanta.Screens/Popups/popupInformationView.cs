namespace Orvanta.Screens;

public sealed class popupInformationView : UnbuiltPanel;
