namespace Orvanta.Screens;

/// <summary>
/// A screen, menu or pop-up. A panel says what it shows in <see cref="Build"/>, which runs each time it is shown or
/// reloaded and reads everything anew from the game's state.
/// </summary>
public abstract class Panel : ILanguageChangeBase
{
    bool reloadOnce;
    Pager? pager;

    public Stage Stage { get; internal set; } = null!;

    public bool IsShown { get; private set; }

    internal Control? View { get; private set; }

    /// <summary>Whether the panel needs frames while the player does nothing.</summary>
    protected internal virtual bool IsTicking => Routines.IsWaiting;

    /// <summary>The <see cref="ScreenMusic"/> that starts with each showing, if any.</summary>
    protected virtual int? Music => null;

    /// <summary>Whether the back button is live. A panel that must be answered dims it.</summary>
    protected virtual bool CanGoBack => true;

    /// <summary>Why the back button is dimmed, which it says as its tooltip and Escape says in its place.</summary>
    protected virtual string? NoWayBack => null;

    /// <summary>The panel's routines. They end when it is hidden.</summary>
    protected Routines Routines { get; } = new();

    /// <summary>The pages of the panel's list. They start over when it is opened, and Page Up and Page Down turn them.</summary>
    protected Pager Pager => pager ??= new(Reload);

    /// <summary>
    /// Whether the panel comes over the screen by itself, as a call or a reminder does, rather than at the player's
    /// press. Its first moment takes no press, and it opens with the focus on its way back, so that nothing that costs
    /// or commits is chosen by a press meant for the screen below.
    /// </summary>
    protected internal virtual bool OpensByItself => false;

    /// <summary>
    /// Whether A and F1 switch the screen reader here. They do wherever a player meets the game before the reader could
    /// be on, so that one who cannot see it finds the switch at once, and in the settings.
    /// </summary>
    protected internal virtual bool SwitchesReader => false;

    /// <summary>
    /// Whether, lying over a screen, it holds that screen still until it is closed: nothing of it runs, and no day
    /// passes on its clock.
    /// </summary>
    protected internal virtual bool HoldsClockBelow => false;

    /// <summary>
    /// Whether the panel only stands for a wait, as "Please wait…" does. What follows it cuts its reading short, for
    /// it is what the player was waiting for.
    /// </summary>
    protected internal virtual bool IsWait => false;

    /// <summary>What the back button and Escape do.</summary>
    public abstract void goBack();

    /// <summary>Asks for a rebuild, which happens once, at the end of the current input or frame.</summary>
    public void Reload() => reloadOnce = true;

    public void ChangeLanguage(LanguageData languageData)
    {
        if (!reloadOnce || !IsShown)
            return;
        reloadOnce = false;
        ContactViews.NewView();
        View = Build();
        Stage.Present();
        // The first layout tells how many rows the window has room for; the page is built again with them at once,
        // before it is drawn.
        if (pager?.TakeRefit() == true)
        {
            reloadOnce = false;
            View = Build();
            Stage.Present();
            pager.TakeRefit();
        }
        pager?.Settle(Stage.Scene.Focus, Stage.Reader);
    }

    protected abstract Control Build();

    /// <summary>The tree as the game now stands, for a panel that lies under a pop-up.</summary>
    internal Control Rebuilt() => Build();

    /// <summary>Runs when the panel is opened, but not when it is returned to: the place to clear a filter.</summary>
    protected virtual void Restart() { }

    /// <summary>Runs at each showing, after the music has started and before the first build. It may open another panel.</summary>
    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    /// <summary>Runs every frame: the place to look for flags that a rule or a reply has raised.</summary>
    protected virtual void Update(float seconds) { }

    /// <summary>A key that no control wanted.</summary>
    protected virtual void OnKey(Key key)
    {
        if (key == Key.Escape && !CanGoBack && NoWayBack is { } why)
            Stage.Reader.Announce(why);
        else if (key == Key.Escape)
            goBack();
    }

    /// <summary>Rebuilds as though just opened: the focus and the scroll positions do not carry over.</summary>
    protected void Renew()
    {
        Stage.ForgetView();
        Reload();
    }

    /// <summary>Leaves for another panel, whose lists start over.</summary>
    protected void Open<T>(bool keepSound = false)
        where T : Panel => Go(typeof(T), afresh: true, keepSound);

    /// <summary>Leaves for another panel, which comes back on the page where the player left it.</summary>
    protected void ReturnTo<T>(bool keepSound = false)
        where T : Panel => Go(typeof(T), afresh: false, keepSound);

    protected void Go(Type target, bool afresh, bool keepSound = false, bool beside = false)
    {
        if (!keepSound)
            SoundManager.StopSound();
        Stage.Show(target, afresh, beside);
    }

    /// <summary>Tells the player something in the message pop-up, which then leads to the given screen.</summary>
    protected void ShowMessage(PlayerMessage message, MessageReturn then)
    {
        Stage.Get<popErrorShow>().Raise(message, then);
        Open<popErrorShow>();
    }

    /// <inheritdoc cref="ShowMessage(PlayerMessage, MessageReturn)"/>
    protected void ShowMessage(PlayerMessage message, Type then)
    {
        Stage.Get<popErrorShow>().Raise(message, then);
        Open<popErrorShow>();
    }

    /// <summary>A whole screen: the header with its back button and title, and the body under it.</summary>
    /// <param name="title">What the header says.</param>
    /// <param name="body">Fills the rest of the window, within a margin.</param>
    /// <param name="scenery">The picture or control behind everything.</param>
    /// <param name="subtitle">Whose screen it is, in small letters under the title.</param>
    protected Control Screen(string title, Control body, Control? scenery = null, string? subtitle = null) =>
        new Stack(scenery, Column(Header(title, subtitle), new Stack(body).Pad(24, 20).Grow()).Gap(0));

    /// <summary>A card over the dimmed screen, as high as its body, which scrolls when it must.</summary>
    protected DialogFrame Dialog(string title, Control body, params IEnumerable<Control?> actions) =>
        Frame(title, Scroll(body), actions);

    /// <summary>A large card whose body fills it; the body places its own scroll views.</summary>
    protected DialogFrame WideDialog(string title, Control body, params IEnumerable<Control?> actions) =>
        Frame(title, body, actions).Sized(1080, 680);

    /// <summary>The figures at the end of the header. Screens within a career give <see cref="StatusHeader"/>'s.</summary>
    protected virtual Control? Status(bool overDialog) => null;

    internal virtual void Show(bool afresh)
    {
        (IsShown, View) = (true, null);
        if (afresh)
        {
            pager?.Restart();
            Restart();
        }
        if (Music is { } music)
            SoundManager.PlaySoundThread(Sound.getScreenMusic(music), looping: true);
        OnShow();
        Reload();
        ChangeLanguage(Texts);
    }

    internal void Hide()
    {
        (IsShown, View) = (false, null);
        Routines.StopAll();
        OnHide();
    }

    internal virtual void Step(float seconds)
    {
        Routines.Update(seconds);
        if (IsShown)
            Update(seconds);
    }

    internal void Press(Key key)
    {
        if (TakesKey(key) || PausesTheClockBelow(key))
            return;
        pager?.OnKey(key);
        if (pager is null && key is Key.Home or Key.End)
            Stage.Scene.Focus.ToEnd(last: key == Key.End);
        OnKey(key);
    }

    /// <summary>A key that the kind of panel takes before the panel itself, whatever it does with the others.</summary>
    internal virtual bool TakesKey(Key key) => false;

    // A notice or a menu over a screen with a clock shows that clock in its header, on hold: the pause key sets there,
    // as on the screen itself, whether the days run on once the hold ends.
    bool PausesTheClockBelow(Key key)
    {
        if (key is not (Key.P or Key.Pause) || this is ClockedPanel || Stage.BackdropPanel is not ClockedPanel below)
            return false;
        if (below == this)
            return false;
        Qv.ToggleClock();
        Qv.Cooldown = Map.gameSpeed(Qv.tickSelectedTime);
        Stage.Reader.Announce(StatusHeader.HeldClockText);
        Reload();
        return true;
    }

    /// <summary>
    /// Whether it opens on its way back. What comes by itself does, so that once its moment has passed an Enter meant
    /// for the screen below only closes it; one whose way on commits nothing may open on that instead.
    /// </summary>
    protected virtual bool OpensOnWayBack => OpensByItself;

    Button Back(bool onCard = false) =>
        BackButton(goBack)
            .Enabled(CanGoBack)
            .Tip(CanGoBack ? null : NoWayBack)
            .With(button =>
                button.FocusRank =
                    OpensOnWayBack || (onCard && !CanGoBack) ? Control.FirstOfAll
                    : onCard ? AheadOfActions
                    : button.FocusRank
            );

    // A card opens on a choice to look at if it has one, else on its way back, and never on the action that it asks
    // for: an Enter pressed as it opens, or pressed twice, would buy, take or leave what the player has only come to
    // read about. A card that must be answered opens on its dimmed way back, for each of its answers commits.
    const int AheadOfActions = 0;

    // What an onward action ranks, which leads on and commits nothing.
    protected const int LeadsOn = 2;

    /// <summary>Keeps an action of a card from the focus that the card opens with.</summary>
    protected static Control? BehindTheWayBack(Control? action)
    {
        foreach (var control in action?.Flatten() ?? [])
            if (control.FocusRank < LeadsOn)
                control.FocusRank = Math.Min(control.FocusRank, AheadOfActions - 1);
        return action;
    }

    Box Header(string title, string? subtitle)
    {
        HasHeader = true;
        var status = Status(overDialog: false);
        // The title, the figures and the clock are read at a glance at any moment, and no tooltip hides them.
        return HeaderBar(
                () => Back(),
                title,
                subtitle,
                status,
                status is null ? null : StatusHeader.Compact(() => Status(overDialog: false))
            )
            .With(bar => bar.KeptClear = true);
    }

    /// <summary>Whether the panel, as last built, is a screen under a header.</summary>
    bool HasHeader { get; set; }

    /// <summary>A card as high as its body, for a panel that makes the scroll view itself.</summary>
    /// <remarks>
    /// The way back is always the arrow in the card's corner, so the foot holds only what does something. Over a career
    /// the header keeps only the figures, since the card names itself: every menu and pop-up alike, whether it has
    /// figures of its own or shows those of the screen it lies over. Before a career the header over a screen is left
    /// empty, so that no dialog shows a dimmed title and way back that do nothing while it is open.
    /// </remarks>
    protected DialogFrame Frame(string title, Control body, IEnumerable<Control?> actions)
    {
        var below = Stage.BackdropPanel is { } backdrop && backdrop != this ? backdrop : null;
        var status = Status(overDialog: true) ?? below?.Status(true);
        return new(
            status is not null || below is { HasHeader: true } ? HeaderBar(() => null, "", null, status) : null,
            Back(onCard: true),
            title,
            body,
            actions.Select(BehindTheWayBack)
        );
    }
}
