/*
 * Writes the scene as a PNG named by a number that is read from a text file at each capture.
 */
namespace Orvanta.Screens;

/// <summary>Saves numbered screenshots in the data folder. The count lies beside them and outlives the run.</summary>
static class ScreenShotManager
{
    static string CounterFile => Path.Combine(DataFolder, "ScreenShot.txt");

    static int CurrentScreenshot
    {
        // A missing file or one without a whole number gives 0, so the next picture is
        // screenshot0.png.
        get => File.Exists(CounterFile) && int.TryParse(File.ReadAllText(CounterFile), out var count) ? count : 0;
        set => File.WriteAllText(CounterFile, value.ToString());
    }

    public static void Capture(Scene scene)
    {
        try
        {
            File.WriteAllBytes(Path.Combine(DataFolder, $"screenshot{CurrentScreenshot}.png"), scene.ToPng());
            // Reached only once the picture is written, so a failed write leaves its number for
            // the next try.
            CurrentScreenshot++;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.LogError("The screenshot could not be saved: {Reason}", error.Message);
        }
        scene.Invalidate();
    }
}
