namespace Orvanta.Engine;

/// <summary>
/// The voice that the operating system offers. Without one it stays silent and logs why, once. A voice that fails in
/// any way, as a speech service can that is only a stand-in, falls silent for good with one line in the log: the
/// game plays on, and closing it never fails.
/// </summary>
public sealed class SystemVoice(ILogger log, Func<IVoice?> find) : IVoice, IDisposable
{
    readonly Lazy<IVoice?> installed = new(find);

    bool explained;

    public SystemVoice(ILogger log)
        : this(
            log,
            () =>
                OperatingSystem.IsWindows()
                    ? WindowsVoice.Find()
                    : ProgramVoice.Find(Environment.GetEnvironmentVariable("PATH") ?? "")
        ) { }

    public void Speak(string text, string languageCode, bool interrupt) =>
        Use(voice => voice.Speak(text, languageCode, interrupt));

    public void Silence()
    {
        if (installed.IsValueCreated)
            Use(voice => voice.Silence());
    }

    /// <summary>Ends whatever the voice has started, and never throws either.</summary>
    public void Dispose()
    {
        if (installed.IsValueCreated)
            Use(voice => (voice as IDisposable)?.Dispose(), evenSilent: true);
    }

    void Use(Action<IVoice> action, bool evenSilent = false)
    {
        if (explained && !evenSilent)
            return;
        try
        {
            if (installed.Value is { } voice)
                action(voice);
            else
                Explain("no voice is installed (on Linux, install speech-dispatcher or espeak-ng)");
        }
        catch (Exception error)
        {
            var fault = error.GetBaseException();
            Explain($"the voice failed with {fault.GetType().Name}: {fault.Message}");
        }
    }

    void Explain(string reason)
    {
        if (!explained)
            log.LogWarning("The screen reader is silent: {Reason}", reason);
        explained = true;
    }
}
