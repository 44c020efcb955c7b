namespace Orvanta.Tools;

/// <summary>Options that several commands share.</summary>
internal static class Options
{
    public static Option<int> Seed() =>
        Number("--seed", "The same seed plays the same run.", 1, int.MinValue, int.MaxValue);

    public static Option<int> Difficulty() =>
        Number("--difficulty", "1 (easy) to 5.", 1, DifficultyLevel.Easy, DifficultyLevel.Impossible);

    public static Option<int> Number(string name, string description, int byDefault, int least, int most)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => byDefault };
        option.Validators.Add(given =>
        {
            if (
                given.Tokens is [var token]
                && int.TryParse(token.Value, out var value)
                && (value < least || value > most)
            )
                given.AddError($"{name} must be from {least} to {most}.");
        });
        return option;
    }

    /// <summary>A folder that keeps copies of the save that a run made, for the tests that load saves of real play.</summary>
    public static Option<DirectoryInfo?> Keep() =>
        new("--keep") { Description = "Keeps copies of the save in this folder." };

    /// <summary>Copies the save as it stands on the disk, under a name that says when it was made.</summary>
    public static void KeepSave(DirectoryInfo? folder, string name)
    {
        if (folder is null)
            return;
        folder.Create();
        File.Copy(SaveManager.pathProd, Path.Combine(folder.FullName, name + ".json"), overwrite: true);
    }
}
