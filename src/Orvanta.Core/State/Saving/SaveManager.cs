namespace Orvanta.Core;

/// <summary>The save file of the running game, as every rule reaches it.</summary>
public static class SaveManager
{
    static SaveFile File => Game.Current.SaveFile;

    public static SaveData SaveData => File.SaveData;

    public static PlayerSettingsData PlayerSettings => SaveData.playerSettings;

    public static GameStateData game => SaveData.gameState;

    public static string pathProd => File.pathProd;

    /// <inheritdoc cref="SaveFile.DamagedFilePath"/>
    public static string DamagedFilePath => File.DamagedFilePath;

    /// <inheritdoc cref="SaveFile.TakeProblem"/>
    public static SaveProblem? TakeProblem() => File.TakeProblem();

    /// <inheritdoc cref="SaveFile.Save"/>
    public static void Save() => File.Save();

    /// <inheritdoc cref="SaveFile.Batch"/>
    public static void Batch(Action action) => File.Batch(action);
}
