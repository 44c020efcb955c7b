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
    public void A_name_tells_its_gender_by_its_first_word(string name, NameGender gender) =>
        Assert.Equal(gender, GivenName.GenderOf(name));
}
