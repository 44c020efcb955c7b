namespace Orvanta.Screens;

public sealed class popupMissionView : UnbuiltPanel;
