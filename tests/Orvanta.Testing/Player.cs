namespace Orvanta.Testing;

/// <summary>
/// Plays a started game with no window, the way a person does: by reading what is shown and pressing it. Screen tests,
/// the gallery and the automatic players all use it. After a restart of the game, make a new one.
/// </summary>
public sealed class Player
{
    const float FrameTime = 1 / 60f;

    public Player() => Stage = new(Desktop);

    /// <summary>Raised after each frame, for whoever wants to draw it.</summary>
    public event Action? Framed;

    public HeadlessPlatform Desktop { get; } = new();

    public Stage Stage { get; }

    public Scene Scene => Stage.Scene;

    /// <summary>The panel that takes input.</summary>
    public Panel? Panel => Stage.Overlay ?? Stage.Current;

    /// <summary>Every text on that panel, a line each.</summary>
    public string Text => string.Join('\n', Scene.Root.Texts);

    public IEnumerable<Button> Buttons => Scene.Controls.OfType<Button>();

    /// <summary>Jumps straight to a panel. To reach it as a person would, press the way there.</summary>
    public Player Open<T>()
        where T : Panel => Open(typeof(T));

    /// <remarks>A panel that opens is built from the game as it stands, so unlike <see cref="Do"/> this asks for no rebuild.</remarks>
    public Player Open(Type panel)
    {
        Stage.Act(() => Stage.Show(panel));
        return Frames();
    }

    /// <summary>Changes the game behind the panel's back, and lets the panel catch up.</summary>
    public Player Do(Action action)
    {
        Stage.Act(() =>
        {
            action();
            Qv.reloadScreen = true;
        });
        return Frames();
    }

    /// <summary>The first button that says exactly this, or failing that contains it.</summary>
    /// <param name="text">A text on the button, or its spoken label.</param>
    /// <param name="near">Of several such buttons, takes the one that shares the smallest container with this text.</param>
    public Button? Find(string text, string? near = null)
    {
        var matches = Buttons.Where(button => Says(button).Contains(text)).ToList();
        if (matches.Count == 0)
            matches =
            [
                .. Buttons.Where(button => Says(button).Any(said => said.Contains(text, StringComparison.Ordinal))),
            ];
        return near is null
            ? matches.FirstOrDefault()
            : matches.MinBy(button => button.Lineage.TakeWhile(holder => !holder.Texts.Contains(near)).Count());
    }

    /// <summary>Presses the first button that says this, turning the list's pages onward until one shows it.</summary>
    public Player Press(string text, string? near = null) =>
        Press(
            Seek(text, near)
                ?? throw new InvalidOperationException(
                    $"{Panel?.GetType().Name} has no button \"{text}\". It shows:\n{Text}"
                )
        );

    /// <summary>The button that says this on the page on show or, as a person would look for it, on a later page.</summary>
    public Button? Seek(string text, string? near = null)
    {
        for (var turned = 0; turned < 200; turned++)
        {
            if (Find(text, near) is { } found)
                return found;
            if (Find(Texts._GAMETEXT10524) is not { } next)
                return null;
            Press(next);
        }
        return null;
    }

    /// <summary>Scrolls to a control and clicks its middle, once the screen takes clicks, as a person who looks first.</summary>
    public Player Press(Control control)
    {
        AwaitHold();
        FocusState.Reveal(control);
        var visible = control.Lineage.Aggregate(
            control.Bounds,
            (part, holder) => SkiaSharp.SKRect.Intersect(part, holder.Bounds)
        );
        Stage.Act(() => Scene.Pointer.Down(visible.Center()));
        Stage.Act(() => Scene.Pointer.Up(visible.Center()));
        return Frames();
    }

    /// <summary>Presses a key once the screen takes keys, as a person who has heard what came over it.</summary>
    public Player Press(Key key, bool shift = false, bool command = false)
    {
        AwaitHold();
        return PressAtOnce(key, shift, command);
    }

    /// <summary>Presses a key with no regard to what has just opened, as a key already on its way.</summary>
    public Player PressAtOnce(Key key, bool shift = false, bool command = false)
    {
        Stage.Press(new(key, shift, command));
        return Frames();
    }

    void AwaitHold()
    {
        while (Scene.IsHeld)
            Frames();
    }

    public Player Type(string text)
    {
        Stage.Act(() => Scene.Focus.Type(text));
        return Frames();
    }

    public Player Frames(int count = 1, float seconds = FrameTime)
    {
        for (var i = 0; i < count; i++)
        {
            Stage.Frame(seconds);
            Framed?.Invoke();
        }
        return this;
    }

    /// <summary>Runs frames until something has happened, such as a reply over the network.</summary>
    public Player Until(Func<bool> happened)
    {
        for (var giveUp = DateTime.UtcNow.AddSeconds(30); !happened(); Frames())
        {
            if (DateTime.UtcNow > giveUp)
                throw new TimeoutException($"It never happened. {Panel?.GetType().Name} shows:\n{Text}");
            if (!Stage.Frames.HasWork && Qv.AwaitsReply)
                Thread.Sleep(1);
        }
        return this;
    }

    /// <summary>Waits for the AI service, or its fallback, and for the panel to take the reply in.</summary>
    public Player AwaitReplies()
    {
        do Until(() => !Qv.AwaitsReply).Frames(2);
        while (Qv.AwaitsReply);
        return this;
    }

    /// <summary>Sits out days on the panel on show, at top speed if paused. Ends early when something stops the clock.</summary>
    public Player WaitDays(int days)
    {
        var panel = Panel;
        if (Qv.tickSelectedTime == 0)
            (Qv.tickSelectedTime, Qv.Cooldown) = (5, Map.gameSpeed(5));
        for (var day = 0; day < days && Panel == panel; day++)
        {
            if (Qv.CooldownCountdown > 0)
                Frames(1, Qv.CooldownCountdown);
            Frames().AwaitReplies();
        }
        return this;
    }

    static IEnumerable<string> Says(Button button) =>
        button.SpokenLabel is { } label ? button.Texts.Append(label) : button.Texts.Concat(button.Speech);
}
