using System.Globalization;
using Orvanta;
using Orvanta.Desktop;
using Orvanta.Screens;

// A player's figures are written in the language of the screen, by Figures; the log, the save and the prompts read the
// same on every machine.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

var folder = UserData.DefaultFolder;
using var claim = UserData.TryLock(folder);
if (claim is null)
    return Alert.Refuse($"Orvanta is already running with the data in {folder}. Close the other copy first.");

var log = new FileLog(folder);
AppDomain.CurrentDomain.UnhandledException += (_, crash) => Crashed((Exception)crash.ExceptionObject);
try
{
    // The settings, the save and the texts are read while the window opens, which takes about as long, and the text
    // engine and the picture library start meanwhile. The boot scene sets text, so it waits for the text engine; the
    // first screen does not wait for the window's icon, which is given once that screen stands.
    var settings = Task.Run(() => GameSettings.Load(folder, log));
    var started = Task.Run(() => Game.Start(new(folder) { SettingsBeingRead = settings, Log = log }));
    var typeset = Task.Run(Paragraph.Start);
    var icon = Task.Run(() => Rasterizer.Render("Images/logo", 128));
    using var window = new GameWindow(log);
    typeset.GetAwaiter().GetResult();
    Loading.LoadAsynchronously([started, settings], window.ShowBootScene);

    using var audio = SdlAudioDevice.Open(log);
    SoundManager.Output = audio;
    var loop = new FrameLoop(window, new Stage(window));
    loop.Opened += () =>
    {
        using var image = icon.GetAwaiter().GetResult();
        window.SetIcon(image);
        log.LogInformation("Orvanta {Version} has started.", Constants.GameVersionNum);
    };
    loop.Run(typeof(showGameStartScreen));
    return 0;
}
catch (DamagedInstallationException damage)
{
    log.LogCritical(damage.InnerException, "{Reason}", damage.Message);
    return Alert.Fail(damage.Message);
}
catch (PlatformNotSupportedException lack)
{
    log.LogError("{Reason}", lack.Message);
    return Alert.Refuse(lack.Message);
}
catch (Exception error)
{
    return Crashed(error);
}

int Crashed(Exception error)
{
    log.LogCritical(error, "The game stopped on an unexpected error.");
    return Alert.Fail(
        $"Orvanta has to close after an unexpected error. Your last save is intact.\nThe details are in {log.FilePath}."
    );
}
