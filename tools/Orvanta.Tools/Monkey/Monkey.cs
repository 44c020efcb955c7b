/*
 * Plays the game through a Player by weighted random moves. The constructor ends in Restart, which
 * builds the player that the other moves act on and later runs as a rare move itself. Step makes a
 * move, logs it, lets the service settle, records the panel reached and passes the player to
 * Watch; a finding or an exception comes back as text. Moves, service answers and the game's own
 * Random all draw on one seeded generator, so adding, dropping or reordering a draw changes what a
 * seed replays.
 */
using SkiaSharp;

namespace Orvanta.Tools;

/// <summary>Does one random thing after another to the real panels, and looks the game over after each.</summary>
internal sealed class Monkey : IDisposable
{
    const int MovesKept = 25;

    /// <summary>
    /// TypeSomething logs a text by its index here, and the count sets the range of its draw, so a
    /// change to the list alters what a seed types.
    /// </summary>
    static readonly string[] HostileTexts =
    [
        "Ada",
        "an",
        "land",
        " ",
        "{hostile}",
        "\"quoted\", with a comma",
        @"back\slash\n",
        "</b><&>",
        "\0\u0007\t\r\n",
        "مريم عبد الله",
        "İıŞß",
        "王小明",
        "👩‍💼🕊️",
        "\u202Eevil",
        "Z̵̢̧a̸l̷g̴o̶",
        "%s%n$(x)../../",
        "\uD800",
        new('W', 600),
    ];

    static readonly SKSizeI[] WindowSizes = [Scene.SmallestSize, Scene.DesignSize, new(1920, 1080)];

    readonly Random random;
    readonly string folder;
    readonly FickleService service = new();
    readonly SKSurface nowhere = SKSurface.CreateNull(1920, 1080);
    readonly Queue<string> lastMoves = [];
    readonly (int Weight, Func<string> Make)[] moves;
    readonly Watch watch = new();
    Player player = null!;

    public Monkey(int seed, string folder)
    {
        (random, this.folder) = (new(seed), folder);
        // The weights add up to 1000, so Restart comes about once in a thousand steps. ChooseMove
        // sums them afresh, so another total works too.
        moves =
        [
            (560, PressAButton),
            (170, PressAKey),
            (100, AnswerARequest),
            (50, TypeSomething),
            (45, LetDaysPass),
            (40, UseThePointer),
            (20, HaveLuck),
            (5, Draw),
            (5, () => Did("wait 11 seconds", () => player.Frames(11, seconds: 1))),
            (2, () => Did("resize", () => player.Scene.Resize(Pick(WindowSizes)))),
            (2, ChangeLanguage),
            (1, Restart),
        ];
        Restart();
    }

    public HashSet<Type> Seen { get; } = [];

    public int DaysPassed { get; private set; }

    public IEnumerable<string> LastMoves => lastMoves;

    /// <summary>Makes one move, and returns what is wrong afterwards, if anything.</summary>
    public string? Step()
    {
        try
        {
            // The name is read first because the move may open another panel. The move runs while
            // its log line is being built, so one that throws is not among the last moves.
            var place = player.Panel!.GetType().Name;
            lastMoves.Enqueue($"{place}: {ChooseMove()()}");
            if (lastMoves.Count > MovesKept)
                lastMoves.Dequeue();
            service.Settle(player);
            Seen.Add(player.Panel!.GetType());
            return watch.Look(player);
        }
        catch (Exception error)
        {
            return $"on {player.Panel?.GetType().Name}, {error}";
        }
    }

    public void Dispose()
    {
        service.Dispose();
        nowhere.Dispose();
    }

    /// <summary>
    /// The caller builds the text before make runs, so it describes the state that the move started
    /// from, such as a button's speech before the press.
    /// </summary>
    static string Did(string move, Action make)
    {
        make();
        return move;
    }

    Func<string> ChooseMove()
    {
        var roll = random.Next(moves.Sum(move => move.Weight));
        // First walks the moves in order and takes each weight off the roll until it drops below
        // zero: a roll of 600 becomes 40 after PressAButton, then -130, which picks PressAKey.
        return moves.First(move => (roll -= move.Weight) < 0).Make;
    }

    T Pick<T>(IReadOnlyList<T> options) => options[random.Next(options.Count)];

    SKPoint AnyPoint() =>
        new(random.NextSingle() * player.Scene.Bounds.Width, random.NextSingle() * player.Scene.Bounds.Height);

    // Half the time it takes what the panel suggests, or it would seldom get as far as a career, let alone a meeting.
    string PressAButton()
    {
        var buttons = player.Buttons.ToList();
        if (buttons.Count == 0)
            return PressAKey();
        var best = buttons.Max(button => button.FocusRank);
        var button = Pick(random.Next(2) == 0 ? buttons.FindAll(other => other.FocusRank == best) : buttons);
        return Did($"press \"{button.Speech.FirstOrDefault()}\"", () => player.Press(button));
    }

    string PressAKey()
    {
        // C would only fill the folder with screenshots.
        var press = new KeyPress(Pick(Enum.GetValues<Key>()), Shift: random.Next(6) == 0, Command: random.Next(6) == 0);
        press = press with { Command = press.Command || press.Key == Key.C };
        return Did($"{press}", () => player.Press(press.Key, press.Shift, press.Command));
    }

    string TypeSomething()
    {
        var text = random.Next(HostileTexts.Length);
        return Did($"type text {text}", () => player.Type(HostileTexts[text]));
    }

    string AnswerARequest() => service.AnswerOne(random) ?? TypeSomething();

    string UseThePointer()
    {
        var (from, to, notches) = (AnyPoint(), AnyPoint(), random.Next(-3, 4));
        var pointer = player.Scene.Pointer;
        player.Stage.Act(() => pointer.Down(from));
        // An even number of notches, zero included, releases where the pointer went down and makes
        // a click; an odd one, such as -3, drags to the second point.
        player.Stage.Act(() => pointer.Up(notches % 2 == 0 ? from : to));
        player.Stage.Act(() => pointer.Wheel(notches));
        player.Frames();
        return $"click or drag from {from}, wheel {notches}";
    }

    string LetDaysPass()
    {
        var panel = player.Panel;
        if (panel is not ClockedPanel)
            return PressAButton();
        var (days, start) = (random.Next(1, 12), Qv.totalDaysUsed);
        (Qv.tickSelectedTime, Qv.Cooldown) = (5, Map.gameSpeed(5));
        for (var day = 0; day < days && player.Panel == panel; day++)
            service.Settle(player.Frames(2, seconds: 30));

        // A day count that stood still is a fault only if the office is still the panel shown and
        // Qv.gotRandomMission is unset; Step turns the exception into a finding.
        if (
            Qv.totalDaysUsed == start
            && player.Panel is showGameMainOffice
            && panel == player.Panel
            && !Qv.gotRandomMission
        )
            throw new InvalidOperationException("The office clock is stuck.");
        DaysPassed += Math.Max(0, Qv.totalDaysUsed - start);
        return $"wait {days} days";
    }

    string HaveLuck() =>
        player.Panel is showGameMainOffice
            ? Did("have luck", () => player.Do(() => Luck.Strike(random)))
            : PressAButton();

    /// <summary>
    /// A null surface keeps no pixels, so this only exercises the drawing code.
    /// </summary>
    string Draw() => Did("draw", () => player.Scene.Draw(nowhere.Canvas));

    string ChangeLanguage()
    {
        var language = random.Next(2) == 0 ? InterfaceLanguage.English : Pick(InterfaceLanguage.All).Number;
        return Did($"language {language}", () => player.Do(() => Language.Instance.SetLangugae(language)));
    }

    string Restart()
    {
        var withService = random.Next(3) > 0;
        // One service object serves each game in turn, so it has to forget the last one before the
        // next starts.
        service.Forget();
        FrameContext.Install();
        Start(
            new(folder)
            {
                Random = new(random.Next()),
                HttpHandler = service,
                Settings = new() { AiAddress = withService ? "http://127.0.0.1" : "" },
            }
        );
        player = new Player().Open<showGameStartScreen>();
        return $"restart {(withService ? "with" : "without")} a service";
    }
}
