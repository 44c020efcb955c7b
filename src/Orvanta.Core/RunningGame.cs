using Microsoft.Extensions.Logging.Abstractions;

namespace Orvanta.Core;

/// <summary>
/// One run of the game and all that it holds: the records in memory, the save file, the interface language, the dice,
/// the sound and the client of the text service. <see cref="Game.Start"/> makes the one that the rules reach through
/// <see cref="Game"/>; a test may make one of its own and look into it.
/// </summary>
public sealed class RunningGame : IDisposable
{
    readonly GameEnvironment? environment;

    // Made at the first request rather than at the start, where making it took some 25 ms.
    readonly Lazy<HttpClient> http;

    /// <param name="environment">What it takes from outside; null for the game that stands before the first start.</param>
    public RunningGame(GameEnvironment? environment)
    {
        this.environment = environment;
        SaveFile = new(this);
        var handler = environment?.HttpHandler;
        http = new(() =>
        {
            var client = handler is null ? Web.CreateClient() : new(handler, disposeHandler: false);
            client.Timeout = Timeout.InfiniteTimeSpan;
            return client;
        });
    }

    public QV_Handler Qv { get; } = new();

    public SaveFile SaveFile { get; }

    public Language Language { get; } = new();

    public ILogger Log => environment?.Log ?? NullLogger.Instance;

    public GameSettings Settings => Started.Settings;

    public string DataFolder => Started.DataFolder;

    /// <summary>The one source of chance, so that a run can be replayed from its seed.</summary>
    public Random Dice => Started.Random;

    /// <summary>It has no time-out of its own: whoever sends a request decides how long to wait.</summary>
    public HttpClient Http => http.Value;

    /// <summary>Where the sound goes. Without one the game is silent.</summary>
    public IAudioOutput? Sound { get; set; }

    /// <summary>Whether the last sound started is a spoken text, which only its own screen may go on playing.</summary>
    internal bool Speaking { get; set; }

    GameEnvironment Started => environment ?? throw new InvalidOperationException("Call Game.Start first.");

    public void Dispose()
    {
        Qv.DropPendingReplies();
        if (http.IsValueCreated)
            http.Value.Dispose();
    }
}
