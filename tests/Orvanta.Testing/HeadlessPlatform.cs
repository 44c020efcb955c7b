namespace Orvanta.Testing;

/// <summary>A desktop that is not there: it only remembers what was asked of it.</summary>
public sealed class HeadlessPlatform : IPlatform, IClipboard, IVoice
{
    public IClipboard Clipboard => this;

    public IVoice Voice => this;

    public bool FullScreen { get; set; }

    public DisplayFacts Display => new(1920, 1080, 60, 96);

    public string Text { get; set; } = "";

    public string LastSaid { get; private set; } = "";

    /// <summary>Everything the voice was given, in order, and whether it cut short what came before.</summary>
    public List<(string Text, bool Interrupts)> Said { get; } = [];

    public List<Uri> Browsed { get; } = [];

    public bool HasQuit { get; private set; }

    public void Browse(Uri page) => Browsed.Add(page);

    public void Quit() => HasQuit = true;

    public void Speak(string text, string languageCode, bool interrupt)
    {
        LastSaid = text;
        Said.Add((text, interrupt));
    }

    public void Silence() => LastSaid = "";
}
