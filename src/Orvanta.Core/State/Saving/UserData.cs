namespace Orvanta.Core;

/// <summary>The player's data folder and the small files that lie beside the save.</summary>
public static class UserData
{
    /// <summary>ORVANTA_DATA_DIR, or else the platform's per-user folder.</summary>
    public static string DefaultFolder =>
        Environment.GetEnvironmentVariable("ORVANTA_DATA_DIR") is { Length: > 0 } chosen
            ? Path.GetFullPath(chosen)
            : Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                "Orvanta"
            );

    /// <summary>
    /// Claims a folder until the result is disposed or the process ends, so that two copies of the game do not
    /// overwrite each other's saves. Null when another copy holds it.
    /// </summary>
    public static IDisposable? TryLock(string folder)
    {
        var path = Path.Combine(folder, "Orvanta.lock");
        try
        {
            Directory.CreateDirectory(folder);

            // The claim needs no write access, so a full or read-only disk is not mistaken for another copy.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception error) when (error.IsFileError())
        {
            // Nobody can save here, so there is nothing to guard. The first save tells the player.
            return Stream.Null;
        }
    }

    /// <summary>A random id, made once and kept. It tells nothing about the machine.</summary>
    public static string DeviceId()
    {
        var path = Path.Combine(DataFolder, "DeviceId.txt");
        var made = Guid.NewGuid().ToString("N");
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var kept))
                return kept.ToString("N");
            File.WriteAllText(path, made);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.LogWarning("The device id cannot be kept: {Reason}", error.Message);
        }
        return made;
    }

    /// <summary>Whether the file system refused, as opposed to a fault of the game.</summary>
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;
}
