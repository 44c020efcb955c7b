using System.Runtime.InteropServices;

namespace Orvanta.Core;

/// <summary>The player's data folder and the small files that lie beside the save.</summary>
public static partial class UserData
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
            // A pipe in its place would hold the game, reading or writing.
            if (IsNoPlainFile(path))
                SetAside(path);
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

    /// <summary>Moves a file that cannot be used out of the way, beside it as Save.damaged-1.json (then -2 and so on).</summary>
    /// <returns>Where it now is.</returns>
    public static string SetAside(string path)
    {
        var (name, extension) = (Path.GetFileNameWithoutExtension(path), Path.GetExtension(path));
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => Path.Combine(Path.GetDirectoryName(path)!, $"{name}.damaged-{number}{extension}"))
            .First(candidate => !Path.Exists(candidate));
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>
    /// Whether a folder, a pipe, a device or anything else but a file of bytes stands at the path. Opening a pipe waits
    /// for a writer that never comes and a device may never end, so such a thing is never read. False where nothing
    /// is, or where the system cannot tell.
    /// </summary>
    public static bool IsNoPlainFile(string path)
    {
        if (Directory.Exists(path))
            return true;
        if (!File.Exists(path))
            return false;
        if (OperatingSystem.IsWindows())
            return File.GetAttributes(path).HasFlag(FileAttributes.Device);
        try
        {
            return Stat(path, out var status) == 0 && (status.Mode & FileTypeMask) != RegularFile;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    // The runtime's own layer over the system, which gives the kind of a file with the same bits on every Unix.
    const int FileTypeMask = 0xF000;
    const int RegularFile = 0x8000;

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(string path, out FileStatus status);

    // Only the first fields are read; the rest is room for all that the runtime writes after them.
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    struct FileStatus
    {
        public int Flags;
        public int Mode;
    }
}
