namespace Orvanta.Screens;

/// <summary>
/// The running interface: owns every panel, shows one at a time (with the wait overlay or a save notice above it),
/// and runs each frame and each input as one action whose saves are stored together.
/// </summary>
public sealed class Stage
{
    readonly Dictionary<Type, Panel> panels = [];
    Control? backdrop;
    Panel? below,
        above;

    /// <summary>Needs a started game. Nothing is shown until a panel is opened.</summary>
    public Stage(IPlatform platform)
    {
        Platform = platform;
        Scene = new(platform.Clipboard);
        Reader = new(Scene, platform.Voice);
        Frames = SynchronizationContext.Current as FrameContext ?? FrameContext.Install();
        Language.Instance.onLanguageChanged += _ => LoadFonts();
        LoadFonts();
    }

    public IPlatform Platform { get; }

    public Scene Scene { get; }

    public ScreenReader Reader { get; }

    public FrameContext Frames { get; }

    public Panel? Current { get; private set; }

    /// <summary>The panel that lies over the current one and alone takes input.</summary>
    public Panel? Overlay { get; private set; }

    /// <summary>Whether time alone will change something, so that frames must keep coming.</summary>
    public bool IsTicking => Current?.IsTicking == true || Overlay?.IsTicking == true;

    /// <summary>The one panel of a class, made when it is first asked for.</summary>
    public T Get<T>()
        where T : Panel => (T)Get(typeof(T));

    /// <summary>Hides the current panel and shows another.</summary>
    /// <param name="panel">The class of the panel.</param>
    /// <param name="afresh">Whether its lists start over, or it comes back as the player left it.</param>
    public void Show(Type panel, bool afresh = true)
    {
        Current?.Hide();
        var target = Current = Get(panel);
        below = null;
        target.Show(afresh);
    }

    /// <summary>Runs one frame: routines, the panel's own step, and whatever rebuild they asked for.</summary>
    public void Frame(float seconds) =>
        Act(() =>
        {
            Frames.RunFrame();
            if (Overlay is not (SaveNotice or SentHomeNotice))
                Current?.Step(seconds);
            Overlay?.Step(seconds);
            Scene.Update(seconds);
        });

    /// <summary>A key goes to the focused control first, then to the panel.</summary>
    public void Press(KeyPress press) =>
        Act(() =>
        {
            if (Scene.Focus.Press(press) || press.Command)
                return;
            if (press.Key == Key.C)
                ScreenShotManager.Capture(Scene);
            else
                (Overlay ?? Current)?.Press(press.Key);
        });

    /// <summary>Runs one thing that the player did, and brings what is shown up to date.</summary>
    public void Act(Action action)
    {
        SynchronizationContext.SetSynchronizationContext(Frames);
        SaveManager.Batch(() =>
        {
            action();
            if (Qv.reloadScreen)
                Current?.Reload();
            Qv.reloadScreen = false;
            Language.Instance.updateScreenLanguage();
        });
        ChooseOverlay();
    }

    /// <summary>Opens a web page. Addresses come from a file the player can edit, so nothing but http and https is followed.</summary>
    public void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            Platform.Browse(page);
        else
            Log.LogWarning("{Address} is not a web address, so it is not opened.", address);
    }

    internal void ForgetView() => below = null;

    internal void CloseOverlay()
    {
        Overlay?.Hide();
        Overlay = null;
        Present();
    }

    /// <summary>Puts the panels' latest trees on the screen. A pop-up stands over the last full screen, dimmed.</summary>
    internal void Present()
    {
        if (Current?.View is not { } view)
            return;
        if (view is not DialogFrame)
            backdrop = view;
        var root = new Stack(
            new Stack(view is DialogFrame ? backdrop : null) { Inert = true },
            new Stack(view) { Inert = Overlay is not null },
            Overlay?.View
        );

        var samePanels = (below, above) == (Current, Overlay);
        (below, above) = (Current, Overlay);
        if (samePanels)
        {
            Scene.Replace(root);
            if (Current is not ClockedPanel { IsTicking: true })
                Reader.ReadChanges();
        }
        else
        {
            Scene.Show(root);
            Reader.ReadPanel();
        }
    }

    void ChooseOverlay()
    {
        if (Overlay is showLoadingOverlayPanel && !Qv.showPleaseWait)
            CloseOverlay();
        if (Overlay is not null || Current is null)
            return;

        if (Qv.showPleaseWait)
            Overlay = Get<showLoadingOverlayPanel>();
        else if (SaveManager.TakeProblem() is { } problem)
            Overlay = Get<SaveNotice>().About(problem);
        else if (Qv.sentHomeByVisa)
            (Overlay, Qv.sentHomeByVisa) = (Get<SentHomeNotice>(), false);
        Overlay?.Show(afresh: true);
    }

    Panel Get(Type type)
    {
        if (!panels.TryGetValue(type, out var panel))
        {
            panels[type] = panel = (Panel)Activator.CreateInstance(type)!;
            panel.Stage = this;
            Language.Instance.languageChangeBases.Add(panel);
        }
        return panel;
    }

    void LoadFonts()
    {
        var language = Language.Instance.Chosen;
        Typography.Use(language.Font, language.RightToLeft);
        Reader.LanguageCode = language.Code;
        Current?.Reload();
    }
}
