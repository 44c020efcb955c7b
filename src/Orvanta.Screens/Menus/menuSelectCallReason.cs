namespace Orvanta.Screens;

public sealed class menuSelectCallReason : UnbuiltPanel;
