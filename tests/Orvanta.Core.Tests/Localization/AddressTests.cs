/*
 * Checks how a person is addressed in different languages, from the bare rule to finished text.
 * Address.Of and Vocative.Czech are called directly with a name, while the later tests go through
 * Fill, which puts the address in place of {personAddress} or {diplomatAddress}. Fill is not told
 * the language, so those tests start a game and choose it with FinalSettings first. They also set
 * the player's gender, which decides how the diplomat is addressed.
 */
namespace Orvanta.Core.Tests;

public class AddressTests
{
    /// <summary>
    /// The rows differ in which part of the name is used and where the title goes. Turkish keeps
    /// the given name, as in "Anna Hanım"; Japanese takes the last word of a Latin name but the
    /// first of one in kanji. Where the title depends on gender, "other" gets the full name without
    /// one, while さん suits anyone. Spaces around a name are dropped, and a single word serves as
    /// the family name.
    /// </summary>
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
    [InlineData("cs", "Jana Nováková", "female", "paní Nováková")]
    [InlineData("cs", "Anna Schmidt", "female", "paní Schmidt")]
    [InlineData("cs", "Jan Novák", "male", "pane Nováku")]
    [InlineData("cs", "Sol Nicky", "other", "Sol Nicky")]
    [InlineData("pl", "Claire Laurent", "female", "pani Laurent")]
    [InlineData("pl", "Jan Nowak", "male", "panie Nowak")]
    [InlineData("pl", "Sol Nicky", "other", "Sol Nicky")]
    [InlineData("en", "Anna Schmidt", "female", "Anna Schmidt")]
    [InlineData("de", " Anna ", "female", "Frau Anna")]
    public void A_language_addresses_a_person_by_its_own_custom(
        string language,
        string name,
        string gender,
        string address
    ) => Assert.Equal(address, Address.Of(name, gender, language));

    // Czech calls a man by the vocative of his family name, read from its ending; what it cannot decline it says as it
    // is written.
    [Theory]
    [InlineData("Novák", "Nováku")]
    [InlineData("Wang", "Wangu")]
    [InlineData("Eric", "Ericu")]
    [InlineData("Hájek", "Hájku")]
    [InlineData("Vaněk", "Vaňku")]
    [InlineData("Derek", "Dereku")]
    [InlineData("Svoboda", "Svobodo")]
    [InlineData("Petr", "Petře")]
    [InlineData("Miller", "Millere")]
    [InlineData("Martin", "Martine")]
    [InlineData("Schmidt", "Schmidte")]
    [InlineData("Beneš", "Beneši")]
    [InlineData("Thomas", "Thomasi")]
    [InlineData("Smith", "Smithi")]
    [InlineData("Mitch", "Mitchi")]
    [InlineData("Enoch", "Enochu")]
    [InlineData("Daniel", "Danieli")]
    [InlineData("Marcel", "Marceli")]
    [InlineData("Nigel", "Nigele")]
    [InlineData("Novotný", "Novotný")]
    [InlineData("Nicky", "Nicky")]
    [InlineData("Wayne", "Wayne")]
    [InlineData("Andrew", "Andrew")]
    [InlineData("Sarah", "Sarah")]
    [InlineData("Garcia", "Garcia")]
    [InlineData("Natasha", "Natasha")]
    [InlineData("Němec", "Němec")]
    [InlineData("Иванов", "Иванов")]
    public void Czech_calls_a_man_by_the_vocative_of_his_name(string name, string called) =>
        Assert.Equal(called, Vocative.Czech(name));

    [Fact]
    public void An_address_is_filled_wherever_the_name_is_and_follows_the_person_s_gender()
    {
        using var game = TestGame.NewCareer(DifficultyLevel.Normal);
        Language.Instance.FinalSettings(11);
        // No gender is given, so it is read from the first name, Anna. The next assert shows that
        // a given personGender wins over the name.
        Assert.Equal("Frau Schmidt", "{personAddress}".Fill(("personName", "Anna Schmidt")));
        Assert.Equal("Herr Schmidt", "{personAddress}".Fill(("personName", "Anna Schmidt"), ("personGender", "male")));
        Qv.PlayerGender = Gender.Male;
        // The diplomat's title follows PlayerGender and not the name.
        Assert.Equal("Herr Weber", "{diplomatAddress}".Fill(("diplomatName", "Sol Weber")));
        // Without a personName there is nothing to build the address from, so the placeholder
        // stays for a later fill.
        Assert.Equal("{personAddress}", "{personAddress}".Fill(("firmName", "Acme")));
    }

    // A form written small takes a capital where it opens a sentence, a quotation or a line of dialogue, and only
    // there.
    [Fact]
    public void An_address_that_opens_a_sentence_takes_a_capital()
    {
        using var game = TestGame.NewCareer(DifficultyLevel.Normal);
        Language.Instance.FinalSettings(28);
        Qv.PlayerGender = Gender.Male;
        // The same placeholder gives "Pane" after the opening quotation mark and "pane" after the
        // comma.
        Assert.Equal(
            "„Pane Nováku? Tady Anna Schmidt.“ Dobrý den, pane Nováku.",
            "„{diplomatAddress}? Tady {personName}.“ Dobrý den, {diplomatAddress}.".Fill(
                ("diplomatName", "Jan Novák"),
                ("personName", "Anna Schmidt")
            )
        );
        Assert.Equal("Paní Schmidt, vítejte.", "{personAddress}, vítejte.".Fill(("personName", "Anna Schmidt")));
        // A dash that starts a line opens dialogue and brings a capital. The dashes within the
        // sentence do not, so the second address stays small.
        Assert.Equal(
            "Řekla jsem to.\n— Paní Schmidt, vítejte. Jak řekla — paní Schmidt — víme.",
            "Řekla jsem to.\n— {personAddress}, vítejte. Jak řekla — {personAddress} — víme.".Fill(
                ("personName", "Anna Schmidt")
            )
        );
        Assert.Equal("— Paní Schmidt?", "— {personAddress}?".Fill(("personName", "Anna Schmidt")));
        // Dutch follows the same rule, with "Meneer" after the quotation mark and "mevrouw" inside
        // the sentence, and leaves the name Novák undeclined.
        Language.Instance.FinalSettings(12);
        Assert.Equal(
            "‘Meneer Novák? U spreekt met mevrouw Schmidt.",
            "‘{diplomatAddress}? U spreekt met {personAddress}.".Fill(
                ("diplomatName", "Jan Novák"),
                ("personName", "Anna Schmidt")
            )
        );
    }
}
