namespace Orvanta.Screens;

public sealed class menuSelectKeyboard : UnbuiltPanel;
