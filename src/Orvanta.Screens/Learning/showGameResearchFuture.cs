/*
 * Gives the future research panel its type; UnbuiltPanel supplies the behaviour.
 */
namespace Orvanta.Screens;

public sealed class showGameResearchFuture : UnbuiltPanel;
