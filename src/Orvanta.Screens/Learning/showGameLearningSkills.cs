/*
 * Gives the skills panel its type; its behaviour comes from UnbuiltPanel.
 */
namespace Orvanta.Screens;

public sealed class showGameLearningSkills : UnbuiltPanel;
