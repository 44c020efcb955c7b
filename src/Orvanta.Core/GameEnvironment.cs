using Microsoft.Extensions.Logging.Abstractions;

namespace Orvanta.Core;

/// <summary>All that the game takes from outside. The window, the tools and the tests each bring their own.</summary>
public sealed record GameEnvironment(string DataFolder)
{
    public Random Random { get; init; } = new();

    /// <summary>Stands in for the network; null for the real one.</summary>
    public HttpMessageHandler? HttpHandler { get; init; }

    readonly Lazy<GameSettings> settings = new(() => new());

    public GameSettings Settings
    {
        get => settings.Value;
        init => settings = new(value);
    }

    /// <summary>Settings still being read, so that the save can be read meanwhile. The first rule to need one waits.</summary>
    public Task<GameSettings> SettingsBeingRead
    {
        init => settings = new(() => value.GetAwaiter().GetResult());
    }

    public ILogger Log { get; init; } = NullLogger.Instance;
}
