/*
 * Checks that a person's portrait follows from what is stored about them, that people seen
 * together have different heads, and that the meeting rooms have pictures for their hosts.
 * Faces.ImageOf gives the path of a portrait and Faces.Of the face for a name and country, while
 * Faces.InSight keeps account of the heads already given out in one view. A portrait's path ends
 * in a number counted from one, which the tests turn back into an entry of Faces.All to learn its
 * gender and look.
 */
namespace Orvanta.Screens.Tests;

public class FaceTests
{
    [Fact]
    public void Every_contact_has_a_drawn_face_of_their_gender_and_keeps_it_after_a_restart()
    {
        using var game = TestGame.NewCareer(seed: 5);
        // A successful draw leaves the person in the temporary fields of Qv, from which they are
        // added at once, before the next draw. A failed draw is skipped, so fewer than a thousand
        // may be added.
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
            // The number in the path counts from one and the list from zero: a path ending in /132
            // is Faces.All[131].
            var face = Faces.All[int.Parse(path[(path.LastIndexOf('/') + 1)..]) - 1];
            // The key is the name with its number, so Emi Sato (7) is cut at the last bracket to
            // give Emi Sato.
            var person = name[..name.LastIndexOf(" (", StringComparison.Ordinal)];
            Assert.True(face.Gender == GivenName.OfPerson(person), $"{name} has the face {path}.");
        }
        // Those of one office and gender are not all one face.
        Assert.True(before.Values.Distinct().Count() > before.Count / 4);
    }

    [Fact]
    public void A_person_whose_given_name_both_bear_has_the_face_and_the_words_of_one_gender()
    {
        using var game = new TestGame();
        // The title expected below is the Spanish feminine form, so the language has to be chosen
        // before the text is asked for.
        Language.Instance.SetLangugae(4);
        const string name = "Sol Jacqueline";
        Assert.Equal(NameGender.Female, Faces.Of(name, CountryId.TimorLeste).Gender);
        Assert.Equal("Emprendedora", Network.personTitleText(PersonTitles.Entrepreneur, CountryId.TimorLeste, name));
    }

    // The face follows from the stored name and country alone, in every run of the game.
    [Theory]
    [InlineData(PersonTitles.MinisterOfCulture, CountryId.Japan, "Akiko Sato", "Images/faces/title13/132")]
    [InlineData(PersonTitles.MilitaryGeneral, CountryId.Nigeria, "Ingrid Babara", "Images/faces/title14/52")]
    [InlineData(PersonTitles.HeadOfState, CountryId.SaudiArabia, "Joyce Babara", "Images/faces/title1/78")]
    [InlineData(PersonTitles.Ambassador, CountryId.France, "Jordan Lee", "Images/faces/title5/71")]
    public void A_face_is_the_same_in_every_run(int title, int country, string name, string face) =>
        Assert.Equal(face, Faces.ImageOf(title, country, name));

    [Fact]
    public void No_two_people_in_one_view_share_a_head_and_one_shown_twice_keeps_theirs()
    {
        // Women of one look have twelve heads between them, so that by name alone two of these share one.
        var names = Enumerable.Range(1, 11).Select(i => $"Amina Okafor{i}").ToList();
        // Looks for a further name that, taken by itself, has the same face as the first of the
        // eleven, so that a clash is certain.
        var twin = Enumerable
            .Range(12, 100)
            .Select(i => $"Amina Okafor{i}")
            .First(name => Faces.Of(name, CountryId.Nigeria) == Faces.Of(names[0], CountryId.Nigeria));
        var view = new Faces.InSight();

        // The twin is asked for first and keeps the face its name gives, so the first of the
        // eleven has to take another. Twelve people now share out twelve heads. ToList makes the
        // lookups run once, in this order.
        var shown = names.Prepend(twin).Select(name => view.Of(name, CountryId.Nigeria)).ToList();

        Assert.Equal(Faces.Of(twin, CountryId.Nigeria), shown[0]);
        Assert.Equal(shown.Count, shown.Distinct().Count());
        Assert.All(shown, face => Assert.Equal((NameGender.Female, Look.African), (face.Gender, face.Look)));
        // The twin moved the others up by one, so shown[5] belongs to names[4].
        Assert.Equal(shown[5], view.Of(names[4], CountryId.Nigeria));
    }

    // A full page of the call list, all of one part of the world and one gender, is the most that one view asks of the
    // heads of a look.
    [Theory]
    [InlineData(CountryId.Nigeria, "Amina Okafor")]
    [InlineData(CountryId.Japan, "Haruki Sato")]
    public void A_page_of_the_call_list_of_one_look_and_gender_shows_every_person_with_a_head_of_their_own(
        int country,
        string name
    )
    {
        // This career may begin with contacts of its own, but the list shows the newest first and
        // the twelve added here fill its first page.
        using var game = TestGame.NewCareer();
        for (var i = 1; i <= 12; i++)
            Contacts.Add(title: PersonTitles.Ambassador, country: country, name: $"{name}{i}");
        var player = new Player().Open<showGameMakeACall>();

        // Only portraits of ambassadors are counted among the pictures on the panel. The slash
        // after the folder keeps a name such as title1 from also matching title13.
        var heads = player
            .Scene.Controls.OfType<Picture>()
            .Select(picture => picture.Path)
            .Where(path => path.StartsWith(Faces.FolderOf(PersonTitles.Ambassador) + "/", StringComparison.Ordinal))
            .Select(path => Faces.All[int.Parse(path[(path.LastIndexOf('/') + 1)..]) - 1])
            .ToList();

        Assert.Equal(12, heads.Count);
        Assert.Equal(12, heads.Distinct().Count());
        Assert.Single(heads.Select(face => (face.Gender, face.Look)).Distinct());
    }

    [Fact]
    public void Every_meeting_room_is_drawn_with_a_host_of_each_gender_and_age()
    {
        var kinds = from woman in new[] { true, false } from older in new[] { true, false } select (woman, older);
        // Each room is checked as it stands and, where such a picture is shipped, as refused. A
        // scene without a picture is passed over.
        foreach (
            var room in Enumerable.Range(1, Constants.totalMeetingsBackground).Select(Meetings.meetingBackgroundImage)
        )
        foreach (
            var staging in new[] { room, room + "_refused" }.Where(scene =>
                ImageCatalog.Shipped.Find(scene) is not null
            )
        )
        {
            var drawn = kinds.Count(kind =>
                ImageCatalog.Shipped.Find(staging + Meetings.HostStaging(kind.woman, kind.older)) is not null
            );
            // The room as it stands has one of the four; a staging has each of the others.
            Assert.True(drawn == 3, $"{staging} is drawn with {drawn} other hosts.");
        }
    }

    /// <summary>
    /// The number in the key keeps two people of one name apart, as ToDictionary throws on a
    /// repeated key. The network is read anew at each call, so a call after a restart sees the
    /// loaded save.
    /// </summary>
    static Dictionary<string, string> Portraits() =>
        SaveManager.game.tblNetwork.ToDictionary(
            person => $"{person.PersonName} ({person.PersonID})",
            person => Faces.ImageOf(person.PersonTitle, person.PersonCountry, person.PersonName)
        );
}
