/*
 * Checks the two judgements that the language lint makes on a text: whether its plural and select
 * forms suit the language, and whether it is a short label or prose.
 */
namespace Orvanta.Screens.Tests;

public class LanguageCheckTests
{
    /// <summary>
    /// A null fault means that the text passes. The plural forms are held to the language's own
    /// set: Arabic with only one and other lacks four, while Japanese must not give one at all. An
    /// exact case such as =0 may stand beside them, and a select needs its other form even when it
    /// is nested.
    /// </summary>
    [Theory]
    [InlineData("en", "{n, plural, =0 {none} one {#} other {#}} {g, select, x {a} other {b}}", null)]
    [InlineData("fr", "{n, plural, one {#} many {# de} other {#}}", null)]
    [InlineData("ru", "{n, plural, one {#} few {#} many {#} other {#}}", null)]
    [InlineData("ar", "{n, plural, one {#} other {#}}", "n lacks the forms zero, two, few, many")]
    [InlineData("ru", "{n, plural, one {#} few {#} other {#}}", "n lacks the forms many")]
    [InlineData("ja", "{n, plural, one {#} other {#}}", "n gives one, which the language does not use")]
    [InlineData("en", "{n, plural, one {#} other {#} other {#}}", "n gives a form twice")]
    [InlineData("en", "{a} {g, select, female {a} male {b}}", "g has no other form")]
    [InlineData("en", "{n, plural, one {{g, select, f {}}} other {}}", "g has no other form")]
    [InlineData(
        "ar",
        "{playerGender, select, woman {a} other {b}}",
        "playerGender chooses by woman, not by female, male, other"
    )]
    public void Lint_finds_a_form_that_its_language_cannot_read(string code, string text, string? fault) =>
        Assert.Equal(
            fault,
            LanguageCheck.FormFault(text, PluralRule.Of(InterfaceLanguage.All.Single(l => l.Code == code)))
        );

    /// <summary>
    /// A full stop, a question mark or an escaped line break makes a text prose, and so does the
    /// length of the five-word sentence. Placeholders and plural forms do not stop a text from
    /// being a label.
    /// </summary>
    [Theory]
    [InlineData("Erase career", true)]
    [InlineData("{n}-star hotel", true)]
    [InlineData("+{bonus}% chance of success", true)]
    [InlineData("{days, plural, one {# day} other {# days}}", true)]
    [InlineData("Travel to the host country", false)]
    [InlineData("Not enough money.", false)]
    [InlineData("Why?", false)]
    [InlineData("Days left:\\n{days}", false)]
    public void Lint_counts_short_labels_apart_from_prose(string english, bool label) =>
        Assert.Equal(label, LanguageCheck.IsShortLabel(english));
}
