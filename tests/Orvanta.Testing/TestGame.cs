namespace Orvanta.Testing;

/// <summary>A fresh run of the game in a folder of its own, with no career yet: <c>using var game = new TestGame();</c></summary>
public sealed partial class TestGame : IDisposable
{
    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    readonly GameEnvironment environment;

    /// <param name="http">Stands in for the network. Without one, requests are really sent.</param>
    public TestGame(int seed = 1, GameSettings? settings = null, HttpMessageHandler? http = null)
    {
        Dice = new(seed);
        environment = new(Folder)
        {
            Random = Dice,
            HttpHandler = http,
            Settings = settings ?? new(),
            Log = Log,
        };
        Restart();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("orvanta-").FullName;

    public ScriptedDice Dice { get; }

    public CapturedLog Log { get; } = new();

    public FrameContext Frames { get; private set; } = null!;

    /// <summary>Closes the game and opens it again: only what was saved survives.</summary>
    public void Restart()
    {
        Frames = FrameContext.Install();
        Start(environment);
    }

    public void RunFrames(int count = 1)
    {
        // The test runner may have changed threads or contexts since the game was made.
        SynchronizationContext.SetSynchronizationContext(Frames);
        for (var i = 0; i < count; i++)
            Frames.RunFrame();
    }

    /// <summary>Runs frames until something has happened, such as a reply over the network.</summary>
    public void RunUntil(Func<bool> happened)
    {
        var giveUp = DateTime.UtcNow.AddSeconds(30);
        while (!happened())
        {
            if (DateTime.UtcNow >= giveUp)
                throw new TimeoutException("It never happened.");
            if (!Frames.HasWork)
                Thread.Sleep(1);
            RunFrames();
        }
    }

    public void Dispose()
    {
        SynchronizationContext.SetSynchronizationContext(outerContext);
        Directory.Delete(Folder, recursive: true);
    }
}
