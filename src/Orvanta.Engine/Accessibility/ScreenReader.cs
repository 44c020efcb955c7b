namespace Orvanta.Engine;

/// <summary>While it is on, reads out each panel as it opens, what changes on it, and the control that gets the focus.</summary>
public sealed class ScreenReader
{
    readonly Scene scene;
    readonly IVoice voice;
    HashSet<string> alreadyRead = [];

    public ScreenReader(Scene scene, IVoice voice)
    {
        (this.scene, this.voice) = (scene, voice);
        scene.Focus.Moved += control => Say(control.Speech);
    }

    public bool IsOn { get; private set; }

    /// <summary>The language that the voice should speak, such as "en" or "pt-BR".</summary>
    public string LanguageCode { get; set; } = "en";

    public void Toggle()
    {
        IsOn = !IsOn;
        if (IsOn)
            ReadPanel();
        else
            voice.Silence();
    }

    public void ReadPanel()
    {
        alreadyRead.Clear();
        ReadChanges();
    }

    /// <summary>Reads the phrases that were not on the panel when it was last read.</summary>
    public void ReadChanges()
    {
        if (!IsOn)
            return;
        var phrases = scene.Root.Speech.ToList();
        Say(phrases.Where(phrase => !alreadyRead.Contains(phrase)));
        alreadyRead = [.. phrases];
    }

    void Say(IEnumerable<string> phrases)
    {
        if (
            IsOn
            && string.Join(".\n", phrases.Select(phrase => phrase.TrimEnd('.', '\n', '\r', ' ')))
                is { Length: > 0 } text
        )
            voice.Speak(text, LanguageCode);
    }
}
