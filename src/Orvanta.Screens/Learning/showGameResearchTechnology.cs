/*
 * Gives the technology research panel its type; UnbuiltPanel supplies the behaviour.
 */
namespace Orvanta.Screens;

public sealed class showGameResearchTechnology : UnbuiltPanel;
