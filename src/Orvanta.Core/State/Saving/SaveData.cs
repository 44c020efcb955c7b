namespace Orvanta.Core;

/// <summary>The root of the save file.</summary>
public sealed class SaveData
{
    public PlayerSettingsData playerSettings = new();
    public GameStateData gameState = new();
}

/// <summary>The settings and counters that outlive a game.</summary>
public sealed class PlayerSettingsData
{
    /// <summary>Whether music and effects play. Spoken text plays regardless.</summary>
    public bool sound = true;
    public int langID = InterfaceLanguage.English;

    /// <summary>One more than the number of times the start screen has been shown.</summary>
    public int login = 1;

    /// <summary>The number of AI replies received.</summary>
    public int gptCalls;

    /// <summary>Whether the screen reader speaks, so that a player who needs it hears the game from its start.</summary>
    public bool reader;

    /// <summary>
    /// The speed at which the clock last ran. A career goes on with the clock stopped, and the pause key starts it at
    /// this speed, the player's own, as it would have before the game was closed.
    /// </summary>
    public int speed = Map.FirstSpeed;

    /// <summary>Counts a showing of the start screen. Like every count here, it stops at its largest value, never wraps.</summary>
    public void CountLogin() => login = Math.Max(login, login + 1);

    public void CountReply() => gptCalls = Math.Max(gptCalls, gptCalls + 1);
}
