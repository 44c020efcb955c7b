namespace Orvanta.Screens;

public sealed class showGameLearningSkills() : CourseGrid(QueueKind.Skill, asRows: true)
{
    protected override IEnumerable<Course> Courses => LearningSkills.Taught.Select(id => new SkillCourse(id));
}

public sealed class showGameLearningLanguages() : CourseGrid(QueueKind.Language, asRows: true)
{
    protected override IEnumerable<Course> Courses =>
        LearningLanguages
            .Taught.Select(id => new LanguageCourse(id))
            .OrderBy(course => course.Title, StringComparer.InvariantCulture);
}

public sealed class showGameResearchTechnology() : CourseGrid(QueueKind.Technology)
{
    protected override IEnumerable<Course> Courses => TechnologyCatalog.TechnologyCostTable;
}

public sealed class showGameResearchFuture() : CourseGrid(QueueKind.Future)
{
    protected override IEnumerable<Course> Courses => TechnologyCatalog.FutureCostTable;
}

/// <summary>A tab that shows all its courses in one scrolling list: compact rows, or a grid of cards for the few.</summary>
/// <param name="asRows">Whether the courses are many enough to want a row each rather than a card.</param>
public abstract class CourseGrid(int kind, bool asRows = false) : LearningPanel(kind)
{
    ScrollView? grid;

    protected abstract IEnumerable<Course> Courses { get; }

    protected override void Restart()
    {
        base.Restart();
        grid = null;
    }

    protected override Control List(Control tabs)
    {
        var all = Courses.ToList();
        List<Control> cells = asRows ? Rows(all) : [.. all.Select(Cell)];
        Control courses = asRows ? Column(cells).Gap(3) : Grid(minCellWidth: 360, maxColumns: 4, cells).Gap(16);
        // Every course can be opened, so the list is one of choices: the screen reader says the one in focus and the
        // count rather than sixty cards, and a letter jumps to the first course of that name.
        if (cells.All(cell => cell is Button))
        {
            courses = new TypeAhead(courses);
            if (!cells.Any(cell => cell.FocusRank > 1))
                cells.FirstOrDefault()?.FocusFirst();
        }
        grid = Scroll(courses).Resuming(grid);
        var jump = IconButton("icon:arrow-expand-vertical", Texts._GAMETEXT11830, fastScrollUpDown).FocusLast();
        return Column(Row(tabs.Grow(), jump), grid.Grow()).Gap(16);
    }

    Control Cell(Course course) =>
        CardOf(
            course,
            Column(
                    Row(
                            Tile(course.Image),
                            Column(new Label(course.Title, 18, bold: true), CourseViews.Standing(course)).Gap(4).Grow()
                        )
                        .Gap(16),
                    Column(Body(course.Benefits)).Grow(),
                    CourseViews.NextStep(course)
                )
                .Gap(12)
        );

    void fastScrollUpDown() => grid?.ScrollTo(grid.IsAtEnd ? 0 : float.MaxValue);
}
