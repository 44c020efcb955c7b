/*
 * Serves as the title menu, from which a career is begun or continued and the settings, tutorials,
 * web pages and exit are reached. Each showing raises a saved count, and that count decides the
 * music, whether the language menu opens by itself and whether the social links appear. Starting
 * to play branches on whether the database holds a career under way.
 */
namespace Orvanta.Screens;

public sealed class showGameStartScreen : Panel
{
    // The count starts at 1 and each showing adds one, so 2 is the very first.
    const int ReturningFromLogin = 3;
    /// <summary>
    /// Compared with a plain "more than", so the links first appear at a count of 11.
    /// </summary>
    const int LinksAfterLogin = 10;

    static readonly (string Name, Entry Label, string Icon)[] SocialNetworks =
    [
        ("facebook", _GAMETEXT10015, "icon:facebook"),
        ("instagram", _GAMETEXT10016, "icon:instagram"),
        ("twitter", _GAMETEXT10017, "icon:twitter"),
        ("youtube", _GAMETEXT10018, "icon:youtube"),
        ("tiktok", _GAMETEXT10019, "icon:music-note"),
        ("discord", _GAMETEXT10020, "icon:forum"),
    ];

    int countBackClicks;

    static int Login => SaveManager.PlayerSettings.login;

    /// <summary>
    /// Asks the database anew at each read, so the answer is as current as the press that needs it.
    /// </summary>
    static bool CareerUnderWay => Db.verifyPlayingGame() > 0;

    /// <summary>One stray Escape does nothing; the second asks whether to leave.</summary>
    public override void goBack()
    {
        // The count swings between 0 and 1: the first press makes it 1 and nothing happens, the
        // second brings it back to 0 and opens the exit pop-up, and a third begins again.
        countBackClicks = (countBackClicks + 1) % 2;
        if (countBackClicks == 0)
            exitGame();
    }

    protected override void OnShow()
    {
        // The count must go up before it is read below: at 2 the Enter music plays, and from 3 on
        // the Start music. It is saved at once, so the next run carries on from it.
        SaveManager.PlayerSettings.CountLogin();
        SaveManager.Save();
        var firstRun = Login < ReturningFromLogin;
        SoundManager.PlaySoundThread(
            Sound.getScreenMusic(firstRun ? ScreenMusic.Enter : ScreenMusic.Start),
            looping: true
        );
    }

    // Not on showing: the menu needs this screen to have been built, as its backdrop.
    protected override void Update(float seconds)
    {
        // True at a count of 2, when the language menu takes over; the next showing makes it 3 and
        // the player stays here.
        if (Login < ReturningFromLogin)
            Open<menuSelectLanguage>(keepSound: true);
    }

    protected internal override bool SwitchesReader => true;

    protected override Control Build()
    {
        var menu = Column(
            Spacer(),
            Icon("Images/logo", 88),
            new Label(Texts.app_name, 68, bold: true) { Leading = 1.1f, Names = true },
            new Box { Background = Palette.Gold, Radius = 2 }
                .Width(72)
                .Height(4),
            Prose(Texts._GAMETEXT11885).Colored(Palette.Muted).Pad(0, 8),
            Primary(Texts._GAMETEXT10007, loadStartSinglePlayerScreen, "icon:play").Height(60),
            Grid(
                    0,
                    2,
                    Button(Texts._GAMETEXT10012, () => Open<menuSelectLanguage>(), "icon:translate"),
                    Button(Texts._GAMETEXT10013, () => Open<showGameSettings>(), "icon:cog"),
                    Settings.Tutorials.Count > 0
                        ? Button(Texts._GAMETEXT11809, () => Open<menuSelectTutorial>(), "icon:school")
                        : null,
                    Link(
                        Functions.openGameInformation(),
                        open => Button(Texts._GAMETEXT11886, open, "icon:help-circle")
                    ),
                    Button(Texts._GAMETEXT10014, () => Open<showGameCreditScreen>(), "icon:script-text"),
                    Button(Texts._GAMETEXT10008, exitGame, "icon:exit-to-app")
                )
                .Gap(12),
            Login > LinksAfterLogin ? Links() : null,
            Spacer(),
            Small(Texts._GAMETEXT11629.Fill(("version", Constants.GameVersionNum)))
        );
        return new Stack(
            StartScenery(),
            new Box(menu.Gap(12)) { Background = Palette.Ink.WithAlpha(225) }
                .Pad(48, 24)
                .Width(500)
        );
    }

    /// <summary>
    /// A network that has no entry in SocialPages gets an empty address, for which Link gives null
    /// in place of a button.
    /// </summary>
    Flow Links() =>
        Flow([
            Link(Settings.PortalPage, open => IconButton("icon:web", Texts._GAMETEXT11887, open)),
            .. SocialNetworks.Select(network =>
                Link(
                    Settings.SocialPages.GetValueOrDefault(network.Name, ""),
                    open => IconButton(network.Icon, Texts[network.Label], open)
                )
            ),
        ]);

    /// <summary>A button that opens a web page, or nothing when the page has no address.</summary>
    Button? Link(string address, Func<Action, Button> button) =>
        address.Length == 0
            ? null
            : button(() =>
            {
                // The music loops, so it is stopped before the page opens rather than left playing
                // behind it.
                SoundManager.StopSound();
                Stage.OpenLink(address);
            });

    void loadStartSinglePlayerScreen()
    {
        if (!CareerUnderWay)
        {
            // Zero is what the new career's screen takes as "not chosen yet", so each of its steps
            // for gender, country, difficulty and skill opens unanswered. The diplomat's and
            // firm's names are not cleared here.
            Qv.markedSkill = Qv.selectedSkill = Qv.PlayerCountry = Qv.PlayerGender = Qv.Difficulty = Qv.setNameType = 0;
            Open<showGameStartNewSinglePlayer>();
            return;
        }
        // Reached only with a career under way, and only when the count of showings divides
        // evenly; the pop-up to continue opens either way.
        if (Login % Constants.systemSentPlayerDataEveryXLogins == 0)
            Qv.PostGamePlayerStatusGet();
        Open<popSinglePlayerContinue>();
    }

    void exitGame() => Open<popExitGame>();
}
