namespace Orvanta.Screens;

/// <summary>The cultures of all countries, a page at a time.</summary>
public sealed class showGameLearningCulture() : LearningPanel(QueueKind.Culture)
{
    protected override Control List(Control tabs) => Pager.View(tabs, CountryData.All, Line, empty: Spacer());

    // Every culture has the same standings and the same price, so one country's sets the columns of every page.
    Control Line(CountryData country) =>
        Rows([new CultureCourse(country.Id)], [new CultureCourse(CountryData.All[0].Id)])[0];
}
