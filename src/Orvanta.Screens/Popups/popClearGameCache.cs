namespace Orvanta.Screens;

public sealed class popClearGameCache : UnbuiltPanel;
