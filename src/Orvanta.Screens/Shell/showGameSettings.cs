/*
 * Lists the player's settings beside two cards of notes, one on the reader and one on whether the
 * AI service is set up. Build holds no state of its own: it reads each setting afresh from
 * SaveManager, Stage, Language and AiService. The sound and full-screen handlers therefore change
 * the value at its source and then call Reload to have the rows drawn again. The other rows hand
 * over to a menu or pop-up.
 */
namespace Orvanta.Screens;

public sealed class showGameSettings : Panel
{
    static readonly Entry[] ReaderHelp =
    [
        _GAMETEXT10021,
        _GAMETEXT10022,
        _GAMETEXT10023,
        _GAMETEXT10024,
        _GAMETEXT10025,
        _GAMETEXT10026,
    ];

    protected override int? Music => ScreenMusic.Settings;

    public override void goBack() => Open<showGameStartScreen>();

    protected internal override bool SwitchesReader => true;

    /// <summary>
    /// The S key does the same as pressing the sound row, and is then still passed on to the base
    /// like any other key.
    /// </summary>
    protected override void OnKey(Key key)
    {
        if (key == Key.S)
            SoundButtonPressed();
        base.OnKey(key);
    }

    protected override Control Build()
    {
        var entries = Column(
            Switch("icon:volume-high", _GAMETEXT10030, SaveManager.PlayerSettings.sound, SoundButtonPressed),
            Switch("icon:account-voice", _GAMETEXT10029, Stage.Reader.IsOn, AudioDescriptionButtonPressed),
            Setting(
                "icon:fullscreen",
                _GAMETEXT11905,
                Muted(Stage.Platform.FullScreen ? Texts._GAMETEXT10033 : Texts._GAMETEXT10034),
                selectScreenSize
            ),
            Setting(
                "icon:translate",
                _GAMETEXT10012,
                Muted(Texts[Language.Instance.Chosen.Name]),
                () => Open<menuSelectLanguage>()
            ),
            Setting("icon:keyboard", _GAMETEXT10035, null, () => Open<menuSelectKeyboard>()),
            Setting("icon:delete-outline", _GAMETEXT10028, null, () => Open<popClearGameCache>(), destroys: true)
        );
        // AiService.IsSetUp is read for both the on-or-off label and the text below it, so the two
        // agree.
        var notes = Column(
            Card(
                Row(Icon("icon:account-voice"), Heading(Texts._GAMETEXT10029).Grow()),
                Column(ReaderHelp.Select(line => Note(Texts[line], "icon:circle-small")))
            ),
            Card(
                Row(Icon("icon:creation"), Heading(Texts._GAMETEXT11810).Grow(), OnOrOff(AiService.IsSetUp)),
                Muted(AiService.IsSetUp ? Texts._GAMETEXT11811 : Texts._GAMETEXT11812)
            )
        );
        return Screen(
            Texts._GAMETEXT10013,
            Scroll(Panes(entries.Gap(12).Grow(), notes.Gap(12).Grow()).Gap(24).AtMost(1120)).At(y: Align.Center),
            Veiled(EmptyOffice())
        );
    }

    // The way to erasing the career is red, as the button that erases it is.
    static Button Setting(string icon, Entry name, Control? state, Action change, bool destroys = false) =>
        Option(
            Row(Tile(icon, 52), Strong(Texts[name]).Colored(destroys ? Palette.Bad : Palette.Text).Grow(), state)
                .Gap(16),
            change
        );

    static Label OnOrOff(bool on) =>
        Strong(on ? Texts._GAMETEXT10031 : Texts._GAMETEXT10032).Colored(on ? Palette.Good : Palette.Muted);

    // Read by its name alone, since a switch says how it stands after saying what it is.
    static Button Switch(string icon, Entry name, bool on, Action change) =>
        Setting(
                icon,
                name,
                Row(
                    OnOrOff(on),
                    on
                        ? Icon("icon:toggle-switch", 48).Tinted(Palette.Good)
                        : Icon("icon:toggle-switch-off", 48).Tinted(Palette.Muted)
                ),
                change
            )
            .Spoken(Texts[name])
            .Switch(on);

    /// <summary>
    /// What is playing is stopped first, whichever way the switch goes. The flip is saved at once,
    /// and Reload comes last because the row takes its state from PlayerSettings only while it is
    /// built.
    /// </summary>
    void SoundButtonPressed()
    {
        SoundManager.StopSound();
        SaveManager.PlayerSettings.sound ^= true;
        SaveManager.Save();
        Reload();
    }

    /// <summary>
    /// Whether the reader is on is kept by Stage, so nothing is stored or reloaded here.
    /// </summary>
    void AudioDescriptionButtonPressed() => Stage.SwitchReader();

    /// <summary>
    /// Flips the platform's own full-screen state, which the row reads back on Reload; unlike the
    /// sound, it is not written through SaveManager here.
    /// </summary>
    void selectScreenSize()
    {
        Stage.Platform.FullScreen ^= true;
        Reload();
    }
}
