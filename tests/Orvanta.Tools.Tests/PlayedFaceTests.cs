namespace Orvanta.Tools.Tests;

/// <summary>The faces of everyone whom a career played to its end by the automatic diplomat has met.</summary>
public class PlayedFaceTests
{
    [Fact]
    public void Everyone_met_in_a_played_career_has_a_face_of_their_gender_and_keeps_it_after_a_restart()
    {
        using var game = new TestGame(seed: 11);
        var diplomat = new Diplomat(new Player());
        diplomat.BeginCareer(DifficultyLevel.Easy);
        diplomat.PlayUntil(day: 365);
        var before = EveryoneMet();

        game.Restart();

        Assert.True(before.Count > 20, $"Only {before.Count} people were met.");
        Assert.Equal(before, EveryoneMet());
        foreach (var ((name, _, _), path) in before)
        {
            Assert.NotNull(ImageCatalog.Shipped.Find(path));
            var face = Faces.All[int.Parse(path[(path.LastIndexOf('/') + 1)..]) - 1];
            Assert.True(face.Gender == GivenName.OfPerson(name), $"{name} has the face {path}.");
        }
    }

    // The contacts, and the people of the log, whom the firm's pages show though they may never have become contacts.
    static Dictionary<(string Name, int Title, int Country), string> EveryoneMet() =>
        SaveManager
            .game.tblNetwork.Select(person => (person.PersonName, person.PersonTitle, person.PersonCountry))
            .Concat(
                SaveManager
                    .game.tblLogs.Where(entry => entry.LogPersonName.Length > 0)
                    .Select(entry => (entry.LogPersonName, entry.LogPersonTitle, entry.LogPersonCountry))
            )
            .Distinct()
            .ToDictionary(person => person, person => Faces.ImageOf(person.Item2, person.Item3, person.Item1));
}
