using Microsoft.Extensions.Logging.Abstractions;

namespace Orvanta.Core;

/// <summary>What every rule reaches for. Each project imports these members, so a rule reads <c>Qv</c> or <c>Texts</c>.</summary>
public static class Game
{
    static GameEnvironment? environment;

    public static QV_Handler Qv => QV_Handler.Instance;

    public static Database Db { get; } = new();

    /// <summary>The text table of the current interface language.</summary>
    public static LanguageData Texts => Language.Instance.Current;

    public static ILogger Log => environment?.Log ?? NullLogger.Instance;

    public static GameSettings Settings => Started.Settings;

    public static string DataFolder => Started.DataFolder;

    /// <summary>The one source of chance, so that a run can be replayed from its seed.</summary>
    public static Random Dice => Started.Random;

    // Made at the first request rather than at the start, where making it took some 25 ms.
    static Lazy<HttpClient> http = new(() => new HttpClient());

    /// <summary>It has no time-out of its own: whoever sends a request decides how long to wait.</summary>
    public static HttpClient Http => http.Value;

    static GameEnvironment Started => environment ?? throw new InvalidOperationException("Call Game.Start first.");

    /// <summary>Begins a run of the app: forgets all that is in memory, reads the save and takes up its language.</summary>
    public static void Start(GameEnvironment with)
    {
        Qv.DropPendingReplies();
        environment = with;
        if (http.IsValueCreated)
            http.Value.Dispose();
        var handler = with.HttpHandler;
        http = new(() =>
        {
            var client = handler is null ? Web.CreateClient() : new(handler, disposeHandler: false);
            client.Timeout = Timeout.InfiniteTimeSpan;
            return client;
        });
        QV_Handler.Instance = new();
        SaveManager.Reset();
        Language.Instance = new();

        // Read now, while a missing file can still end the start with a message rather than a screen without words.
        _ = Language.TableOf(InterfaceLanguage.Of(InterfaceLanguage.English));
        Language.Instance.FinalSettings(SaveManager.PlayerSettings.langID);
    }
}
