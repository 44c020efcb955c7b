namespace Orvanta.Screens;

public sealed class popSetQuestionToAI : UnbuiltPanel;
