namespace Orvanta.Screens;

public sealed class popupSpeechView : UnbuiltPanel;
