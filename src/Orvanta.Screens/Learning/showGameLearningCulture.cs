/*
 * Lists one culture course per country, with the pager walking the countries by name and building
 * each course as its row is made.
 */
namespace Orvanta.Screens;

/// <summary>The cultures of all countries, a page at a time.</summary>
public sealed class showGameLearningCulture() : LearningPanel(QueueKind.Culture)
{
    protected override Control List(Control tabs)
    {
        // The widths and header need every culture, not just one page.
        var rows = RowsOf([.. CountryData.All.Select(country => new CultureCourse(country.Id))]);
        return Pager.View(
            tabs,
            CountryData.All.InOrder(country => Map.CountryText(country.Id)),
            country => rows.Line(new CultureCourse(country.Id)),
            empty: Spacer(),
            header: rows.Header,
            name: country => Map.CountryText(country.Id)
        );
    }
}
