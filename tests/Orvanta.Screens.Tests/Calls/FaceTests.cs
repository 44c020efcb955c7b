namespace Orvanta.Screens.Tests;

public class FaceTests
{
    [Fact]
    public void Every_contact_has_a_drawn_face_of_their_gender_and_keeps_it_after_a_restart()
    {
        using var game = TestGame.NewCareer(seed: 5);
        for (var i = 0; i < 1000; i++)
            if (Network.createAPerson(PersonDraw.Abroad))
                Network.addPerson(Qv.tempPersonTitle, Qv.tempPersonCountry, Qv.tempPersonName);
        SaveManager.Save();
        var before = Portraits();

        game.Restart();

        Assert.True(before.Count > 300);
        Assert.Equal(before, Portraits());
        foreach (var (name, path) in before)
        {
            Assert.NotNull(ImageCatalog.Shipped.Find(path));
            var face = Faces.All[int.Parse(path[(path.LastIndexOf('/') + 1)..]) - 1];
            var gender = GivenName.GenderOf(name);
            Assert.True(gender == NameGender.Either || face.Gender == gender, $"{name} has the face {path}.");
        }
        // Those of one office and gender are not all one face.
        Assert.True(before.Values.Distinct().Count() > before.Count / 4);
    }

    // The face follows from the stored name and country alone, in every run of the game.
    [Theory]
    [InlineData(PersonTitles.MinisterOfCulture, CountryId.Japan, "Akiko Sato", "Images/faces/title13/22")]
    [InlineData(PersonTitles.MilitaryGeneral, CountryId.Nigeria, "Ingrid Babara", "Images/faces/title14/10")]
    [InlineData(PersonTitles.HeadOfState, CountryId.SaudiArabia, "Joyce Babara", "Images/faces/title1/14")]
    [InlineData(PersonTitles.Ambassador, CountryId.France, "Jordan Lee", "Images/faces/title5/11")]
    public void A_face_is_the_same_in_every_run(int title, int country, string name, string face) =>
        Assert.Equal(face, Faces.ImageOf(title, country, name));

    static Dictionary<string, string> Portraits() =>
        SaveManager.game.tblNetwork.ToDictionary(
            person => $"{person.PersonName} ({person.PersonID})",
            person => Faces.ImageOf(person.PersonTitle, person.PersonCountry, person.PersonName)
        );
}
