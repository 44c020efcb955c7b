namespace Orvanta.Screens;

public sealed class popupOptionView : UnbuiltPanel;
