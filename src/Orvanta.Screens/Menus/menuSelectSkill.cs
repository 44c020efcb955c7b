namespace Orvanta.Screens;

public sealed class menuSelectSkill : UnbuiltPanel;
