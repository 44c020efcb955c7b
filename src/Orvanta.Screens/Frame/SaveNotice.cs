namespace Orvanta.Screens;

/// <summary>Tells of trouble with the save file. It lies over whatever is on show, which waits until it is closed.</summary>
public sealed class SaveNotice : Notice
{
    SaveProblem problem;
    string file = "";

    // A settings file set aside at the start is told of once, on the first screen.
    bool toldOfSettings;

    /// <param name="settingsFile">Where a settings file that could not be read was moved to.</param>
    public SaveNotice About(SaveProblem what, string settingsFile = "")
    {
        (problem, file) = (what, settingsFile);
        return this;
    }

    // A problem of the save comes before the settings set aside, which the game has made good by itself.
    protected internal override bool Take()
    {
        if (SaveManager.TakeProblem() is { } waiting)
        {
            About(waiting);
            return true;
        }
        if (toldOfSettings || Settings.SetAside == "")
            return false;
        toldOfSettings = true;
        About(SaveProblem.SettingsSetAside, Settings.SetAside);
        return true;
    }

    // It may be the first thing that the game shows.
    protected internal override bool SwitchesReader => true;

    protected override Control Build() =>
        Dialog(Texts._GAMETEXT10287, Illustrated("icon:content-save-alert", Prose(Explanation)));

    string Explanation =>
        problem switch
        {
            SaveProblem.Damaged => Texts._GAMETEXT11889.Fill(("file", Path.GetFileName(SaveManager.DamagedFilePath))),
            SaveProblem.Unreadable => Texts._GAMETEXT11890,
            SaveProblem.SettingsSetAside => Texts._GAMETEXT10041.Fill(("file", Path.GetFileName(file))),
            _ => Texts._GAMETEXT11891.Fill(("folder", DataFolder)),
        };
}
