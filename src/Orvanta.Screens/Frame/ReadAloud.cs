namespace Orvanta.Screens;

/// <summary>A panel's speaker button. Each reading is a paid request, so a text is sent once and a second press stops it.</summary>
public sealed class ReadAloud
{
    bool disableTTS;

    /// <summary>There is a new text to read. The reading of the last, if it has not arrived yet, will not be heard.</summary>
    public void Rearm()
    {
        disableTTS = false;
        Qv.ttsManager.Stop();
    }

    /// <summary>The panel has closed: what it was reading stops, and what it asked for is never played.</summary>
    public void Silence()
    {
        Rearm();
        SoundManager.StopSpeech();
    }

    /// <summary>Null when no service is set up to do the reading.</summary>
    /// <param name="text">What is read.</param>
    /// <param name="reload">Rebuilds the panel, so that the button changes its face.</param>
    public Button? Button(string text, Action reload) =>
        !AiService.IsSetUp ? null
        : disableTTS ? Ui.Button(Texts._GAMETEXT11901, SoundManager.StopSound, "icon:stop")
        : Ui.Button(Texts._GAMETEXT10351, () => activateTTSVoice(text, reload), "icon:volume-high");

    void activateTTSVoice(string text, Action reload)
    {
        SoundManager.StopSound();
        disableTTS = true;
        Qv.ttsManager.ConvertTextToSpeech(text);
        reload();
    }
}
