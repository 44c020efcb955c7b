namespace Orvanta.Screens;

/// <summary>A tab of learning or research: a list of courses, each of which leads to its page in the option view.</summary>
public abstract class LearningPanel(int kind) : ClockedPanel
{
    readonly LearningTab tab = LearningTab.Of(kind);
    Course? lastOpened;

    protected override int? Music => tab.Music;

    public override void goBack() => Open<showGameMainOffice>();

    /// <summary>The tab's body, which places the line of tabs at its top.</summary>
    protected abstract Control List(Control tabs);

    protected override void Restart() => lastOpened = null;

    protected sealed override Control Build()
    {
        Qv.LoadLearning();
        var tabs = LearningTab
            .All.Where(other => other.IsResearch == tab.IsResearch)
            .Select(other => new Tab(
                Texts[other.Caption],
                other == tab,
                () => Go(other.Panel, afresh: true, beside: true),
                other.Icon
            ));
        return Screen(tab.Area, List(Tabs(tabs)));
    }

    /// <summary>Puts a course on a card that opens its page. Research beyond the diplomat's means cannot be opened.</summary>
    /// <param name="course">The course.</param>
    /// <param name="content">What the card shows.</param>
    /// <param name="asRow">Whether the card is a compact line of a long list rather than a card of a grid.</param>
    protected Control CardOf(Course course, Control content, bool asRow = false)
    {
        var closed = tab.IsResearch && !Research.IsReadyToUse(course) ? course.Shortfall : null;
        Control card = closed is null
            ? new Button(content, () => learnSelection(course))
            {
                Background = Palette.Card,
                Border = Palette.Line,
            }.Tip(CourseViews.Closed(course))
            : Surface(Palette.Card, Palette.Line, content).Tip(closed);
        (asRow ? card.Pad(16, 2).AtLeast(height: RowHeight) : card.Pad(20, 16)).Spoken(() =>
            CourseViews.Speech(course, closed)
        );
        return course == lastOpened ? card.FocusFirst() : card;
    }

    /// <summary>
    /// Courses as compact rows, whose standing and next step make columns from row to row. A detail takes the lines it
    /// needs, since it is what the course does. A culture shows no standing, since its next step already says whether
    /// it is known.
    /// </summary>
    /// <param name="courses">The rows to build.</param>
    /// <param name="list">The whole list, which sets the columns' widths; the rows themselves unless given.</param>
    protected List<Control> Rows(IReadOnlyList<Course> courses, IEnumerable<Course>? list = null)
    {
        var (standing, step) = CourseViews.ColumnWidths(list ?? courses);
        return [.. courses.Select(Line)];

        Control Line(Course course) =>
            CardOf(
                course,
                Row(
                        (
                            course is CultureCourse ? Icon(course.Image, RowLead) : (Control)Tile(course.Image, RowLead)
                        ).At(y: Align.Center),
                        Column(RowTitle(course.Title, tight: true), RowDetailWhole(course.Benefits))
                            .Gap(0)
                            .At(y: Align.Center)
                            .Grow(),
                        course.HasLevels
                            ? CourseViews.Standing(course, stacked: true).At(y: Align.Center).Width(standing)
                            : null,
                        CourseViews.NextStep(course, stacked: true).Width(step)
                    )
                    .Gap(16),
                asRow: true
            );
    }

    void learnSelection(Course course)
    {
        lastOpened = course;
        OptionRequest.FromTab(course);
        Open<popupOptionView>();
    }
}
