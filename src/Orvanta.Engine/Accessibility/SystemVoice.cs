using System.ComponentModel;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Orvanta.Engine;

/// <summary>The voice that the operating system offers. Without one it stays silent and logs why, once.</summary>
public sealed class SystemVoice(ILogger log) : IVoice
{
    readonly Lazy<IVoice?> installed = new(() =>
        OperatingSystem.IsWindows()
            ? WindowsVoice.Find()
            : ProgramVoice.Find(Environment.GetEnvironmentVariable("PATH") ?? "")
    );

    bool explained;

    public void Speak(string text, string languageCode, bool interrupt) =>
        Use(voice => voice.Speak(text, languageCode, interrupt));

    public void Silence()
    {
        if (installed.IsValueCreated)
            Use(voice => voice.Silence());
    }

    void Use(Action<IVoice> action)
    {
        try
        {
            if (installed.Value is { } voice)
                action(voice);
            else
                Explain("no voice is installed (on Linux, install speech-dispatcher or espeak-ng)");
        }
        catch (Exception error) when (error is Win32Exception or COMException or TargetInvocationException)
        {
            Explain(error.GetBaseException().Message);
        }
    }

    void Explain(string reason)
    {
        if (!explained)
            log.LogWarning("The screen reader is silent: {Reason}", reason);
        explained = true;
    }
}
