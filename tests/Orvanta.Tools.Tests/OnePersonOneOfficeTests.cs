/*
 * Checks that OnePersonOneOffice remembers who was shown on earlier pictures and reports a name
 * that returns in another office or country. The first test feeds one instance hand-made people,
 * so the order of its calls matters; the second feeds another instance the whole gallery.
 */
namespace Orvanta.Tools.Tests;

/// <summary>A name stands for one person, in one office of one country, on every picture of the gallery.</summary>
public sealed class OnePersonOneOfficeTests
{
    [Fact]
    public void A_name_shown_in_another_office_or_country_is_found_on_the_later_picture()
    {
        using var game = new TestGame();
        var people = new OnePersonOneOffice();
        (string, int, int) queen = ("Noor Haddad", PersonTitles.HeadOfState, CountryId.Morocco);

        // The same person twice on one picture is no conflict.
        Assert.Empty(people.Findings("meeting", [queen, queen]));
        Assert.Empty(
            people.Findings(
                "list",
                [queen, ("Samira Haddad", PersonTitles.MinisterOfForeignAffairs, CountryId.Morocco)]
            )
        );
        var elsewhere = people.Findings("list", [("Noor Haddad", PersonTitles.HeadOfState, CountryId.France)]).Single();
        var demoted = people.Findings("log", [("Samira Haddad", PersonTitles.HeadOfState, CountryId.Morocco)]).Single();
        // The first sighting is the one compared: Samira Haddad is still the Foreign Minister from
        // "list", although "log" has since shown her as Queen.
        var shortened = people.Findings("firm", [("Samira", PersonTitles.HeadOfState, CountryId.Morocco)]).Single();

        Assert.Equal("Noor Haddad is President of France here and Queen of Morocco in meeting", elsewhere);
        Assert.Equal("Samira Haddad is Queen of Morocco here and Foreign Minister of Morocco in list", demoted);
        Assert.Equal(
            "Samira (Queen of Morocco) here reads as Samira Haddad (Foreign Minister of Morocco) in list",
            shortened
        );
        // A shared first name alone is no finding for someone of another country.
        Assert.Empty(people.Findings("firm", [("Samira Nasser", PersonTitles.HeadOfState, CountryId.Egypt)]));
    }

    [Fact]
    public void The_gallery_names_each_of_its_people_in_one_office()
    {
        using var data = new ScratchFolder();
        var people = new OnePersonOneOffice();
        List<string> findings = [];
        foreach (var shot in GalleryCommand.AllShots())
        {
            // The career is staged afresh for each shot, while people outlives the loop, so names
            // are compared across pictures.
            StagedCareer.Load(data.Path);
            shot.Arrange(new Player().Open<showGameMainOffice>());
            findings.AddRange(people.Findings(shot.Name, OnePersonOneOffice.People(SaveManager.game)));
        }

        Assert.Empty(findings);
    }
}
