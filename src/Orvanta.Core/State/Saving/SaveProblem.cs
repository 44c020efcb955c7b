namespace Orvanta.Core;

/// <summary>What the player has to be told about the save file.</summary>
public enum SaveProblem
{
    /// <summary>It could not be played. It was moved aside and the game started afresh.</summary>
    Damaged,

    /// <summary>It could not be opened. It is left alone, so nothing is saved until the game is started again.</summary>
    Unreadable,

    /// <summary>It could not be written and still holds the last good save. The next save tries again.</summary>
    WriteFailed,

    /// <summary>The settings file beside it could not be read. It was moved aside and the game's own settings hold.</summary>
    SettingsSetAside,
}
