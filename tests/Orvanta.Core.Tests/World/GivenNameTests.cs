namespace Orvanta.Core.Tests;

public class GivenNameTests
{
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
}
