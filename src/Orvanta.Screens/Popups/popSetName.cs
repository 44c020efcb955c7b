namespace Orvanta.Screens;

public sealed class popSetName : UnbuiltPanel;
