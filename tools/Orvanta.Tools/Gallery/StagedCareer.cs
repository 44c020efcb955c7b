namespace Orvanta.Tools;

/// <summary>A career some way along, with something in every list, for the gallery and the benchmark to look at.</summary>
internal static class StagedCareer
{
    const int Seed = 7;

    static byte[]? save;

    /// <summary>The tutorial addresses of the staged installation: none, unless a picture adds them.</summary>
    public static Dictionary<string, string> Tutorials { get; } = [];

    /// <summary>Starts the game on a fresh copy of the career.</summary>
    public static void Load(string folder, int language = InterfaceLanguage.English)
    {
        var file = Path.Combine(folder, "Save.json");
        FrameContext.Install();
        if (save is not null)
            File.WriteAllBytes(file, save);
        Tutorials.Clear();
        Start(
            new(folder)
            {
                Random = new(Seed),
                Settings = new() { Tutorials = Tutorials },
            }
        );
        if (save is null)
        {
            SaveManager.Batch(() => Play(language));
            save = File.ReadAllBytes(file);
            Load(folder, language);
        }
    }

    static void Play(int language)
    {
        Language.Instance.SetLangugae(language);
        SaveManager.PlayerSettings.login = 5;
        StartNewGame.loadFirstGameData(
            new(
                Gender.Female,
                "Claire Laurent",
                "Laurent & Partners",
                CountryId.France,
                DifficultyLevel.Hard,
                SkillId.Charisma
            )
        );

        // While the diplomat is travelling, no offer comes to stop the clock.
        Qv.inTravelScreen = true;
        for (var day = 0; day < 482; day++)
            Qv.dayPass();

        Qv.getPlayerData();
        (Qv.Money, Qv.Experience) = (4_812_500, 18_400);
        (Qv.BodyLanguageReading, Qv.ActiveListening, Qv.Networking, Qv.DataAnalysis) = (1, 2, 2, 2);
        Qv.updatePlayerData();
        foreach (var part in Discovery.All<IStagedRecords>())
            part.Add();
        SaveManager.Save();
    }
}

/// <summary>Adds one area's records to the staged career. Every implementation is found, and they run in order of name.</summary>
internal interface IStagedRecords
{
    void Add();
}
