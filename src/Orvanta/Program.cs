using Orvanta;
using Orvanta.Screens;

var folder = UserData.DefaultFolder;
using var claim = UserData.TryLock(folder);
if (claim is null)
    return Alert.Fail($"Orvanta is already running with the data in {folder}. Close the other copy first.");

var log = new FileLog(folder);
try
{
    // The save and the texts are read while the window opens, which takes about as long.
    var started = Task.Run(() => Game.Start(new(folder) { Settings = GameSettings.Load(folder, log), Log = log }));
    using var window = new GameWindow(log);
    Loading.LoadAsynchronously([started], window.ShowBootScene);

    using var audio = SdlAudioDevice.Open(log);
    SoundManager.Output = audio;
    new FrameLoop(window, new Stage(window)).Run();
    return 0;
}
catch (PlatformNotSupportedException lack)
{
    log.LogError("{Reason}", lack.Message);
    return Alert.Fail(lack.Message);
}
catch (Exception error)
{
    log.LogCritical(error, "The game stopped on an unexpected error.");
    return Alert.Fail(
        $"Orvanta has to close after an unexpected error: {error.Message}\nYour last save is intact. The details are in {log.FilePath}."
    );
}
