using Microsoft.Extensions.Logging.Abstractions;

namespace Orvanta.Core;

/// <summary>All that the game takes from outside. The window, the tools and the tests each bring their own.</summary>
public sealed record GameEnvironment(string DataFolder)
{
    public Random Random { get; init; } = new();

    /// <summary>Stands in for the network; null for the real one.</summary>
    public HttpMessageHandler? HttpHandler { get; init; }

    public GameSettings Settings { get; init; } = new();

    public ILogger Log { get; init; } = NullLogger.Instance;
}
