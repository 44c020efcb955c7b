namespace Orvanta.Core.Tests;

public class AddressTests
{
    [Theory]
    [InlineData("de", "Anna Schmidt", "female", "Frau Schmidt")]
    [InlineData("de", "Hans Nicky", "male", "Herr Nicky")]
    [InlineData("de", "Sol Nicky", "other", "Sol Nicky")]
    [InlineData("tr", "Anna Schmidt", "female", "Anna Hanım")]
    [InlineData("ja", "Sol Nicky", "other", "Nickyさん")]
    [InlineData("ja", "佐藤 健一郎", "male", "佐藤さん")]
    [InlineData("zh-Hans", "Hans Nicky", "male", "Nicky先生")]
    [InlineData("uk", "Anna Schmidt", "female", "пані Schmidt")]
    [InlineData("uk", "Hans Nicky", "male", "пане Nicky")]
    [InlineData("uk", "Sol Nicky", "other", "Sol Nicky")]
    [InlineData("en", "Anna Schmidt", "female", "Anna Schmidt")]
    [InlineData("de", " Anna ", "female", "Frau Anna")]
    public void A_language_addresses_a_person_by_its_own_custom(
        string language,
        string name,
        string gender,
        string address
    ) => Assert.Equal(address, Address.Of(name, gender, language));

    [Fact]
    public void An_address_is_filled_wherever_the_name_is_and_follows_the_person_s_gender()
    {
        using var game = TestGame.NewCareer(DifficultyLevel.Normal);
        Language.Instance.FinalSettings(11);
        Assert.Equal("Frau Schmidt", "{personAddress}".Fill(("personName", "Anna Schmidt")));
        Assert.Equal("Herr Schmidt", "{personAddress}".Fill(("personName", "Anna Schmidt"), ("personGender", "male")));
        Qv.PlayerGender = Gender.Male;
        Assert.Equal("Herr Weber", "{diplomatAddress}".Fill(("diplomatName", "Sol Weber")));
        Assert.Equal("{personAddress}", "{personAddress}".Fill(("firmName", "Acme")));
    }
}
