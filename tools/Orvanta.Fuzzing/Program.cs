using System.Text.Json;
using Microsoft.Extensions.Logging.Abstractions;
using SharpFuzz;

// Hands each input that the fuzzer makes to a reader as the game's start hands it a file. The readers may refuse an
// input in the ways that the start expects, and set the file aside; anything else that they throw ends the process,
// which the fuzzer keeps as a crash, since at the start it would end the game.
return args switch
{
    ["save"] => Run(ReadSave),
    ["settings"] => Run(ReadSettings),
    _ => Usage(),
};

static int Run(Action<byte[]> read)
{
    Fuzzer.OutOfProcess.Run(stream =>
    {
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        read(bytes.ToArray());
    });
    return 0;
}

static int Usage()
{
    Console.Error.WriteLine(
        "Orvanta.Fuzzing save|settings: reads the fuzzer's inputs as a save or as a settings file."
    );
    return 2;
}

// A save that is refused still gives its settings, where they are whole.
static void ReadSave(byte[] file)
{
    try
    {
        SaveFormat.Read(file);
    }
    catch (Exception error) when (error is JsonException or InvalidDataException)
    {
        SaveFormat.SettingsOf(file);
    }
}

static void ReadSettings(byte[] file)
{
    File.WriteAllBytes(Path.Combine(Folder.Value, "settings.json"), file);
    GameSettings.Load(Folder.Value, NullLogger.Instance);
}

static partial class Program
{
    /// <summary>A folder of this process alone for the settings file, in memory where the system has such a folder.</summary>
    static readonly Lazy<string> Folder = new(() =>
        Directory
            .CreateDirectory(
                Path.Combine(
                    Directory.Exists("/dev/shm") ? "/dev/shm" : Path.GetTempPath(),
                    $"orvanta-fuzz-{Environment.ProcessId}"
                )
            )
            .FullName
    );
}
