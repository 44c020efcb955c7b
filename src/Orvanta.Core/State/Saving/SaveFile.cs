using System.Buffers;
using System.Text.Json;

namespace Orvanta.Core;

/// <summary>
/// The one save file of a running game and its copy in memory. A change reaches the disk only through
/// <see cref="Save"/>. The game reaches it through <see cref="SaveManager"/>.
/// </summary>
public sealed class SaveFile(RunningGame game)
{
    readonly ArrayBufferWriter<byte> buffer = new();
    readonly Queue<SaveProblem> problems = [];
    SaveData? saveData;
    int openBatches;
    bool saveAsked;
    bool unreadable;
    bool lastWriteFailed;
    PlayerSettingsData? keptSettings;

    public SaveData SaveData
    {
        get
        {
            if (saveData is null)
                Load();
            return saveData!;
        }
    }

    public string pathProd => Path.Combine(game.DataFolder, "Save.json");

    /// <summary>Where a damaged file was moved to in this run; empty when there was none.</summary>
    public string DamagedFilePath { get; private set; } = "";

    /// <summary>The oldest problem that the player has not been told of. It waits here until a screen takes it.</summary>
    public SaveProblem? TakeProblem() => problems.TryDequeue(out var problem) ? problem : null;

    /// <summary>Writes the whole file now or, within a batch, when the outermost batch ends.</summary>
    public void Save()
    {
        saveAsked = true;
        if (openBatches == 0)
            Write();
    }

    /// <summary>
    /// Runs a day or an action so that it is stored whole or not at all: its saves merge into one at its end. If it
    /// throws, the records go back to the last save, so that no later save writes the half-done state either.
    /// </summary>
    public void Batch(Action action)
    {
        openBatches++;
        try
        {
            action();
        }
        catch
        {
            saveAsked = false;
            saveData = null;
            throw;
        }
        finally
        {
            openBatches--;
        }
        if (saveAsked && openBatches == 0)
            Write();
    }

    void Load()
    {
        try
        {
            saveData = ReadOrMoveAside();
            unreadable = false;
        }
        catch (Exception error) when (error.IsFileError())
        {
            game.Log.LogError("{File} cannot be read, so nothing will be saved: {Reason}", pathProd, error.Message);
            unreadable = true;
            problems.Enqueue(SaveProblem.Unreadable);
        }
        if (saveData is not null)
            return;
        saveData = new() { playerSettings = keptSettings ?? new() };
        keptSettings = null;
        Save();
    }

    SaveData? ReadOrMoveAside()
    {
        try
        {
            if (UserData.IsNoPlainFile(pathProd))
                throw new InvalidDataException("It is a folder, a pipe or a device, not a file.");
            if (new FileInfo(pathProd).Length > SaveFormat.LargestFile)
                throw new InvalidDataException("The file is larger than any career writes.");
            var file = File.ReadAllBytes(pathProd);
            try
            {
                return SaveFormat.Read(file);
            }
            catch (Exception error) when (error is JsonException or InvalidDataException)
            {
                keptSettings = SaveFormat.SettingsOf(file);
                throw;
            }
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            var aside = UserData.SetAside(pathProd);
            game.Log.LogError("The save is damaged and was moved to {File}: {Reason}", aside, error.Message);
            DamagedFilePath = aside;
            problems.Enqueue(SaveProblem.Damaged);
            return null;
        }
    }

    void Write()
    {
        var data = SaveData;
        saveAsked = false;
        if (unreadable)
            return;
        buffer.ResetWrittenCount();
        SaveFormat.Write(data, buffer);
        try
        {
            ReplaceFile(buffer.WrittenSpan);
            lastWriteFailed = false;
        }
        catch (Exception error) when (error.IsFileError())
        {
            game.Log.LogError("The game could not be saved: {Reason}", error.Message);

            // A full disk fails every day; the player is told once.
            if (!lastWriteFailed)
                problems.Enqueue(SaveProblem.WriteFailed);
            lastWriteFailed = true;
        }
    }

    // The old file stays whole until the new one is on the disk, whenever the power fails.
    void ReplaceFile(ReadOnlySpan<byte> content)
    {
        var temporary = pathProd + ".tmp";
        Directory.CreateDirectory(game.DataFolder);

        // A folder left in its place would stop every save, a pipe hold it until something read it: whatever is no
        // file is set aside, as one in the save's own place is.
        if (UserData.IsNoPlainFile(temporary))
            game.Log.LogError(
                "{File} was in the way of the save and was moved to {Aside}.",
                temporary,
                UserData.SetAside(temporary)
            );
        else
            File.Delete(temporary);
        using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(file, content, 0);
            RandomAccess.FlushToDisk(file);
        }
        File.Move(temporary, pathProd, overwrite: true);
    }
}
