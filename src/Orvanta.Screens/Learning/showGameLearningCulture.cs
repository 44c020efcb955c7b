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
                    Icon(course.Image, 88),
                    Column(Heading(course.Title), CourseViews.Standing(course), Body(course.Benefits)).Gap(2).Grow(),
                    CourseViews.NextStep(course).Width(360)
                )
                .Gap(24)
        );
}
