namespace Orvanta.Screens;

/// <summary>The cultures of all countries, a page at a time.</summary>
public sealed class showGameLearningCulture() : LearningPanel(QueueKind.Culture)
{
    protected override Control List(Control tabs) =>
        Pager.View(tabs, CountryData.All, country => Line(new(country.Id)), empty: Spacer());

    Control Line(CultureCourse course) =>
        CardOf(
            course,
            Row(
                    Icon(course.Image, RowLead).At(y: Align.Center),
                    Column(RowTitle(course.Title), RowDetail(course.Benefits)).Gap(0).At(y: Align.Center).Grow(),
                    CourseViews.Standing(course).At(y: Align.Center).Width(160),
                    CourseViews.NextStep(course).Width(360)
                )
                .Gap(16),
            asRow: true
        );
}
