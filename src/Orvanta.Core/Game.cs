namespace Orvanta.Core;

/// <summary>What every rule reaches for. Each project imports these members, so a rule reads <c>Qv</c> or <c>Texts</c>.</summary>
public static class Game
{
    /// <summary>The game that runs now. Before the first start it has no folder, no settings and no dice.</summary>
    public static RunningGame Current { get; private set; } = new(null);

    public static QV_Handler Qv => Current.Qv;

    public static Database Db { get; } = new();

    /// <summary>The text table of the current interface language.</summary>
    public static LanguageData Texts => Current.Language.Current;

    public static ILogger Log => Current.Log;

    public static GameSettings Settings => Current.Settings;

    public static string DataFolder => Current.DataFolder;

    /// <inheritdoc cref="RunningGame.Dice"/>
    public static Random Dice => Current.Dice;

    /// <inheritdoc cref="RunningGame.Http"/>
    public static HttpClient Http => Current.Http;

    /// <summary>
    /// Begins a run of the app: forgets all that is in memory, reads the save and takes up its language. The sound goes
    /// on to the new run, as the window does.
    /// </summary>
    public static RunningGame Start(GameEnvironment with)
    {
        var ended = Current;
        ended.Dispose();
        Current = new(with) { Sound = ended.Sound, Speaking = ended.Speaking };

        // Read now, while a missing file can still end the start with a message rather than a screen without words.
        _ = Language.TableOf(InterfaceLanguage.Of(InterfaceLanguage.English));
        Current.Language.FinalSettings(SaveManager.PlayerSettings.langID);
        return Current;
    }
}
