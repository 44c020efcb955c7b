namespace Orvanta.Screens;

/// <summary>The pieces that show a course, shared by its card and its page.</summary>
internal static class CourseViews
{
    /// <summary>What the diplomat holds of it: stars and a level, the uses left, or whether a culture is known.</summary>
    public static Control Standing(Course course) =>
        course.HasLevels ? Row(Stars(course.Level), course.Level > 0 ? Small(StandingText(course)) : null).Gap(10)
        : course.Level > 0 ? Small(StandingText(course)).Colored(Palette.Good)
        : Small(StandingText(course));

    /// <summary>
    /// The widths of the standing and of the next step as columns of a list of these courses: as wide as the widest
    /// that any of them can show, whether or not it shows it now, so that the columns keep their place from page to page.
    /// </summary>
    public static (float Standing, float Step) ColumnWidths(IEnumerable<Course> courses)
    {
        var list = courses.ToList();
        IEnumerable<Control> standings = list.Exists(course => course.HasLevels)
            ? Enumerable
                .Range(1, Proficiency.Master)
                .Select(level => Row(Stars(level), Small(Course.LevelName(level))).Gap(10))
            : [Small(Texts._GAMETEXT10392), Small(Texts._GAMETEXT10395)];
        IEnumerable<Control> steps = list.Select(course => (PriceLine(course.Price), LearningTab.Of(course.Kind).Verb))
            .Distinct()
            .Select(step => Row(Small(step.Item1), Action(step.Verb, true)).Gap(16))
            .Append(Done(Texts._GAMETEXT10116));
        return (Widest(standings), Widest(steps));

        static float Widest(IEnumerable<Control> controls) =>
            MathF.Ceiling(controls.Max(control => control.Measure(float.PositiveInfinity).Width));
    }

    /// <summary>The foot of a card: that all is learned, how far the course has come, or its price and action.</summary>
    public static Control NextStep(Course course)
    {
        var step =
            course.IsComplete ? Done(Texts._GAMETEXT10116)
            : Progress(course) is { } progress ? progress
            : Research.IsReadyToUse(course) ? Row(Spacer(), Action(Texts._GAMETEXT11174, Closed(course) is null))
            : Row(
                Small(PriceLine(course.Price)).Grow(),
                Action(LearningTab.Of(course.Kind).Verb, Closed(course) is null)
            );
        return new Stack(step.At(y: Align.Center)).AtLeast(height: 40);
    }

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
        // A level that is not begun is said as such: a bare "None" after the name says nothing of what it is.
        var standing = course is { HasLevels: true, Level: 0 } ? Texts._GAMETEXT10392 : StandingText(course);
        return string.Join('\n', [course.Title, standing, course.Benefits, .. next]);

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

    // The no-break spaces keep each figure with its unit when the line wraps.
    static string PriceLine(Price price)
    {
        string?[] parts =
        [
            Dollars(price.Money),
            price.Experience > 0 ? Texts._GAMETEXT11873.Fill(("amount", Amount(price.Experience))) : null,
            Travel.DaysText(price.Days),
        ];
        return string.Join(" · ", parts.OfType<string>().Select(part => part.Replace(' ', '\u00A0')));
    }

    // The whole card is the button; this only shows what pressing it leads to, and whether that is possible now.
    // The whole card is what is pressed; this only looks like the gold action it leads to, faded where it is closed.
    static Box Action(string text, bool possible) =>
        Surface(Palette.Gold, default, Strong(text).Colored(Palette.Ink).Centered())
            .With(box => box.Faded = !possible)
            .Pad(16, 0)
            .AtLeast(80, 40);
}
