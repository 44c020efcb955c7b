namespace Orvanta.Screens;

public sealed class menuSelectMainSourceOfIncome : UnbuiltPanel;
