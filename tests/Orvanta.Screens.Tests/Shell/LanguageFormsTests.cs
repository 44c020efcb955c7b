namespace Orvanta.Screens.Tests;

/// <summary>What a reader of each language sees of figures and counts, on the travel screen.</summary>
public class LanguageFormsTests
{
    // .NET groups French with narrow no-break spaces and Russian with no-break spaces, as their readers write, and the
    // dollar sign stands where each puts its own currency's, held to the number by a no-break space.
    [Theory]
    [InlineData(1, "$5,000,000", "1 day", "2 days", "5 days", "21 days")]
    [InlineData(11, "5.000.000\u00A0$", "1 Tag", "2 Tage", "5 Tage", "21 Tage")]
    [InlineData(10, "5\u202F000\u202F000\u00A0$", "1 jour", "2 jours", "5 jours", "21 jours")]
    [InlineData(7, "5\u00A0000\u00A0000\u00A0$", "1 день", "2 дня", "5 дней", "21 день")]
    [InlineData(2, "\u200E$5,000,000\u200E", "يوم واحد", "يومان", "5 أيام", "21 يومًا")]
    public void Money_is_grouped_and_days_are_counted_as_a_reader_of_the_language_expects(
        int language,
        string money,
        string? oneDay,
        string? twoDays,
        string? fiveDays,
        string? twentyOneDays
    )
    {
        using var game = TestGame.NewCareer();
        Language.Instance.SetLangugae(language);
        Qv.Money = 5_000_000;
        Qv.updatePlayerData();
        string?[] counted = [oneDay, twoDays, fiveDays, twentyOneDays];

        var shown = new[] { 1, 2, 5, 21 }
            .Select(visa =>
            {
                TestGame.StayIn(CountryId.Morocco, visaDays: visa);
                return new Player().Open<showGameTravel>().Text.Split('\n');
            })
            .ToList();

        Assert.Contains(money, shown[0]);
        foreach (var (lines, read) in shown.Zip(counted))
            if (read is not null)
                Assert.Contains(read, lines);
    }

    // The way to the meetings says that the one that opened here is open, and a conference or a meeting is feminine.
    [Fact]
    public void French_tells_one_open_door_in_the_singular()
    {
        using var game = TestGame.NewCareer();
        Language.Instance.SetLangugae(10);
        Contacts.GiveMission(Contacts.Add(country: Qv.CountryStay), startDays: 0);

        var lines = new Player().Open<showGameTravel>().Text.Split('\n');
        Assert.Contains("Ouverte maintenant", lines);
    }

    [Theory]
    [InlineData(Gender.Female, "تتقنين الفرنسية.", "تعلّمي", "سافري")]
    [InlineData(Gender.Male, "تتقن الفرنسية.", "تعلّم", "سافر")]
    public void Arabic_addresses_the_diplomat_by_the_gender_chosen_and_its_buttons_that_act_are_verbs(
        int gender,
        string fluent,
        string learn,
        string travel
    )
    {
        using var game = TestGame.NewCareer();
        Qv.PlayerGender = gender;
        Qv.updatePlayerData();
        Language.Instance.SetLangugae(2);
        var player = new Player().Open<showGameLearningLanguages>();
        Assert.Contains(learn, player.Text.Split('\n'));

        Assert.Contains(fluent, player.Press("الفرنسية").Text.Split('\n'));
        Qv.selectedCountryDestination = CountryId.Morocco;
        Travel.BuyVisa(CountryId.Morocco, Visa.All[1]);
        Travel.BookHotel(4, atDestination: true);
        Travel.ConfirmDestination(CountryId.Morocco);
        Assert.Contains(travel, new Player().Open<showGameTravel>().Text.Split('\n'));
    }

    // The header's money and a fee within a sentence of the calendar are one amount, written one way: the sign where
    // the language puts its currency's, and in Arabic held at the number's left in a sentence too.
    [Theory]
    [InlineData(10, "5\u202F000\u00A0$")]
    [InlineData(11, "5.000\u00A0$")]
    [InlineData(2, "\u200E$5,000\u200E")]
    [InlineData(6, "5.000\u00A0$")]
    public void Money_reads_alike_in_the_header_and_in_a_text(int language, string money)
    {
        using var game = TestGame.NewCareer();
        Language.Instance.SetLangugae(language);
        Qv.Money = 5000;
        Qv.updatePlayerData();
        SaveManager.game.tblConferences.Clear();
        TestGame.AddConference(Qv.PlayerCountry, startDays: 5, fee: 5000);

        var lines = new Player().Open<showGameTravelWorldConferences>().Text.Split('\n');

        Assert.Contains(money, lines);
        Assert.Contains(lines, line => line != money && line.Contains(money, StringComparison.Ordinal));
        Assert.DoesNotContain(lines, line => line.Replace(money, "", StringComparison.Ordinal).Contains('$'));
    }

    // The diplomat of a new career is a woman. Where a language marks who is addressed, the brief and the calendar
    // speak to her in her forms; a contact who is a woman holds her office in hers, English's queen included.
    [Theory]
    [InlineData(2, "كيف تفوزين", "كوني في البلد المضيف", "رائدة الأعمال", "كن في البلد")]
    [InlineData(3, "את מנהלת משרד דיפלומטי פרטי", "יש להיות במדינה המארחת", "יזמית", "אתה מנהל")]
    [InlineData(10, "Atteignez ces quatre objectifs en même temps.", "soyez dans le pays hôte", "Entrepreneuse", null)]
    [InlineData(
        20,
        "Osiągnij wszystkie cztery cele jednocześnie.",
        "bądź w kraju gospodarza",
        "Przedsiębiorczyni",
        null
    )]
    [InlineData(
        7,
        "Достигните всех четырёх целей одновременно.",
        "будьте в стране проведения",
        "Предпринимательница",
        null
    )]
    [InlineData(1, "Reach all four of these goals at the same time.", "be in the host country", "Queen", "King")]
    public void A_woman_diplomat_is_addressed_in_her_forms_and_a_woman_holds_her_office_in_hers(
        int language,
        string brief,
        string footer,
        string office,
        string? masculine
    )
    {
        using var game = TestGame.NewCareer();
        Language.Instance.SetLangugae(language);
        SaveManager.game.tblConferences.Clear();
        TestGame.AddConference(Qv.PlayerCountry, startDays: 5);
        if (language == InterfaceLanguage.English)
            Contacts.Add(30, PersonTitles.HeadOfState, CountryId.Morocco, "Samira Haddad");
        else
            Contacts.Add(30, PersonTitles.Entrepreneur, CountryId.Kenya, "Wanjiru Kamau");

        var shown = string.Join(
            "\n",
            new Player().Open<popupInformationView>().Text,
            new Player().Open<showGameTravelWorldConferences>().Text,
            new Player().Open<showGameMakeACall>().Text
        );

        Assert.Contains(brief, shown);
        Assert.Contains(footer, shown);
        Assert.Contains(office, shown);
        if (masculine is not null)
            Assert.DoesNotContain(masculine, shown);
        Assert.DoesNotContain("{", shown);
    }
}
