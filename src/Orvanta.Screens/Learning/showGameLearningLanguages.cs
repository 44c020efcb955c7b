/*
 * Gives the languages panel its type; its behaviour comes from UnbuiltPanel.
 */
namespace Orvanta.Screens;

public sealed class showGameLearningLanguages : UnbuiltPanel;
