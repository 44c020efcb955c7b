/*
 * Checks how texts are filled and figures written in the language of the screen. Fill replaces
 * placeholders and chooses among plural and select forms; for a plural it relies on the category
 * that PluralRule gives a count, and for a shown number on the grouping of the language. Fill
 * takes no language, so the tests that depend on one create a game and call FinalSettings before
 * filling. PluralRule and two of the Figures calls are handed a language directly and need no
 * game. The last tests go through the game's own entries, looking for forms left unresolved and
 * wordings that a language cannot use.
 */
using System.Globalization;

namespace Orvanta.Core.Tests;

public class FormsTests
{
    /// <summary>
    /// Each form reads differently, so the result shows which one was chosen: zero and two have no
    /// figure, few and many name themselves, and one differs from other by its ending.
    /// </summary>
    const string Days =
        "{days, plural, zero {no day} one {# day} two {two days} few {# days (few)} many {# days (many)} other {# days}}";

    /// <summary>
    /// Each case is a count and its category. The counts sit where rules turn: in Russian 21 is
    /// "one" but 11 and 111 are "many", and in French "many" appears at whole millions.
    /// </summary>
    [Theory]
    [InlineData("ar", "0 zero, 1 one, 2 two, 3 few, 10 few, 11 many, 99 many, 100 other, 102 other, 103 few, 111 many")]
    [InlineData("ru", "0 many, 1 one, 2 few, 4 few, 5 many, 11 many, 12 many, 21 one, 22 few, 111 many, 1001 one")]
    [InlineData("pl", "0 many, 1 one, 2 few, 5 many, 12 many, 21 many, 22 few, 101 many")]
    [InlineData("cs", "0 other, 1 one, 2 few, 4 few, 5 other, 21 other")]
    [InlineData("hr", "1 one, 3 few, 5 other, 11 other, 21 one, 24 few")]
    [InlineData("ro", "0 few, 1 one, 2 few, 19 few, 20 other, 101 few, 120 other")]
    [InlineData("lv", "0 zero, 1 one, 10 zero, 11 zero, 21 one, 22 other")]
    [InlineData("fr", "0 one, 1 one, 2 other, 1000 other, 2000000 many")]
    [InlineData("en", "0 other, 1 one, 2 other, 1000000 other")]
    [InlineData("he", "1 one, 2 two, 3 other")]
    [InlineData("hi", "0 one, 1 one, 2 other")]
    [InlineData("ja", "1 other")]
    public void Each_language_names_a_count_by_its_own_category(string code, string cases)
    {
        var rule = PluralRule.Of(InterfaceLanguage.All.Single(language => language.Code == code));
        // The count stands on both sides of the comparison only so that a failure shows which one
        // went wrong.
        foreach (var pair in cases.Split(", ").Select(pair => pair.Split(' ')))
            Assert.Equal((pair[0], pair[1]), (pair[0], rule.Of(long.Parse(pair[0], CultureInfo.InvariantCulture))));
    }

    [Fact]
    public void Every_language_has_one_rule_whose_needs_are_what_its_counts_fall_in()
    {
        foreach (var language in InterfaceLanguage.All)
        {
            var rule = Assert.Single(PluralRule.All, rule => rule.Codes.Contains(language.Code));
            // A rule may never reach its "other" with whole counts, but every form still gives one.
            var seen = Enumerable.Range(0, 20_000).Select(n => rule.Of(n)).Append(PluralRule.Other).Order();
            // Needs must equal the categories met from 0 to 19,999, plus "other". Order comes
            // before Distinct, so both sides are sorted alike.
            Assert.Equal(rule.Needs.Order(), seen.Distinct());
            Assert.Contains(PluralRule.Other, rule.Needs);
            // French reaches "many" only at whole millions, beyond the counts tried above, so its
            // Needs leaves that form out and Allowed has to hold it.
            Assert.Contains(rule.Of(3_000_000), rule.Allowed);
        }
        // Each language was found in exactly one rule, so an equal total means that no rule lists
        // a code twice or one that no language has.
        Assert.Equal(InterfaceLanguage.All.Count, PluralRule.All.Sum(rule => rule.Codes.Length));
    }

    /// <summary>
    /// English has no zero category, so 0 takes "other" and reads "0 days", although the text
    /// offers a zero form. In language 7 the count 21 falls in "one" and reads "21 day".
    /// </summary>
    [Theory]
    [InlineData(1, 1, "1 day")]
    [InlineData(1, 5000, "5,000 days")]
    [InlineData(1, 0, "0 days")]
    [InlineData(11, 5000000, "5.000.000 days")]
    [InlineData(2, 0, "no day")]
    [InlineData(2, 2, "two days")]
    [InlineData(2, 1003, "1,003 days (few)")]
    [InlineData(7, 21, "21 day")]
    [InlineData(7, 1002, "1\u00A0002 days (few)")]
    [InlineData(7, 5, "5 days (many)")]
    public void A_plural_takes_the_form_of_its_count_in_the_language_of_the_screen(int language, int days, string read)
    {
        using var game = new TestGame();
        Language.Instance.FinalSettings(language);
        Assert.Equal(read, Days.Fill(("days", days)));
    }

    // A country that English names with "the" takes it within a sentence, and nowhere else, nor in another language.
    [Theory]
    [InlineData(
        1,
        "Your mission begins in {countryName} tomorrow.",
        "Your mission begins in the United Kingdom tomorrow."
    )]
    [InlineData(1, "Minister of {countryName}", "Minister of the United Kingdom")]
    [InlineData(1, "{capitalName}, {countryName}", "London, United Kingdom")]
    [InlineData(1, "{countryName}: relations improve", "United Kingdom: relations improve")]
    [InlineData(1, "Back to the {countryName}", "Back to the United Kingdom")]
    [InlineData(1, "The {countryName} of old", "The United Kingdom of old")]
    [InlineData(11, "Ihre Mission beginnt in {countryName}.", "Ihre Mission beginnt in Vereinigtes Königreich.")]
    public void A_country_named_with_the_in_English_takes_it_within_a_sentence(int language, string text, string read)
    {
        using var game = new TestGame();
        Language.Instance.FinalSettings(language);
        // The names are read after the language is set, so they are already in that language when
        // Fill decides on the article.
        var (country, capital) = (Map.CountryText(CountryId.UnitedKingdom), Map.CapitalText(CountryId.UnitedKingdom));

        Assert.Equal(read, text.Fill(("countryName", country), ("capitalName", capital)));
        var france = Map.CountryText(CountryId.France);
        // France takes no article in any of the languages tried, so the name follows "in"
        // unchanged.
        Assert.Equal($"in {france}", "in {countryName}".Fill(("countryName", france)));
    }

    // Ukrainian, Polish and Czech write an office in small letters inside a sentence; it keeps its capital where it
    // opens the text, a sentence or a quotation, where it is an abbreviation, and in a language that capitalises
    // offices.
    [Theory]
    [InlineData(
        41,
        "Посол",
        "Ви читаєте бейдж: {personName}, {personTitle}.",
        "Ви читаєте бейдж: Anna Schmidt, посол."
    )]
    [InlineData(41, "Посол", "Рекомендація: {personTitle} {personName}", "Рекомендація: посол Anna Schmidt")]
    [InlineData(41, "Посол", "{personTitle} {personName} підписує.", "Посол Anna Schmidt підписує.")]
    [InlineData(
        41,
        "Посол",
        "Кінець. {personTitle} іде.\n{personTitle} лишається.",
        "Кінець. Посол іде.\nПосол лишається."
    )]
    [InlineData(41, "Посол", "«{personTitle} чекає», — кажуть.", "«Посол чекає», — кажуть.")]
    [InlineData(41, "Посол", "Нове: {personName}, {personTitleNew}.", "Нове: Anna Schmidt, посол.")]
    [InlineData(41, "ООН", "Нагорода: {personTitle}", "Нагорода: ООН")]
    [InlineData(
        20,
        "Minister spraw zagranicznych",
        "Spotkanie dla: {personName}, {personTitle}. {personTitle} czeka.",
        "Spotkanie dla: Anna Schmidt, minister spraw zagranicznych. Minister spraw zagranicznych czeka."
    )]
    [InlineData(
        28,
        "Generální ředitelka",
        "Potkal jste: {personName}, {personTitle}. {personTitle} {personName} podepíše.",
        "Potkal jste: Anna Schmidt, generální ředitelka. Generální ředitelka Anna Schmidt podepíše."
    )]
    [InlineData(
        4,
        "Emprendedora",
        "{personName}, {personTitle}, firma. {personTitle} {personName} espera.",
        "Anna Schmidt, emprendedora, firma. Emprendedora Anna Schmidt espera."
    )]
    [InlineData(
        10,
        "Ministre de la Défense",
        "Vous rencontrez {personName}, {personTitle}.",
        "Vous rencontrez Anna Schmidt, ministre de la Défense."
    )]
    [InlineData(
        11,
        "Botschafter",
        "Sie treffen {personName}, {personTitle}.",
        "Sie treffen Anna Schmidt, Botschafter."
    )]
    public void An_office_takes_small_letters_inside_a_sentence_where_the_language_writes_it_so(
        int language,
        string office,
        string text,
        string read
    )
    {
        using var game = new TestGame();
        Language.Instance.FinalSettings(language);

        // Both title placeholders get the same office, since a row may use either; values that a
        // text does not name are ignored. Only the first letter is made small: "Ministre de la
        // Défense" becomes "ministre de la Défense".
        Assert.Equal(
            read,
            text.Fill(("personName", "Anna Schmidt"), ("personTitle", office), ("personTitleNew", office))
        );
    }

    // A line said on its own keeps its full stop outside the quotation marks in Ukrainian, so it drops it; a question,
    // an exclamation and an ellipsis stay inside, and English keeps its stop.
    [Theory]
    [InlineData(41, "Кажуть так. Друзі, ми вже на півдорозі.", "«Кажуть так. Друзі, ми вже на півдорозі»")]
    [InlineData(41, "Згода?", "«Згода?»")]
    [InlineData(41, "Ходімо!", "«Ходімо!»")]
    [InlineData(41, "Я думав...", "«Я думав...»")]
    [InlineData(1, "Friends, we are halfway there.", "“Friends, we are halfway there.”")]
    public void A_line_said_on_its_own_puts_its_stop_where_the_language_does(int language, string line, string read)
    {
        using var game = new TestGame();
        Language.Instance.FinalSettings(language);

        // Only the final stop is dropped, so the one after "Кажуть так" stays. An ellipsis typed
        // as three dots is not taken for a stop.
        Assert.Equal(read, Prose.Quoted(line));
    }

    // Spanish, Polish and Bulgarian leave a four-digit figure whole and group from five digits; others from four.
    [Theory]
    [InlineData("es", 5000, "5000", "5000\u00A0$")]
    [InlineData("es", 12_500, "12.500", "12.500\u00A0$")]
    [InlineData("es", -9999, "-9999", "\u22129999\u00A0$")]
    [InlineData("pl", 2500, "2500", "2500\u00A0$")]
    [InlineData("pl", 1_000_000, "1\u00A0000\u00A0000", "1\u00A0000\u00A0000\u00A0$")]
    [InlineData("bg", 5000, "5000", "5000\u00A0$")]
    [InlineData("de", 5000, "5.000", "5.000\u00A0$")]
    [InlineData("en", 1000, "1,000", "$1,000")]
    public void A_figure_is_grouped_from_the_length_its_language_groups_from(
        string code,
        long amount,
        string number,
        string money
    )
    {
        var language = InterfaceLanguage.All.Single(l => l.Code == code);
        // The sign does not count as a digit: -9999 has four and stays whole in Spanish. Number
        // writes it with a hyphen, Money with a true minus sign.
        Assert.Equal((number, money), (Figures.Number(amount, language), Figures.Money(amount, language)));
    }

    [Fact]
    public void A_count_and_a_decimal_in_Spanish_leave_four_digits_whole()
    {
        using var game = new TestGame();
        Language.Instance.FinalSettings(4);
        // Only the digits before the decimal comma count towards grouping. 1234.5 has four and
        // stays whole, while 12345.5 has five and becomes 12.345,5.
        Assert.Equal(
            ("5000 days", "1234,5", "12.345,5"),
            (Days.Fill(("days", 5000)), Figures.Number(1234.5, 1), Figures.Number(12345.5, 1))
        );
    }

    // A figure of a country's page is grouped as the header groups money, never as its translator typed it.
    [Theory]
    [InlineData(1, CountryId.Chile, "4,000 kilometres")]
    [InlineData(10, CountryId.Chile, "4\u202F000 kilomètres")]
    [InlineData(11, CountryId.Indonesia, "17.000 Inseln")]
    [InlineData(7, CountryId.Philippines, "7\u00A0000 островов")]
    [InlineData(6, CountryId.Lesotho, "1.400 mét")]
    public void A_country_page_writes_its_figure_in_the_language_s_grouping(int language, int country, string read)
    {
        using var game = new TestGame();
        Language.Instance.FinalSettings(language);
        // Only the figure and the word after it are looked for, so the rest of the description can
        // be reworded freely.
        Assert.Contains(read, Map.CountryDescriptionText(country));
    }

    [Theory]
    [InlineData(1, "up to 1,000 people, 25 of them")]
    [InlineData(11, "up to 1.000 people, 25 of them")]
    [InlineData(7, "up to 1\u00A0000 people, 25 of them")]
    public void A_whole_number_that_a_text_shows_is_grouped_in_the_language_s_way(int language, string read)
    {
        using var game = new TestGame();
        Language.Instance.FinalSettings(language);
        // One value is an int and the other a long, and both must be treated as whole numbers. 25
        // is too short to be grouped.
        Assert.Equal(read, "up to {n} people, {m} of them".Fill(("n", 1000), ("m", 25L)));
    }

    [Fact]
    public void Forms_choose_by_exact_count_and_word_fall_back_on_other_and_hold_placeholders_of_their_own()
    {
        using var game = new TestGame();
        var offer =
            "{n, plural, =0 {nothing} one {# star for {name}} other {# stars}}, {g, select, female {she} other {they}}";
        // By category 0 would be "other" in English and read "0 stars", so the exact form =0 has
        // to be tried first.
        Assert.Equal("nothing, she", offer.Fill(("n", 0), ("g", "female")));
        // The chosen form holds a placeholder of its own, which the same call fills. "male" has no
        // form here and falls back on "other", as the null below does.
        Assert.Equal("1 star for Ana, they", offer.Fill(("n", 1), ("name", "Ana"), ("g", "male")));
        Assert.Equal("3 stars, they", offer.Fill(("n", 3L), ("g", null)));
    }

    [Fact]
    public void A_form_without_its_value_stands_whole_for_a_later_fill_and_a_broken_one_stays_as_typed()
    {
        using var game = new TestGame();
        var text = "{name}: {n, plural, one {# of {name}} other {# of {name}}}";
        // The name is known here but the count is not. The form is therefore kept untouched, even
        // the {name} inside it, and the second fill puts Bo there while Ana stays in front.
        var first = text.Fill(("name", "Ana"));
        Assert.Equal("Ana: {n, plural, one {# of {name}} other {# of {name}}}", first);
        Assert.Equal("Ana: 2 of Bo", first.Fill(("n", 2), ("name", "Bo")));
        // In turn: a form without braces, no forms at all, a brace left open and an unknown kind
        // of choice. The value of n is given, yet each text must come back exactly as it was.
        foreach (
            var broken in new[]
            {
                "{n, plural, one # day}",
                "{n, plural}",
                "{n, plural, one {#}",
                "{n, count, one {#}}",
            }
        )
            Assert.Equal(broken, broken.Fill(("n", 1)));
    }

    [Fact]
    public void Texts_choose_by_the_diplomats_gender_and_a_named_persons_without_being_told()
    {
        using var game = new TestGame();
        const string greeting =
            "{playerGender, select, female {Welcome, madam} male {Welcome, sir} other {Welcome}} {name}";
        // A new game's gender is neither female nor male here, so the greeting takes "other".
        Assert.Equal("Welcome Ana", greeting.Fill(("name", "Ana")));
        Qv.PlayerGender = Gender.Female;
        Assert.Equal("Welcome, madam Ana", greeting.Fill(("name", "Ana")));
        // A gender passed to Fill wins over the player's own, which is still female. No name is
        // passed, so {name} stays.
        Assert.Equal("Welcome, sir {name}", greeting.Fill(("playerGender", "male")));

        const string met = "{personName} {personGender, select, female {is her} male {is his} other {is their}} name";
        // Only the name is given, and the gender is found from it. The last assert passes one as
        // well, and that one wins: Aaron becomes "her".
        Assert.Equal("Ingrid Lee is her name", met.Fill(("personName", "Ingrid Lee")));
        Assert.Equal("Aaron Lee is his name", met.Fill(("personName", "Aaron Lee")));
        // A name that both bear still names one person, whose words are those of the face they are shown with.
        var face = Faces.Of("Jordan Lee", CountryId.France).Gender == NameGender.Female ? "her" : "his";
        // The expected word is taken from the face, so this holds whichever gender the face has,
        // as long as text and picture agree.
        Assert.Equal($"Jordan Lee is {face} name", met.Fill(("personName", "Jordan Lee")));
        Assert.Equal("Aaron Lee is her name", met.Fill(("personName", "Aaron Lee"), ("personGender", "female")));
    }

    /// <summary>
    /// The number is the index of the first stray brace, or -1 for none: in "{a}}" it is 3. When
    /// the outer form is never closed, the stray is its opening brace at 0, and {x} and {y} are
    /// then read as plain arguments. An empty form such as other {} is allowed, but an empty {}
    /// inside a form's text is stray, here at 28.
    /// </summary>
    [Theory]
    [InlineData("{a} and {b, plural, one {# {c}} other {{d, select, x {{e}} other {}}}}", "a b c d e", -1)]
    [InlineData("no braces", "", -1)]
    [InlineData("{a}}", "a", 3)]
    [InlineData("{ a}", "", 0)]
    [InlineData("{n, plural, one {x} other {y}", "x y", 0)]
    [InlineData("{n, plural, one {x} other {y{}}}", "n", 28)]
    public void Arguments_and_stray_braces_are_found_at_every_depth(string text, string names, int stray)
    {
        Assert.Equal(names, string.Join(' ', Placeholders.Arguments(text).Select(argument => argument.Name)));
        Assert.Equal(stray, Placeholders.StrayBrace(text));
    }

    /// <summary>
    /// The parts are packed into one string and split at the bar. An empty part adds no space, so
    /// "|Alone." reads "Alone.", and after "。" none is added even before a Latin word.
    /// </summary>
    [Theory]
    [InlineData("Research completed:|Strategic planning", "Research completed: Strategic planning")]
    [InlineData("研究完成：|战略规划", "研究完成：战略规划")]
    [InlineData("会议继续进行。|还剩 2 次机会。|Late.", "会议继续进行。还剩 2 次机会。Late.")]
    [InlineData("|Alone.", "Alone.")]
    public void Sentences_are_joined_with_a_space_except_after_a_full_width_stop(string parts, string joined) =>
        Assert.Equal(joined, Prose.Join(parts.Split('|')));

    [Fact]
    public void Every_text_that_addresses_the_diplomat_reads_whole_for_a_woman_and_a_man_in_every_language()
    {
        using var game = new TestGame();
        foreach (var language in InterfaceLanguage.All)
        {
            Language.Instance.FinalSettings(language.Number);
            foreach (var gender in new[] { Gender.Female, Gender.Male })
            {
                // The gender is set before the entries are read, because the lookup itself must
                // resolve the choice. Any text that still opens a playerGender form fails,
                // whichever language and gender it occurs in.
                Qv.PlayerGender = gender;
                foreach (var entry in Enum.GetValues<Entry>())
                    Assert.DoesNotContain("{" + Placeholders.PlayerGender, Language.Instance.Current[entry]);
            }
        }
    }

    // What the English names alike may need two words elsewhere: the days before a meeting opens are not the days left
    // of one that is open.
    [Theory]
    [InlineData("fr", _GAMETEXT10516, _GAMETEXT11948)]
    [InlineData("ro", _GAMETEXT10516, _GAMETEXT11948)]
    [InlineData("ko", _GAMETEXT10516, _GAMETEXT11948)]
    [InlineData("zh-Hans", _GAMETEXT10516, _GAMETEXT11948)]
    [InlineData("fr", _GAMETEXT11725, _GAMETEXT11139)]
    [InlineData("tr", _GAMETEXT11725, _GAMETEXT11139)]
    public void Two_things_named_alike_in_English_are_told_apart_where_the_language_needs_it(
        string code,
        Entry one,
        Entry other
    )
    {
        using var game = new TestGame();
        Language.Instance.FinalSettings(InterfaceLanguage.All.Single(language => language.Code == code).Number);
        // Keeps what follows the last "·" and cuts it at the first colon or no-break space, so
        // that only the label is compared: "A · B: 3" gives "B".
        static string Caption(string text) => text.Split('·')[^1].Split(':', '\u00A0')[0].Trim();
        Assert.NotEqual(Caption(Language.Instance.Current[one]), Caption(Language.Instance.Current[other]));
    }

    // One joined conference is not the tab that lists them all, which some languages name as a list.
    [Theory]
    [InlineData("fr")]
    [InlineData("ru")]
    [InlineData("uk")]
    [InlineData("pt-BR")]
    public void A_joined_conference_is_said_to_be_joined_not_named_by_the_tab_of_joined_ones(string code)
    {
        using var game = new TestGame();
        Language.Instance.FinalSettings(InterfaceLanguage.All.Single(language => language.Code == code).Number);
        // The first text is the tab's label and the second the status of a single conference, both
        // read in the language just set.
        Assert.NotEqual(Texts._GAMETEXT10636, Conferences.conferenceStatusJoinText(Conferences.Joined));
    }

    // A French, Italian or Romanian office set before a name would need its article, which agrees with the holder and
    // elides before a vowel; the name leads instead, with the office beside it.
    [Theory]
    [InlineData("fr")]
    [InlineData("it")]
    [InlineData("ro")]
    [InlineData("es")]
    [InlineData("pt-BR")]
    public void No_office_stands_bare_before_a_name_where_the_language_would_give_it_an_article(string code)
    {
        using var game = new TestGame();
        Language.Instance.FinalSettings(InterfaceLanguage.All.Single(language => language.Code == code).Number);
        // The entries are searched before they are filled, while the placeholders can still be
        // seen. Only the title directly before the name is refused, so "{personName},
        // {personTitle}" passes.
        Assert.DoesNotContain(
            Enum.GetValues<Entry>(),
            entry => Language.Instance.Current[entry].Contains("{personTitle} {personName}")
        );
    }
}
