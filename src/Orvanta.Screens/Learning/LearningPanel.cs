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
    /// it is known. What most of the courses share, their detail or their price, is said once over the rows, and a row
    /// says only what is its own.
    /// </summary>
    /// <param name="list">The whole list, which sets the columns' widths and what the rows share.</param>
    protected CourseRows RowsOf(IReadOnlyList<Course> list)
    {
        var (standing, step) = CourseViews.ColumnWidths(list);
        var benefit = Shared(list.Select(course => course.Benefits));
        var price = Shared(list.Where(CourseViews.ShowsPrice).Select(course => (Price?)course.Price));
        var standings = list.Any(course => course.HasLevels || course is Technology);
        Control? header =
            benefit is null && price is null
                ? null
                : Row(
                        new Box().Width(RowLead),
                        (benefit is null ? Spacer() : (Control)RowDetailWhole(benefit)).At(y: Align.End).Grow(),
                        standings ? new Box().Width(standing) : null,
                        price is { } shared
                            ? CourseViews.PriceLines(shared).At(y: Align.End).Width(step)
                            : new Box().Width(step)
                    )
                    .Gap(16)
                    .Pad(16, 0);
        // The focus starts on the first course, where the screen reader says it and the count, unless it comes back to
        // the one last opened.
        return new(
            header,
            course => lastOpened is null && course == list[0] ? Line(course).FocusFirst() : Line(course)
        );

        Control Line(Course course) =>
            CardOf(
                course,
                Row(
                        (
                            course is CultureCourse ? Icon(course.Image, RowLead) : (Control)Tile(course.Image, RowLead)
                        ).At(y: Align.Center),
                        Column(
                                RowTitle(course.Title, tight: true),
                                course.Benefits == benefit ? null : RowDetailWhole(course.Benefits)
                            )
                            .Gap(0)
                            .At(y: Align.Center)
                            .Grow(),
                        standings
                            ? CourseViews.Standing(course, stacked: true).At(y: Align.Center).Width(standing)
                            : null,
                        CourseViews.NextStep(course, stacked: true, showPrice: course.Price != price).Width(step)
                    )
                    .Gap(16),
                asRow: true
            );
    }

    /// <summary>What most of a list says alike, so that it is said once over the rows; none when the rows differ.</summary>
    static T? Shared<T>(IEnumerable<T?> values)
    {
        var all = values.ToList();
        var common = all.GroupBy(value => value).MaxBy(alike => alike.Count());
        return common is not null && common.Count() >= 3 && common.Count() * 2 >= all.Count ? common.Key : default;
    }

    void learnSelection(Course course)
    {
        lastOpened = course;
        OptionRequest.FromTab(course);
        Open<popupOptionView>();
    }
}

/// <summary>The rows of a list of courses, and what they share, said once over them.</summary>
/// <param name="Header">The detail and the price that most rows have, over the columns where the rows show theirs.</param>
/// <param name="Line">Builds the row of a course.</param>
public sealed record CourseRows(Control? Header, Func<Course, Control> Line);
