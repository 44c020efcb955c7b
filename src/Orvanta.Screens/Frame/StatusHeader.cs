namespace Orvanta.Screens;

/// <summary>The career's figures at the end of the header: money, experience, messages, titles, age and the clock.</summary>
public static class StatusHeader
{
    public static string FirmTitle => Texts._GAMETEXT11893.Fill(("firmName", Qv.FirmName));

    /// <summary>
    /// Whether the figures being built leave out their captions, for a window too narrow for them beside the screen's
    /// name. The icons still say what each figure is, and the screen reader still says the caption.
    /// </summary>
    [ThreadStatic]
    static bool compact;

    /// <summary>Builds the figures without their captions.</summary>
    public static T Compact<T>(Func<T> build)
    {
        compact = true;
        try
        {
            return build();
        }
        finally
        {
            compact = false;
        }
    }

    /// <summary>With no actions the figures are only shown, as over a pop-up or in a meeting.</summary>
    /// <param name="openMessages">What pressing the messages does.</param>
    /// <param name="pressClock">What pressing the clock does.</param>
    /// <param name="withClock">
    /// Whether time runs on the panel now. Where it does not, as in a meeting, in a chooser, over a notice or on a list
    /// that holds the clock, the clock still stands in its place and says that it is on hold and at what speed it runs
    /// on once the hold ends, so that the player reads a held clock as the game's and not as a pause of their own.
    /// </param>
    public static Control Build(Action? openMessages = null, Action? pressClock = null, bool withClock = true)
    {
        // A message or an offer that arrives while the clock runs is said as it comes.
        var messages = Reading("icon:email", Texts._GAMETEXT10295, Amount(Db.checkEventsStatus(EventState.Unread)))
            .Live()
            .With(row => row.Standing = Standing.No);
        return Row(
                Reading("icon:cash-multiple", Texts._GAMETEXT10294, Dollars(Qv.Money)),
                Reading("icon:star-four-points", Texts._GAMETEXT10383, Amount(Qv.ExperienceCanUse)),
                Pressable(messages, openMessages, Palette.Raised.WithAlpha(0))
                    .With(figure => figure.Standing = Standing.SaidOnChange),
                Reading("icon:medal", Texts._GAMETEXT10296, Amount(Db.totalRewardTitlesTable())),
                Row(Icon("icon:calendar-account"), Strong(Functions.AgeAndDay(Qv.PlayerAge, Qv.DayPass)))
                    .Pad(8, 4)
                    .With(age => age.Standing = Standing.SaidOnAsk),
                ClockPill(
                        withClock
                            ? Qv.gotRandomMission
                                ? Ringing()
                                : Clock(Qv.tickSelectedTime, pressClock is not null)
                            : Held(),
                        pressClock
                    )
                    .Tip(
                        withClock && !Qv.gotRandomMission && Qv.tickSelectedTime > 0
                            ? Map.gameSpeedLength(Qv.tickSelectedTime)
                            : null
                    )
                    .With(clock => clock.Standing = Standing.SaidOnChange)
            )
            // The figures' own margins part them, and no more, to leave the screen's name room in a small window.
            .Gap(0)
            .With(row => row.FixedWidth = row.Measure(float.PositiveInfinity).Width);
    }

    static Row Reading(string icon, string caption, string value) =>
        Row(Icon(icon), Column(Strong(value), compact ? null : Small(caption)).Gap(-3))
            .Pad(8, 4)
            .Spoken($"{caption}: {value}")
            .Tip(compact ? caption : null)
            .With(figure => figure.Standing = Standing.SaidOnChange);

    // An offer that this screen does not show stops the clock, so the clock says why, and that it is held, as every
    // hold says it.
    static Row Ringing() =>
        Row(Icon("icon:phone-ring", 22), Strong(Texts._GAMETEXT11956).Colored(Palette.Gold).AtMost(120))
            .Pad(14, 0)
            .Spoken($"{Texts._GAMETEXT11956}\n{HeldClockText}")
            .Live();

    /// <summary>The clock has one look wherever it is shown: a raised pill, pressed for the speeds where it can be.</summary>
    internal static Control ClockPill(Control clock, Action? press) =>
        (
            press is null
                ? (Control)new Box(clock) { Background = Palette.Raised, Radius = 12 }
                : new Button(clock, press) { Background = Palette.Raised }.FocusLast()
        ).AtLeast(height: 48);

    /// <summary>
    /// How a clock held by the game stands: on hold, and the speed it runs on at once the hold ends. A clock that the
    /// player paused stays paused after it, and says only that.
    /// </summary>
    public static string HeldClockText =>
        Qv.tickSelectedTime > 0
            ? $"{Texts._GAMETEXT11740}\n{Texts._GAMETEXT11741.Fill(("speed", Qv.tickSelectedTime))}"
            : Texts._GAMETEXT10509;

    /// <summary>What the player hears as a hold ends and the days pass again.</summary>
    public static string RunsAgainText => Texts._GAMETEXT11742.Fill(("speed", Qv.tickSelectedTime));

    static Column Held()
    {
        if (Qv.tickSelectedTime < 1)
            return Clock(0, pressable: false);
        var then = Texts._GAMETEXT11741.Fill(("speed", Qv.tickSelectedTime));
        return Column(Row(Icon("icon:timer-sand", 22), Column(Strong(Texts._GAMETEXT11740), Small(then)).Gap(-3)))
            .Pad(14, 0)
            .At(y: Align.Center)
            .Spoken($"{Texts._GAMETEXT10365}: {Texts._GAMETEXT11740}\n{then}");
    }

    // The clock says how it stands and, where it can be pressed, what a press does. The length of a day at the speed is
    // its tooltip, as the speed menu gives it.
    static Column Clock(int speed, bool pressable)
    {
        var dayGone = new ProgressBar(() => 1 - Qv.CooldownCountdown / Qv.Cooldown, Palette.Gold).Height(3);
        var running = speed > 0;
        var state = Map.gameSpeedTextShort(speed);
        var action = pressable ? Map.gameSpeedAction(speed) : null;
        var clock = Column(
                Row(
                    Icon(Map.gameSpeedImage(speed), 22),
                    Column(Strong(state), action is null ? null : Small(action)).Gap(-3)
                ),
                running ? dayGone : null
            )
            .Gap(4)
            .Pad(14, 0)
            .At(y: Align.Center)
            .Spoken(
                $"{Texts._GAMETEXT10365}: {Map.gameSpeedTextAccessibility(speed)}{(action is null ? "" : $"\n{action}")}"
            );
        return clock;
    }

    static Control Pressable(Control content, Action? action, SkiaSharp.SKColor background) =>
        action is null
            ? content
            : new Button(content, action) { Background = background }
                .AtLeast(height: 48)
                .FocusLast();
}
