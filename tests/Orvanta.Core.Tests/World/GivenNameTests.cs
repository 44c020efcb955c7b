/*
 * Checks how a gender is read from a name. `GenderOf` goes by the first word and answers `Either`
 * when that word is unknown or borne by both. `OfPerson` goes further and settles on woman or man
 * for any name tried here that is not blank.
 */
namespace Orvanta.Core.Tests;

public class GivenNameTests
{
    /// <summary>
    /// The first word rules even when the second is clearer: "Aaron Zulma" is male, and "Qzx
    /// Ingrid" stays `Either` because its first word is unknown. Case and outer spaces do not
    /// count, and Cyrillic and Greek names are matched too.
    /// </summary>
    [Theory]
    [InlineData("Ingrid", NameGender.Female)]
    [InlineData("Fernanda", NameGender.Female)]
    [InlineData("Joyce Babara", NameGender.Female)]
    [InlineData("Aaron Zulma", NameGender.Male)]
    [InlineData("  mohammed ", NameGender.Male)]
    [InlineData("Jordan Lee", NameGender.Either)]
    [InlineData("Qzx Ingrid", NameGender.Either)]
    [InlineData("", NameGender.Either)]
    [InlineData("Wanjiru Kamau", NameGender.Female)]
    [InlineData("Maximilian Oyelaran-Whitcombe", NameGender.Male)]
    [InlineData("Noor Haddad", NameGender.Female)]
    [InlineData("Haruki", NameGender.Male)]
    [InlineData("Мария Иванова", NameGender.Female)]
    [InlineData("Сергей Петров", NameGender.Male)]
    [InlineData("Юлія", NameGender.Female)]
    [InlineData("Андрій", NameGender.Male)]
    [InlineData("Милош", NameGender.Male)]
    [InlineData("Γιώργος Παπαδόπουλος", NameGender.Male)]
    [InlineData("Ελένη", NameGender.Female)]
    [InlineData("Ωκεανός", NameGender.Either)]
    public void A_name_tells_its_gender_by_its_first_word_in_the_latin_letters_it_is_read_in(
        string name,
        NameGender gender
    ) => Assert.Equal(gender, GivenName.GenderOf(name));

    // A person is a woman or a man: by the given name, by the next name where the first is borne by both, or else by a
    // draw from the name that every run makes alike.
    [Theory]
    [InlineData("Ingrid Lee", NameGender.Female)]
    [InlineData("Sol Jacqueline", NameGender.Female)]
    [InlineData("Jordan Aaron", NameGender.Male)]
    [InlineData("  ", NameGender.Either)]
    public void A_person_has_one_gender_even_when_their_given_name_is_borne_by_both(string name, NameGender gender) =>
        Assert.Equal(gender, GivenName.OfPerson(name));

    [Fact]
    public void People_whose_names_tell_nothing_are_drawn_as_women_and_as_men()
    {
        // Neither "Jordan" nor the made-up second word decides, so all 40 names reach the draw.
        var drawn = Enumerable.Range(0, 40).Select(i => GivenName.OfPerson($"Jordan Qz{i}")).ToList();
        Assert.DoesNotContain(NameGender.Either, drawn);
        // The band from a quarter to three quarters catches a draw that leans to one side without
        // asking for an even split.
        Assert.InRange(drawn.Count(gender => gender == NameGender.Female), 10, 30);
    }
}
