using System.Diagnostics.CodeAnalysis;

namespace Orvanta.Screens;

/// <summary>
/// The running interface: owns every panel, shows one at a time (with the wait overlay or a notice above it),
/// and runs each frame and each input as one action whose saves are stored together.
/// </summary>
public sealed class Stage
{
    readonly Dictionary<Type, Panel> panels = [];

    // Which panel each was opened from, and where the focus was on each when it was left, so that the focus can go
    // back to the control that opened a pop-up.
    readonly Dictionary<Panel, Panel> openers = [];
    readonly Dictionary<Panel, int[]> focusLeft = [];

    Control? backdrop;
    int backdropDay;
    Panel? below,
        above,
        left;
    bool byPlayer,
        ticked,
        returning,
        unbidden;

    // The speed of a clock that stands on hold, which it runs on at once the hold ends; 0 while it runs or is paused.
    int heldAt;

    /// <summary>How long a panel that opens by itself takes no press: long enough to stop a press already on its way.</summary>
    public const float UnbiddenPause = 0.75f;

    /// <summary>Needs a started game. Nothing is shown until a panel is opened.</summary>
    public Stage(IPlatform platform)
    {
        Platform = platform;
        Scene = new(platform.Clipboard);
        Reader = new(Scene, platform.Voice);
        Frames = SynchronizationContext.Current as FrameContext ?? FrameContext.Install();
        Language.Instance.onLanguageChanged += _ => LoadFonts();
        LoadFonts();
        if (SaveManager.PlayerSettings.reader)
            Reader.Toggle();
    }

    public IPlatform Platform { get; }

    public Scene Scene { get; }

    public ScreenReader Reader { get; }

    public FrameContext Frames { get; }

    public Panel? Current { get; private set; }

    /// <summary>What was shown before the panel that is being shown, while it is shown.</summary>
    public Panel? ShownBefore { get; private set; }

    /// <summary>The last full screen shown, which lies dimmed under a menu or a pop-up.</summary>
    public Panel? BackdropPanel { get; private set; }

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
    /// <param name="beside">Whether it is a tab beside the current one, rather than a panel opened from it.</param>
    public void Show(Type panel, bool afresh = true, bool beside = false)
    {
        var previous = left = Overlay ?? Current;
        Current?.Hide();
        var target = Current = Get(panel);
        // Going back to the panel that opened this one closes it. A tab beside it takes its place, opened from the
        // same panel, so that going back from any tab leads to where the first was opened. Anything else opens the
        // target from here.
        returning = !beside && previous is not null && Ancestry(previous).Contains(target);
        if (returning)
        {
            // Back to a panel further up, as from a tab reached from another to the office: those between are closed.
            for (var closed = previous!; closed != target && openers.Remove(closed, out var opener); closed = opener)
            { }
        }
        else if (beside && previous is not null)
        {
            if (openers.Remove(previous, out var opener) && opener != target)
                openers[target] = opener;
        }
        else if (previous is not null && previous != target)
            openers[target] = previous;
        below = null;

        // The panel is built from the game's state as it now stands, so a rebuild asked for before it was shown is moot.
        Qv.reloadScreen = false;
        ShownBefore = previous;
        target.Show(afresh);
        if (afresh)
            Unbidden(target);
        AfterClosing(previous);
    }

    // What came by itself held the clock, and the player who closes it onto a paused clock hears that it is still
    // paused, as one who sees it glances at it; a clock that runs on says so as it starts.
    void AfterClosing(Panel? closed)
    {
        // What the player waited for cuts the wait's reading short, though it comes by itself.
        unbidden |= closed is { IsWait: true } && closed != (Overlay ?? Current);
        if (
            closed is { OpensByItself: true }
            && (Overlay ?? Current) is ClockedPanel
            && closed != (Overlay ?? Current)
            && Qv.tickSelectedTime == 0
        )
            Reader.Retell($"{Texts._GAMETEXT10365}:");
    }

    /// <summary>
    /// Whatever holds the clock (a notice, a reminder, a chooser, a list with an appointment due, a conference or a
    /// meeting) leaves it as it found it: only the player pauses it. A clock that stood on hold and runs again says so
    /// as it starts, at the speed it had, so that no one who heard it held takes it for paused.
    /// </summary>
    void TellClockReleased()
    {
        // A wait for the service's words is no hold of the player's game, and ends too often to be told.
        if (Qv.AwaitsReply)
            return;
        var runs =
            Overlay is null or { HoldsClockBelow: false, IsWait: false } && Current is ClockedPanel { ClockRuns: true };
        if (runs && heldAt > 0 && heldAt == Qv.tickSelectedTime)
            Reader.Announce(StatusHeader.RunsAgainText);
        heldAt = runs ? 0 : Qv.tickSelectedTime;
    }

    /// <summary>What this frame has brought by itself cuts short whatever was being said, as a pop-up that opens by itself.</summary>
    internal void Arrived() => unbidden = true;

    // What comes by itself is news that cuts short whatever was being said, and waits a moment for the player's keys.
    void Unbidden(Panel panel)
    {
        if (!panel.OpensByItself)
            return;
        Scene.Hold(UnbiddenPause);
        unbidden = true;
    }

    /// <summary>Runs one frame: routines, the panel's own step, and whatever rebuild they asked for.</summary>
    public void Frame(float seconds) =>
        Act(
            () =>
            {
                Frames.RunFrame();
                if (Overlay is not { HoldsClockBelow: true })
                    Current?.Step(seconds);
                Overlay?.Step(seconds);
                Scene.Update(seconds);
            },
            byPlayer: false
        );

    /// <summary>A key goes to the focused control first, then to the panel.</summary>
    public void Press(KeyPress press) =>
        Act(() =>
        {
            // The figures are read even while a pop-up that has just opened holds the keys: reading them commits
            // nothing, and a key that is heard to do nothing is a key the player cannot trust.
            if (press is { Key: Key.F2, Command: false })
            {
                Reader.ReadFigures();
                return;
            }
            if (Scene.IsHeld)
                return;
            // Before any list that jumps to a typed letter, which the A would otherwise be.
            if (
                press is { Key: Key.A or Key.F1, Command: false }
                && Scene.Focus.Field is null
                && (Overlay ?? Current) is { SwitchesReader: true }
            )
            {
                if (press.Key == Key.A)
                    Scene.Focus.TakeLetter();
                SwitchReader();
                return;
            }
            if (Scene.Focus.Press(press) || press.Command)
                return;
            if (press.Key == Key.C)
                ScreenShotManager.Capture(Scene);
            else
                (Overlay ?? Current)?.Press(press.Key);
        });

    /// <summary>Runs one thing that the player did, and brings what is shown up to date.</summary>
    public void Act(Action action) => Act(action, byPlayer: true);

    /// <param name="byPlayer">Whether the player did it, so that what it makes the reader say cuts short what went before.</param>
    void Act(Action action, bool byPlayer)
    {
        this.byPlayer = byPlayer;
        // Whether the clock ran as the frame began: a day that it passes may stop it, as a phone that rings does, and
        // what that day changed is still the clock's doing.
        ticked = (Overlay ?? Current) is ClockedPanel { IsTicking: true };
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
        TellClockReleased();
        Reader.Flush(interrupt: byPlayer || unbidden);
        unbidden = false;
    }

    /// <summary>Opens a web page. Addresses come from a file the player can edit, so nothing but http and https is followed.</summary>
    public void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            Platform.Browse(page);
        else
            Log.LogWarning("{Address} is not a web address, so it is not opened.", address);
    }

    /// <summary>Switches the screen reader, and keeps the switch for the next start.</summary>
    public void SwitchReader()
    {
        Reader.Toggle();
        SaveManager.PlayerSettings.reader = Reader.IsOn;
        SaveManager.Save();
        (Overlay ?? Current)?.Reload();
    }

    internal void ForgetView() => below = null;

    /// <summary>The panel that a panel was opened from, if it is still open beneath it.</summary>
    public Panel? OpenerOf(Panel panel) => openers.GetValueOrDefault(panel);

    /// <summary>The nearest screen with the area buttons that a panel was opened from, if any.</summary>
    public HubPanel? HubBehind(Panel panel) => Ancestry(panel).OfType<HubPanel>().FirstOrDefault();

    /// <summary>The panels that a panel was opened from, the nearest first.</summary>
    IEnumerable<Panel> Ancestry(Panel panel)
    {
        HashSet<Panel> seen = [panel];
        while (openers.TryGetValue(panel, out var opener) && seen.Add(opener))
            yield return panel = opener;
    }

    internal void CloseOverlay()
    {
        (left, returning) = (Overlay, Overlay is not null);
        Overlay?.Hide();
        Overlay = null;
        AfterClosing(left);
        Present();
    }

    /// <summary>Puts the panels' latest trees on the screen. A pop-up stands over the last full screen, dimmed.</summary>
    internal void Present()
    {
        if (Current is not { View: { } view } current)
            return;
        var input = Overlay ?? current;
        var from = left ?? above ?? below;
        left = null;
        // Taken before the new tree is made, since the screen under a pop-up moves into its backdrop.
        var samePanels = (below, above) == (Current, Overlay);
        if (!samePanels && from is not null && from != input && Scene.Focus.Current is { } focused)
            focusLeft[from] = PlaceOf(focused);
        if (view is not DialogFrame)
            (backdrop, BackdropPanel, backdropDay) = (view, current, Qv.totalDaysUsed);
        // Days that pass in a pop-up change the figures of the screen under it, which are still read there.
        else if (BackdropPanel is not null && backdropDay != Qv.totalDaysUsed)
            (backdrop, backdropDay) = (BackdropPanel.Rebuilt(), Qv.totalDaysUsed);
        var root = new Stack(
            new Stack(view is DialogFrame ? backdrop : null) { Inert = true },
            new Stack(view) { Inert = Overlay is not null },
            Overlay?.View
        );

        (below, above) = (Current, Overlay);
        if (samePanels)
        {
            Scene.Replace(root);
            Reader.Rebuilt(input, byClock: !byPlayer && (ticked || input is ClockedPanel { IsTicking: true }));
            return;
        }

        var back = returning;
        returning = false;
        Scene.Show(root);
        // A panel for typing keeps the focus in its field, where the player types again after a message.
        if (
            back
            && Scene.Focus.Current is not TextField
            && focusLeft.GetValueOrDefault(input) is { } place
            && At(root, place) is { Focusable: true } control
        )
        {
            Scene.Focus.Restore(TabOnShow(control));
            Reader.Returned(input);
        }
        else
            Reader.Opened(input);
    }

    /// <summary>The tab on show in place of another of its line, which a back from that other tab would land on.</summary>
    static Control TabOnShow(Control control) =>
        control is Button { Kind: ButtonKind.Tab, IsSelected: false } && control.Parent is { } line
            ? line.Children.OfType<Button>().FirstOrDefault(tab => tab is { Kind: ButtonKind.Tab, IsSelected: true })
                ?? control
            : control;

    /// <summary>Where a control is in the scene's tree, as the place of each holder among its siblings.</summary>
    static int[] PlaceOf(Control control) =>
        [
            .. control
                .Lineage.Where(holder => holder.Parent is not null)
                .Select(holder => holder.Parent!.Children.ToList().IndexOf(holder))
                .Reverse(),
        ];

    static Control? At(Control root, int[] place)
    {
        var control = root;
        foreach (var index in place)
            if (index < control.Children.Count)
                control = control.Children[index];
            else
                return null;
        return control;
    }

    void ChooseOverlay()
    {
        if (Overlay is showLoadingOverlayPanel && !Qv.showPleaseWait)
            CloseOverlay();
        if (Overlay is not null || Current is null)
            return;

        // The wait for the text service comes before any notice, since nothing can be answered until the text has come.
        Overlay = Qv.showPleaseWait ? Get<showLoadingOverlayPanel>() : WaitingNotice();
        if (Overlay is null)
            return;
        openers[Overlay] = Current;
        Overlay.Show(afresh: true);
        Unbidden(Overlay);
    }

    /// <summary>The first notice, in their order, that has something to tell, which it has then taken.</summary>
    Notice? WaitingNotice()
    {
        foreach (var kind in Notice.Kinds)
            if (Get(kind) is Notice notice && notice.Take())
                return notice;
        return null;
    }

    // Every panel class keeps its constructor: a build compiled to native code keeps the game's assemblies whole.
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "The game's assemblies are not trimmed.")]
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
        Reader.Words = new()
        {
            Button = Texts._GAMETEXT11405,
            Switch = Texts._GAMETEXT11406,
            Tab = Texts._GAMETEXT11407,
            Field = Texts._GAMETEXT11408,
            Selected = Texts._GAMETEXT11409,
            On = Texts._GAMETEXT10031,
            Off = Texts._GAMETEXT10032,
            Unavailable = Texts._GAMETEXT11410,
            Space = Texts._GAMETEXT11411,
            Erased = text => Texts._GAMETEXT11990.Fill(("text", text)),
            ReaderOn = Texts._GAMETEXT11412,
            ReaderOff = Texts._GAMETEXT11413,
            First = Texts._GAMETEXT11760,
            Last = Texts._GAMETEXT11761,
            Grid = (lines, columns) => Texts._GAMETEXT11762.Fill(("rows", lines), ("columns", columns)),
            Page = (page, pages) => Texts._GAMETEXT11888.Fill(("page", page), ("pages", pages)),
            Position = (number, count) => Texts._GAMETEXT11414.Fill(("number", number), ("count", count)),
            NoMatch = typed => Texts._GAMETEXT11476.Fill(("letters", typed)),
        };
        TypeAhead.Spellings = name => Alphabet.Spellings(name, language);
        Current?.Reload();
    }
}
