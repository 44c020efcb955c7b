namespace Orvanta.Screens;

/// <summary>The pieces that show a course, shared by its card and its page.</summary>
internal static class CourseViews
{
    /// <summary>What the diplomat holds of it: stars and a level, the uses left, or whether a culture is known.</summary>
    /// <param name="course">The course.</param>
    /// <param name="stacked">Whether the level stands under the stars, as in a list row, where the width is wanted.</param>
    /// <remarks>In a row, research that is not held says nothing: a bare count of none on every row would say nothing.</remarks>
    public static Control Standing(Course course, bool stacked = false) =>
        course.HasLevels ? Levelled(course.Level, course.Level > 0 ? Small(StandingText(course)) : null, stacked)
        : course.Level > 0 ? Small(StandingText(course)).Colored(Palette.Good)
        : stacked && course is Technology ? new Box()
        : Small(StandingText(course));

    /// <summary>
    /// The widths of the standing and of the next step as columns of a list of these courses: as wide as the widest
    /// that any of them can show, whether or not it shows it now, so that the columns keep their place from page to page.
    /// </summary>
    /// <remarks>The rows stack the level under the stars and the price on two lines, to leave the detail its room.</remarks>
    public static (float Standing, float Step) ColumnWidths(IEnumerable<Course> courses)
    {
        var list = courses.ToList();
        IEnumerable<Control> standings = list.Exists(course => course.HasLevels)
            ? Enumerable
                .Range(1, Proficiency.Master)
                .Select(level => Levelled(level, Small(Course.LevelName(level)), stacked: true))
            :
            [
                Small(Texts._GAMETEXT10392),
                Small(Texts._GAMETEXT10395),
                // The uses left of research held, with room for a count of two figures.
                .. list.OfType<Technology>().Take(1).Select(_ => Small(Texts._GAMETEXT11149.Fill(("canBeUsed", 88)))),
            ];
        IEnumerable<Control> steps = list.Select(course => (course.Price, LearningTab.Of(course.Kind).Verb))
            .Distinct()
            .Select(step => Row(PriceLines(step.Price), Action(step.Verb, true)).Gap(16))
            .Append(Done(Texts._GAMETEXT10116));
        return (Widest(standings), Widest(steps));

        static float Widest(IEnumerable<Control> controls) =>
            MathF.Ceiling(controls.Max(control => control.Measure(float.PositiveInfinity).Width));
    }

    /// <summary>The foot of a card: that all is learned, how far the course has come, or its price and action.</summary>
    /// <param name="course">The course.</param>
    /// <param name="stacked">Whether the price takes two lines, as in a list row, where the width is wanted.</param>
    /// <param name="showPrice">Whether the price is the course's own, rather than one said over the list for all.</param>
    public static Control NextStep(Course course, bool stacked = false, bool showPrice = true)
    {
        var step =
            course.IsComplete ? Done(Texts._GAMETEXT10116)
            : Progress(course) is { } progress ? progress
            : Research.IsReadyToUse(course) ? Row(Spacer(), Action(Texts._GAMETEXT11174, Closed(course) is null))
            : Row(
                (
                    !showPrice ? Spacer()
                    : stacked ? PriceLines(course.Price)
                    : (Control)Small(PriceLine(course.Price))
                ).Grow(),
                Action(LearningTab.Of(course.Kind).Verb, Closed(course) is null)
            );
        return new Stack(step.At(y: Align.Center)).AtLeast(height: 40);
    }

    /// <summary>Whether the foot of the course shows its price: it does until the course is learned, begun or held.</summary>
    public static bool ShowsPrice(Course course) =>
        !course.IsComplete && course.Progress is null && !Research.IsReadyToUse(course);

    /// <summary>Why the card's action is faded, said as its tooltip; null when it is open, learned or under way.</summary>
    public static string? Closed(Course course) =>
        course.IsComplete || course.Progress is not null ? null
        : Research.IsReadyToUse(course) ? Research.ObstacleToUsing(course)
        : course.Obstacle;

    public static Control Done(string text) =>
        Row(Icon("icon:check-circle", 22).Tinted(Palette.Good), Strong(text).Colored(Palette.Good));

    /// <summary>A bar with the days done; nothing when the course is not running.</summary>
    public static Control? Progress(Course course) =>
        course.Progress is var (done, total)
            ? Column(Facts(ProgressFact(course, done, total)), Bar((float)done / total)).Gap(6)
            : null;

    public static IEnumerable<Fact> Requirements(Course course)
    {
        var (money, experience, days) = course.Price;
        yield return new(Texts._GAMETEXT10294, Dollars(money));
        if (experience > 0)
            yield return new(Texts._GAMETEXT10383, Amount(experience));
        yield return new(course is Technology ? Texts._GAMETEXT10492 : Texts._GAMETEXT10480, Travel.DaysText(days));
    }

    /// <summary>A whole card in words, for the screen reader.</summary>
    /// <param name="course">The course on the card.</param>
    /// <param name="closed">Why the card cannot be opened, if it cannot.</param>
    public static string Speech(Course course, string? closed)
    {
        IEnumerable<string> next =
            course.IsComplete ? [Texts._GAMETEXT10372]
            : course.Progress is var (done, total) ? [InWords(ProgressFact(course, done, total))]
            : Research.IsReadyToUse(course) ? [Texts._GAMETEXT11174]
            :
            [
                .. Requirements(course).Select(InWords),
                closed ?? (course is Technology ? Texts._GAMETEXT10485 : Texts._GAMETEXT10398),
            ];
        // A level that is not begun is said as such: a bare "None" after the name says nothing of what it is. A course
        // under way says that it is being learned, and is not also said to be unstudied.
        string? standing =
            course.Progress is not null && course is { Level: 0 } or CultureCourse ? null
            : course is { HasLevels: true, Level: 0 } ? Texts._GAMETEXT10392
            : StandingText(course);
        return string.Join('\n', new[] { course.Title, standing, course.Benefits }.OfType<string>().Concat(next));

        static string InWords(Fact fact) => Captioned(fact.Caption, fact.Value);
    }

    static string StandingText(Course course) =>
        course switch
        {
            Technology => Texts._GAMETEXT11149.Fill(("canBeUsed", course.Level)),
            CultureCourse => course.IsComplete ? Texts._GAMETEXT10395 : Texts._GAMETEXT10392,
            _ => Course.LevelName(course.Level),
        };

    static Fact ProgressFact(Course course, int done, int total) =>
        new(
            course is Technology ? Texts._GAMETEXT10518 : Texts._GAMETEXT10517,
            Texts._GAMETEXT11872.Fill(("done", done), ("total", total))
        );

    static Control Levelled(int level, Label? name, bool stacked) =>
        stacked ? Column(Stars(level), name).Gap(0) : Row(Stars(level), name).Gap(10);

    static string PriceLine(Price price) =>
        Joined([
            Dollars(price.Money),
            .. Experience(price) is { } experience ? [experience] : (string[])[],
            Days(price),
        ]);

    /// <summary>The money and the days over the experience, each line as short as the two can be made.</summary>
    public static Column PriceLines(Price price) =>
        Column(Small(Joined([Dollars(price.Money), Days(price)])), Experience(price) is { } more ? Small(more) : null)
            .Gap(0);

    static string? Experience(Price price) =>
        price.Experience > 0 ? Texts._GAMETEXT11873.Fill(("amount", Amount(price.Experience))) : null;

    static string Days(Price price) => Travel.DaysText(price.Days);

    // The no-break spaces keep each figure with its unit when the line wraps. Right to left, a mark after each dot
    // keeps two figures from running together as one, which would set the days before the money.
    static string Joined(IEnumerable<string> parts) =>
        string.Join(Typography.RightToLeft ? " ·\u200F " : " · ", parts.Select(part => part.Replace(' ', '\u00A0')));

    // The whole card is the button; this only shows what pressing it leads to, and whether that is possible now.
    // The whole card is what is pressed; this only looks like the gold action it leads to, faded where it is closed.
    static Box Action(string text, bool possible) =>
        Surface(Palette.Gold, default, Strong(text).Colored(Palette.Ink).Centered())
            .With(box => box.Faded = !possible)
            .Pad(16, 0)
            .AtLeast(80, 40);
}
