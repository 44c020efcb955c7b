/*
 * Fills the learning and research tabs whose courses come as one ready list. Each sealed class
 * passes its queue kind down to LearningPanel and supplies Courses. LearningPanel's Build then
 * calls List, which derives column widths and the shared header from the whole list before the
 * pager takes it.
 */
namespace Orvanta.Screens;

public sealed class showGameLearningSkills() : CourseGrid(QueueKind.Skill)
{
    protected override IEnumerable<Course> Courses => LearningSkills.Taught.Select(id => new SkillCourse(id));
}

public sealed class showGameLearningLanguages() : CourseGrid(QueueKind.Language)
{
    protected override IEnumerable<Course> Courses =>
        LearningLanguages.Taught.Select(id => new LanguageCourse(id)).InOrder(course => course.Title);
}

public sealed class showGameResearchTechnology() : CourseGrid(QueueKind.Technology)
{
    protected override IEnumerable<Course> Courses => TechnologyCatalog.TechnologyCostTable;
}

public sealed class showGameResearchFuture() : CourseGrid(QueueKind.Future)
{
    protected override IEnumerable<Course> Courses => TechnologyCatalog.FutureCostTable;
}

/// <summary>A tab whose courses are compact rows, a page at a time, as every list of the game is.</summary>
public abstract class CourseGrid(int kind) : LearningPanel(kind)
{
    protected abstract IEnumerable<Course> Courses { get; }

    protected override Control List(Control tabs)
    {
        // Skill and language courses are created anew at each enumeration, so one snapshot feeds
        // both the column widths and the pager.
        var all = Courses.ToList();
        var rows = RowsOf(all);
        return Pager.View(tabs, all, rows.Line, empty: Spacer(), header: rows.Header, name: course => course.Title);
    }
}
