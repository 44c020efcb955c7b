/*
 * Pins what the language lint accepts and what it reports, from plural forms and placeholders to
 * stale translations and glossary words. Each test but the last hands one check a short text and
 * compares its exact answer; where a fault is expected as null, the text must pass. The fault's
 * wording is part of the comparison, so rewording a message breaks rows here. The counting and
 * glossary fixtures are built once and shared by the rows of their theories. The last test works
 * on two temporary folders instead.
 */
namespace Orvanta.Tools.Tests;

public class LanguageCheckTests
{
    /// <summary>
    /// The forms required come from the language's plural rule, not from the English: one and other
    /// are enough for English, but leave Arabic short of four forms, and Japanese may not even give
    /// one. An exact case such as =0 is not taken for a form the language lacks. A select needs
    /// other, also when it is nested inside a plural's branch, and playerGender may choose only by
    /// the genders listed in the fault.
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

    // A language may speak to the person or the diplomat that the English names by their address instead of the whole
    // name, but may not bring in someone whom the English does not name.
    [Theory]
    [InlineData("Good day, {personName}.", "Guten Tag, {personAddress}.", null)]
    [InlineData("Read it, {diplomatName}.", "Lesen Sie es, {diplomatAddress}.", null)]
    [InlineData("Good day.", "Guten Tag, {personAddress}.", "its placeholders differ from the English ones")]
    [InlineData(
        "Read it, {diplomatName}.",
        "Lesen Sie es, {personAddress}.",
        "its placeholders differ from the English ones"
    )]
    public void Lint_lets_a_language_address_whom_the_english_names(string english, string own, string? fault) =>
        Assert.Equal(fault, LanguageCheck.Fault(("_GAMETEXT10770", own), ("_GAMETEXT10770", english)));

    // A line said to the person met may choose by their gender though its English names nobody; any other such line
    // has nobody to choose by.
    [Theory]
    [InlineData("_GAMETEXT10781", null)]
    [InlineData("_GAMETEXT10451", null)]
    [InlineData("_GAMETEXT10142", "its placeholders differ from the English ones")]
    public void Lint_lets_a_line_said_to_the_person_met_choose_by_their_gender(string entry, string? fault) =>
        Assert.Equal(
            fault,
            LanguageCheck.Fault(
                (entry, "Ceux qui {personGender, select, female {la} other {le}} connaissent."),
                (entry, "People speak well of you.")
            )
        );

    /// <summary>
    /// Length and punctuation both decide. Four words still make a label, as in "+{bonus}% chance
    /// of success", but the five of "Travel to the host country" do not. A closing full stop or
    /// question mark makes prose of even one word, and so does a line break, which the text holds
    /// as a backslash and an n.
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

    // What the English counts: days and influence points by their plural forms, and influence before its noun.
    static readonly Counting English = new([
        "{days, plural, one {# day} other {# days}}",
        "{points, plural, one {# influence point} other {# influence points}}",
        "{extra, plural, one {# open mission} other {# open missions}}",
    ]);

    /// <summary>
    /// A placeholder counts by the noun beside it or by its own name. {n} counts before "day", a
    /// noun the fixture gives plural forms, and {extra} counts before the unknown "tries" because
    /// the fixture uses that name for a count. {stock} has neither in its favour. A percent sign
    /// overrules the name, so {days} in "+{days}% chance" is a share and no count.
    /// </summary>
    [Theory]
    [InlineData("{n}-day wait", "n")]
    [InlineData("It costs {cost} influence.", "cost")]
    [InlineData("Days left: {days}", "days")]
    [InlineData("{points} of them", "points")]
    [InlineData("+{days}% chance", "")]
    [InlineData("The talks in {city} open at nine.", "")]
    [InlineData("{extra} more tries", "extra")]
    [InlineData("{stock} more tries", "")]
    public void Lint_tells_a_count_by_what_it_counts(string english, string counts) =>
        Assert.Equal(counts, string.Join(",", English.Of(english)));

    /// <summary>
    /// Being a count is not enough for a fault: a word must also change with the number. French
    /// "jours" does, so a bare {n} fails. A number at the end of the text has no word after it, the
    /// German and Czech compounds are joined to theirs, and Hungarian and Turkish nouns stay
    /// singular after a number. The set passed in marks n as a count, so the rows test only the
    /// translation's side.
    /// </summary>
    [Theory]
    [InlineData(
        "fr",
        "{n} jours d'attente",
        "n is a count, but gives no plural forms for the words that agree with it"
    )]
    [InlineData("fr", "{n, plural, one {# jour} other {# jours}} d'attente", null)]
    [InlineData(
        "ru",
        "Стоит {n} ед. влияния.",
        "n is a count, but gives no plural forms for the words that agree with it"
    )]
    [InlineData("ru", "Перерыв между встречами: {n}", null)]
    [InlineData("ru", "Влияние уменьшится на {n}.", null)]
    [InlineData("de", "+{n} % Chance", null)]
    [InlineData("de", "{n}-tägige Wartezeit", null)]
    [InlineData("cs", "{n}denní čekání", null)]
    [InlineData("hu", "{n} nap várakozás", null)]
    [InlineData("tr", "{n} gün bekleme", null)]
    [InlineData("ja", "{n}日の待ち時間", null)]
    public void Lint_asks_a_count_for_its_forms_where_a_word_agrees_with_it(string code, string text, string? fault) =>
        Assert.Equal(
            fault,
            LanguageCheck.CountFault(
                text,
                new HashSet<string> { "n" },
                PluralRule.Of(InterfaceLanguage.All.Single(l => l.Code == code))
            )
        );

    [Theory]
    [InlineData("en", "+{n}% chance of success", null)]
    [InlineData("fr", "+{n}\u00A0% de chances", null)]
    [InlineData("fr", "+{n}% de chances", "writes a share as {n}%, where the language writes {n}[no-break space]%")]
    [InlineData("de", "+{n} % Chance", "writes a share as {n} %, where the language writes {n}[no-break space]%")]
    [InlineData("tr", "%{n} şans", null)]
    [InlineData("tr", "{n}% şans", "writes a share as {n}%, where the language writes %{n}")]
    public void Lint_holds_a_share_beside_a_placeholder_to_the_language_s_own_percent(
        string code,
        string text,
        string? fault
    ) => Assert.Equal(fault, LanguageCheck.ShareFault(text, InterfaceLanguage.All.Single(l => l.Code == code)));

    // The fingerprint of "Close", the English that the fixture's translations are made from.
    static readonly string Close = Fingerprints.Of("Close");

    /// <summary>
    /// Each row holds the translation, today's English, the fingerprint recorded with the
    /// translation, whether the language is on offer, and the fault expected. In the second row the
    /// print is still that of "Close" while the English has become "Close the door", so the
    /// translation is stale. An empty entry is a fault only on offer, and not where the English is
    /// empty too.
    /// </summary>
    public static TheoryData<string, string, string?, bool, string?> Translations =>
        new()
        {
            { "Fermer", "Close", Close, true, null },
            { "Fermer", "Close the door", Close, true, "was made from an older English than today's" },
            { "Fermer", "Close", null, false, "records no English that it was made from" },
            { "", "Close", null, true, "is empty, so the player reads it in English" },
            { "", "Close", null, false, null },
            { "", "", null, true, null },
        };

    /// <summary>
    /// Emptiness is judged before the print: an empty entry on offer with no print is reported as
    /// empty, not as lacking its record.
    /// </summary>
    [Theory]
    [MemberData(nameof(Translations))]
    public void Lint_names_a_translation_older_than_its_English_and_an_empty_entry_on_offer(
        string own,
        string english,
        string? print,
        bool offered,
        string? fault
    ) => Assert.Equal(fault, Fingerprints.Fault(own, english, print, offered));

    // A conference and a meeting in Japanese, one kanji apart: 国際会議 holds 会議, which a meeting must not be called.
    static readonly List<GlossaryCheck.Term> Japanese = GlossaryCheck.Parse([
        "# English | term | not",
        "conference | 国際会議/会議 | 会談",
        "meeting    | 会談 | 会議",
    ]);

    /// <summary>
    /// A barred word inside a longer permitted one does not count: 国際会議での会談 names both terms
    /// rightly, although 国際会議 contains the 会議 barred for a meeting. The slash in the glossary
    /// separates accepted words, and the fault then offers both. The label "Meetings" is faulted
    /// for lacking its word, the full sentence for using the barred one. Plurals in the English
    /// still match their term.
    /// </summary>
    [Theory]
    [InlineData("Meetings", "会談", null)]
    [InlineData("Meetings", "会議", "names the meeting without its word, 会談")]
    [InlineData(
        "The meeting begins at nine.",
        "会議は9時に始まります。",
        "says 会議 for the meeting, which the glossary calls 会談"
    )]
    [InlineData("A meeting at the conference.", "国際会議での会談。", null)]
    [InlineData("Conference missed", "国際会議に参加できず", null)]
    [InlineData("Conferences", "会談", "names the conference without its word, 国際会議 or 会議")]
    public void Lint_holds_an_entry_to_its_language_s_word_for_the_game_s_own_terms(
        string english,
        string own,
        string? fault
    ) => Assert.Equal(fault, GlossaryCheck.Fault(english, own, Japanese, InterfaceLanguage.Of(42)));

    // A language file edited after the build would be linted as the build packed it, and pass.
    [Fact]
    public void Lint_refuses_a_language_file_changed_since_the_build()
    {
        var root = Directory.CreateTempSubdirectory("lint-copy");
        try
        {
            var source = Directory.CreateDirectory(Path.Combine(root.FullName, "assets")).FullName;
            var packed = Directory.CreateDirectory(Path.Combine(root.FullName, "bin")).FullName;
            // Three files for three fates: cs.xml will go missing from the packed copy, de.xml
            // stays equal, and pl.xml is edited at its source.
            foreach (var (name, text) in new[] { ("cs.xml", "<a/>"), ("de.xml", "<b/>"), ("pl.xml", "<c/>") })
            {
                File.WriteAllText(Path.Combine(source, name), text);
                File.WriteAllText(Path.Combine(packed, name), text);
            }
            // Equal folders must give nothing, or the findings below would prove little.
            Assert.Empty(BuiltCopyCheck.Stale(source, packed));
            File.WriteAllText(Path.Combine(source, "pl.xml"), "<c>nowe</c>");
            File.Delete(Path.Combine(packed, "cs.xml"));
            // A missing copy is as stale as a changed one, and the names are expected in this
            // order.
            Assert.Equal(["cs.xml", "pl.xml"], BuiltCopyCheck.Stale(source, packed));
        }
        finally
        {
            // The folder goes even when an assertion above fails.
            root.Delete(recursive: true);
        }
    }
}
