namespace Orvanta.Screens.Tests;

/// <summary>What a single control or a single press says: that it is true, and that it is news.</summary>
public sealed class ReadingsTests
{
    [Fact]
    public void A_mission_taken_from_the_world_list_is_said_by_its_name_and_country()
    {
        using var game = TestGame.NewCareer();
        Missions.addRelationsBasedMission(51, CountryId.Peru);
        Qv.showMissionID = 1;
        Qv.Line.ReadWorldMission();
        var player = Listening<popupMissionView>();
        var offer = MissionTerms.Of(Db.getRelationsMissionsDataID(1).Single());

        Focus(player, Texts._GAMETEXT11142).Press(Key.Enter);
        Assert.IsType<showGameWorldMissions>(player.Panel);
        Assert.StartsWith(
            ScreenReader.Speakable([
                Texts._GAMETEXT11144,
                offer.Name,
                Ui.Captioned(Texts._GAMETEXT10273, Map.CountryText(CountryId.Peru)),
            ]),
            Heard(player)
        );
    }

    [Fact]
    // A large table is said, and shown, as its number and the few countries that weigh most, not as a row of flags.
    public void The_countries_at_a_meeting_are_counted_and_the_few_that_weigh_most_named()
    {
        using var game = TestGame.NewCareer();
        Encounter.prepareMeeting(Contacts.DueMission(MissionKind.Ceasefire));
        var player = Listening<popupEnterView>().Press(Texts._GAMETEXT10669).AwaitReplies().Frames(2);
        player.Press(Key.Enter).AwaitReplies().Frames(2);
        player.Do(() => Qv.listOfCountriesInMeeting = [.. CountryData.All.Take(40).Select(country => country.Id)]);

        var table = player.Scene.Root.Flatten().Select(control => control.SpokenLabel);
        const string named = "40 countries, including China, Brazil, Bangladesh";
        Assert.Contains($"{Texts._GAMETEXT11534}: {named}", table);
        Assert.Contains(named, player.Text.Split('\n'));
        Assert.DoesNotContain(table, label => label?.Contains(Map.CountryText(CountryData.All[39].Id)) == true);
    }

    [Fact]
    public void The_map_says_how_near_a_zoom_by_key_has_brought_it()
    {
        using var game = TestGame.NewCareer();
        var player = Listening<showGameMainMap>();

        Assert.StartsWith($"{Texts._GAMETEXT11896}: ", Heard(player.Press(Key.Plus)));
        Assert.StartsWith($"{Texts._GAMETEXT11897}: 100%", Heard(player.Press(Key.Minus).Press(Key.Minus)));
    }

    [Fact]
    public void The_brief_has_one_name_on_the_office_wherever_it_is_opened_from()
    {
        using var game = TestGame.NewCareer();
        var brief = Map.goalDataText(GameEnd.Running);
        Assert.NotNull(new Player().Open<showGameMainOffice>().Find(brief));

        var later = new Player().WaitDays(0).Open<showGameMainOffice>().WaitDays(1);
        Assert.NotNull(later.Find(brief));
        Assert.Null(later.Find(Texts._GAMETEXT11555));
        // After the first day it is still there under its name, not only behind an icon that a newcomer passes by.
        Assert.Contains(brief, later.Text.Split('\n'));
        Assert.IsType<popupInformationView>(later.Press(brief).Panel);
    }

    [Fact]
    public void A_step_of_the_relations_scale_is_said_with_its_count_as_one_phrase()
    {
        using var game = TestGame.NewCareer();
        var heard = Heard(Listening<showGameWorldRelations>());
        var allies = WorldAffairs.CountriesAt(RelationStatus.Allies, Qv.RelationsCountryX).Count;

        Assert.Contains(
            $"\n{News.countriesRelationsLevelText(RelationStatus.Allies)}: {Figures.Number(allies)}.\n",
            heard
        );
    }

    [Fact]
    public void The_jump_through_the_countries_takes_the_focus_and_is_not_read_with_the_chooser()
    {
        using var game = TestGame.NewCareer();
        Qv.selectScreenForSearchCountry = CountrySearch.WholeList;
        var player = Listening<menuSelectCountry>();
        Assert.DoesNotContain(Texts._GAMETEXT11830, Heard(player));

        var count = CountryData.All.Count;
        Assert.EndsWith($", button, {count} of {count}.", Heard(player.Press(Texts._GAMETEXT11830)));
        Assert.EndsWith($", button, 1 of {count}.", Heard(player.Press(Texts._GAMETEXT11830)));
    }

    [Fact]
    public void A_space_in_a_name_being_typed_goes_on_with_the_search_and_after_a_whole_name_chooses()
    {
        using var game = TestGame.NewCareer();
        Qv.selectScreenForSearchCountry = CountrySearch.WholeList;
        var player = Listening<menuSelectCountry>();

        // The window sends a space as a key and then as text. The country after the United Kingdom is the United States.
        player.Type("United").Press(Key.Space).Type(" S");
        Assert.IsType<menuSelectCountry>(player.Panel);
        Assert.StartsWith($"{Map.CountryText(CountryId.UnitedKingdom + 1)}, button, ", Heard(player));

        player.Type("Fr").Press(Key.Space);
        Assert.IsNotType<menuSelectCountry>(player.Panel);
        Assert.Equal(CountryId.France, Qv.viewCountryID);
    }

    [Fact]
    public void A_letter_typed_in_the_cultures_jumps_to_the_first_country_that_it_begins()
    {
        using var game = TestGame.NewCareer();
        var player = Listening<showGameLearningCulture>().Type("Fr");

        Assert.StartsWith(Map.CountryText(CountryId.France), player.Scene.Focus.Current!.Texts.First());
    }

    // A Korean keyboard types a syllable's first consonant on its own before the syllable is whole, so the consonants
    // find the names whose syllables they begin, as kana find a name in kanji.
    [Theory]
    [InlineData("ㄷ", "대만")]
    [InlineData("ㄷㅎ", "대한민국")]
    [InlineData("ㄴㅅ", "남수단")]
    public void Korean_consonants_typed_find_the_names_whose_syllables_they_begin(string typed, string name)
    {
        using var game = TestGame.NewCareer();
        Qv.selectScreenForSearchCountry = CountrySearch.WholeList;
        var player = new Player().Do(() => Language.Instance.SetLangugae(36)).Open<menuSelectCountry>();
        foreach (var letter in typed)
            player.Type(letter.ToString());
        Assert.Equal(name, player.Scene.Focus.Current!.Texts.First());
    }

    // A pinyin keyboard types a Chinese name in Latin letters before its characters are chosen, so the letters find it;
    // every country's name in either script has its pinyin.
    [Theory]
    [InlineData("zh-Hans", "meig", "美国")]
    [InlineData("zh-Hans", "zhongg", "中国")]
    [InlineData("zh-Hant", "taiw", "台灣")]
    public void Chinese_pinyin_typed_finds_the_name_it_spells(string code, string typed, string name)
    {
        using var game = TestGame.NewCareer();
        var language = InterfaceLanguage.All.Single(l => l.Code == code);
        Qv.selectScreenForSearchCountry = CountrySearch.WholeList;
        var player = new Player().Do(() => Language.Instance.SetLangugae(language.Number)).Open<menuSelectCountry>();
        Assert.All(
            CountryData.All,
            country => Assert.Equal(2, Alphabet.Spellings(Map.CountryText(country.Id), language).Count())
        );
        foreach (var letter in typed)
            player.Type(letter.ToString());
        Assert.Equal(name, player.Scene.Focus.Current!.Texts.First());
    }

    public static TheoryData<Type> NameLists => [typeof(menuSelectCountry), typeof(showGameLearningCulture)];

    // The countries whose names begin with a letter, in the order of the list.
    static List<string> Beginning(string letter) =>
        [
            .. Alphabet
                .Countries(CountryData.All.Select(country => country.Id))
                .Select(Map.CountryText)
                .Where(name => TypeAhead.Begins(name, letter)),
        ];

    [Theory]
    [MemberData(nameof(NameLists))]
    public void The_same_letter_again_goes_on_to_the_next_name_and_a_letter_that_begins_none_says_so(Type list)
    {
        using var game = TestGame.NewCareer();
        var player = Listening(list);
        var names = Beginning("s");

        Assert.Equal(names[0], Focused(player.Type("s")));
        Assert.Equal(names[1], Focused(player.Type("s")));
        Assert.Equal(names[2], Focused(player.Type("s")));
        // Two letters of a name go on with the search, and then the same letter again starts over from there.
        Assert.Equal(Beginning("sw")[0], Focused(player.Type("w")));

        var before = player.Scene.Focus.Current;
        Assert.Equal(Texts._GAMETEXT11476.Fill(("letters", "x")), Heard(player.Type("x")));
        Assert.Same(before, player.Scene.Focus.Current);

        static string Focused(Player typed) => typed.Scene.Focus.Current!.Texts.First();
    }

    [Fact]
    public void Kana_typed_in_Japanese_finds_a_name_written_in_kanji_by_its_reading()
    {
        using var game = TestGame.NewCareer();
        Language.Instance.SetLangugae(42);
        var player = Listening<menuSelectCountry>().Type("にほ");

        Assert.Equal(Map.CountryText(CountryId.Japan), player.Scene.Focus.Current!.Texts.First());
        // Katakana typed finds a name written in katakana as hiragana does.
        Assert.Equal("アイスランド", player.Type("あい").Scene.Focus.Current!.Texts.First());
    }

    // A chooser's focused option is said as the focus, not in its place as well; a row that changed is said once, in
    // the focus that stands in it, and not again as news; the pause key is said by the clock alone.
    [Fact]
    public void A_reading_says_each_thing_once()
    {
        using var game = TestGame.NewCareer();
        Language.Instance.SetLangugae(20);
        static int Lines(Player player, string text) =>
            Heard(player).Split('\n').Count(line => line.Contains(text, StringComparison.Ordinal));

        // A list of choices says the one in focus, with its place, and not the other before it.
        var gender = Listening<menuSelectGender>();
        var (focused, other) =
            Qv.PlayerGender == Gender.Female ? (Gender.Female, Gender.Male) : (Gender.Male, Gender.Female);
        Assert.Equal((1, 0), (Lines(gender, Map.genderText(focused)), Lines(gender, Map.genderText(other))));
        Assert.EndsWith(
            $"{Map.genderText(focused)}, {Texts._GAMETEXT11405}, {Texts._GAMETEXT11409}, 2 z 2.",
            Heard(gender)
        );
        Assert.StartsWith(Map.genderText(Qv.PlayerGender), gender.Scene.Focus.Current!.Speech.Last());

        var meeting = Contacts.GiveMission(Contacts.Add(30, country: Qv.CountryStay), startDays: 0, attendDays: 3);
        var row = (int days) => $"{Texts._GAMETEXT11909}: {Travel.DaysText(days)}";
        var player = Listening<showGameTravelAttendMeetings>();
        Assert.Equal(1, Lines(player, row(3)));
        player.Do(() => Db.updateMissionsData(meeting with { MissionAttendDays = 2 }));
        Assert.Equal(1, Lines(player, row(2)));
        player.Press(Key.Escape).Do(() => Db.updateMissionsData(meeting with { MissionAttendDays = 1 }));
        // Back by the button that opened it, which has kept the focus.
        Assert.Equal(1, Lines(player.Press(Key.Enter), row(1)));
        Assert.IsType<showGameTravelAttendMeetings>(player.Panel);

        var office = Listening<showGameMainOffice>();
        foreach (var _ in (int[])[1, 2])
        {
            var speed = Qv.tickSelectedTime;
            var said = office.Desktop.Said.Count;
            Assert.Equal(1, Lines(office.Press(Key.P), Map.gameSpeedTextShort(Qv.tickSelectedTime)));
            Assert.NotEqual(speed, Qv.tickSelectedTime);
            // Nor is the focus said again in the next frame, though the header has changed under it.
            Assert.Equal(said + 1, office.Desktop.Said.Count);
        }
    }
}
