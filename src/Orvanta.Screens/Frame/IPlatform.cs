namespace Orvanta.Screens;

/// <summary>What the screens need of the desktop. The window provides it; tests and tools bring a stand-in.</summary>
public interface IPlatform
{
    IClipboard Clipboard { get; }

    IVoice Voice { get; }

    bool FullScreen { get; set; }

    DisplayFacts Display { get; }

    /// <summary>Opens a web page in the system's browser.</summary>
    void Browse(Uri page);

    void Quit();
}

/// <summary>The monitor that the window is on.</summary>
public sealed record DisplayFacts(int Width, int Height, float Hertz, float DotsPerInch);
