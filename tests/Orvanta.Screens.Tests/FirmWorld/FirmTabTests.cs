/*
 * Checks the firm's screen and its lists of calls, missions, titles, investments and countries.
 * Each test starts a new career, puts records into the database or the Qv state, and reads a
 * screen's text or controls through a Player. Log entries come from AddCalls, which stores what
 * Call builds, and CallersShown reads their numbers back off the page in the order shown. A change
 * under an open screen goes through player.Do or is followed by a press or a fresh Open before the
 * text is read.
 */
namespace Orvanta.Screens.Tests;

public sealed class FirmTabTests
{
    [Fact]
    public void The_log_comes_latest_first_on_one_page_or_many()
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open<showGameFirm>().Press(Texts._GAMETEXT10675);

        player.Do(() => AddCalls(1, 8));
        Assert.Equal(Enumerable.Range(1, 8).Reverse(), CallersShown(player));
        Assert.Null(player.Find(Texts._GAMETEXT10524));

        // A page holds what the window has room for.
        player.Do(() => AddCalls(9, 25));
        // The page length is measured and the ranges follow from it. With 10 rows the pages run 25
        // to 16, 15 to 6 and 5 to 1; with 12 they run 25 to 14, 13 to 2 and 1 alone. Any length
        // from 10 to 12 therefore gives three pages.
        var page = CallersShown(player).Count();
        Assert.InRange(page, 10, 12);
        Assert.Equal(Enumerable.Range(26 - page, page).Reverse(), CallersShown(player));
        Assert.Equal(Enumerable.Range(26 - 2 * page, page).Reverse(), CallersShown(player.Press(Texts._GAMETEXT10524)));
        Assert.Equal(Enumerable.Range(1, 25 - 2 * page).Reverse(), CallersShown(player.Press(Key.PageDown)));
        Assert.Equal(Enumerable.Range(26 - page, page).Reverse(), CallersShown(player.Press(Texts._GAMETEXT10675)));
    }

    [Fact]
    public void In_every_language_a_countrys_name_beside_its_flag_takes_two_lines_at_most_and_keeps_its_words()
    {
        using var game = TestGame.NewCareer();
        _ = new Player();
        foreach (var language in InterfaceLanguage.All)
        {
            Language.Instance.SetLangugae(language.Number);
            // Measured again for each language, since the longest name changes with it, and
            // rounded up so that a fraction of a unit cannot force a break.
            var width = MathF.Ceiling(Ui.LongestCountryInTwoLines());
            Assert.All(
                CountryData.All.Select(country => Map.CountryText(country.Id)),
                name =>
                {
                    var set = Paragraph.Of(name, new(Label.SmallestSize), width);
                    Assert.False(set.BreaksAWord, $"{language.Number}: {name}");
                    // Size times leading is the height of one line, so 2.5 of them let two lines
                    // pass and stop a third.
                    Assert.True(set.Size.Height < 2.5f * Label.SmallestSize * Paragraph.UsualLeading, name);
                }
            );
        }
    }

    [Fact]
    public void A_log_entry_opens_in_full_and_returns_to_its_page()
    {
        using var game = TestGame.NewCareer();
        // Thirteen entries are more than one page holds, so entry 1, the oldest, falls on the
        // second. Callers 10 to 13, whose names also begin with Caller1, stay on the first and
        // cannot be pressed by mistake.
        AddCalls(1, 13);
        var player = new Player().Open<showGameFirmLogs>().Press(Key.PageDown);
        var page = CallersShown(player).ToList();
        player.Press("Caller1");

        Assert.IsType<popupLogView>(player.Panel);
        Assert.Contains("The end of story 1.", player.Text);
        Assert.Contains("Age 41, day 8", player.Text);
        Assert.Contains(1, page);
        Assert.Equal(page, CallersShown(player.Press(Key.Escape)));
    }

    [Fact]
    public void The_log_shows_the_person_who_was_spoken_to()
    {
        using var game = TestGame.NewCareer();
        // The two title fields hold different values, so each result shows which of them was read:
        // the conference takes LogPersonTitle, the introduction LogMeetingPlace.
        var met = Call(1) with { LogPersonTitle = PersonTitles.CEO, LogMeetingPlace = PersonTitles.Ambassador };

        // A conference stores an office, not a rank among its delegates.
        var conference = met with
        {
            LogCategory = LogGroup.Conference,
            LogType = ConferenceKind.LeadersSummit,
        };
        Assert.Equal(new(PersonTitles.CEO, CountryId.Japan, "Caller1"), Logs.Describe(conference).Person);

        var introduction = Logs.Describe(
            met with
            {
                LogCategory = LogGroup.Introduction,
                LogType = LogKind.Introduction,
                LogTargetCountry = CountryId.Canada,
                LogStory = "Margaret",
            }
        );
        // An introduction also takes the country from LogTargetCountry and the name from LogStory.
        // The story is used up by that, so it must come back empty.
        Assert.Equal(new(PersonTitles.Ambassador, CountryId.Canada, "Margaret"), introduction.Person);
        Assert.Empty(introduction.LogStory);

        Db.addLogsData(conference with { LogPersonTitle = 0 });
        var player = new Player().Open<showGameFirmLogs>();
        Assert.Contains(Texts._GAMETEXT11066, player.Text);
        // Find looks for something that can be pressed, so the words may be read on the page but
        // do not work as a button.
        Assert.Null(player.Find(Texts._GAMETEXT11066));
        // A log with entries still says what it keeps, so that nobody looks in it for a hotel's bill.
        Assert.Contains(Texts._GAMETEXT11917, player.Text);
    }

    [Fact]
    public void Every_call_in_the_log_shows_the_telephone_whatever_was_asked_on_it()
    {
        using var game = TestGame.NewCareer();
        var icons = new[] { LogGroup.Offer, LogGroup.AskedMission, LogGroup.Introduction, LogGroup.Ceasefire }
            .Select(group => Logs.Describe(Call(1) with { LogCategory = group }).LogTypeImg)
            .Distinct();

        Assert.Equal(["Images/icons/menu_call"], icons);
        Assert.NotEqual(
            icons.Single(),
            Logs.Describe(Call(1) with { LogCategory = LogGroup.Meeting, LogType = LogKind.Meeting }).LogTypeImg
        );
    }

    [Fact]
    public void Titles_name_their_giver_and_the_latest_comes_last()
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open<showGameFirm>();

        // Age 53 is added first and 41 to 48 after it, so a list in order of adding would put
        // Giver53 at the top. Only sorting by age brings it last.
        foreach (var age in (int[])[53, .. Enumerable.Range(41, 8)])
        {
            (Qv.TitlePersonID, Qv.TitleCountryID) = (Contacts.Add(name: $"Giver{age}").PersonID, CountryId.Japan);
            (Qv.TitleType, Qv.TitleAge, Qv.TitleDayPass) = (MissionKind.Ceasefire, age, 12);
            Qv.addRewardTitle();
        }
        Assert.Contains("Giver48", player.Open<showGameFirm>().Text);
        Assert.Contains("Giver53", player.Text);
        Assert.True(
            player.Text.IndexOf("Giver48", StringComparison.Ordinal)
                < player.Text.IndexOf("Giver53", StringComparison.Ordinal)
        );
        Assert.Contains("Age 53, day 13", player.Text);
    }

    // A meeting begun says its days left under a caption of their own, which stands whole in its column in the
    // languages whose caption runs longer than the column's.
    [Theory]
    [InlineData("ar")]
    [InlineData("de")]
    public void A_begun_missions_days_left_stand_whole_under_their_caption(string code)
    {
        using var game = TestGame.NewCareer();
        Language.Instance.SetLangugae(InterfaceLanguage.All.Single(language => language.Code == code).Number);
        Contacts.GiveMission(Contacts.Add(country: CountryId.Morocco), startDays: 0, attendDays: 3);

        var labels = new Player().Open<showGameFirmMissions>().Scene.Root.Flatten().OfType<Label>();
        // Assert.Single returns the one label with that caption and fails if there is none or more
        // than one, so Cut is read from the right label.
        Assert.False(Assert.Single(labels, label => label.Text == Texts._GAMETEXT10516).Paragraph.Cut);
    }

    // Every title was conferred by someone: the list says so once over its rows, and a row names its giver and their
    // office, and their country where the banner beside them shows another.
    [Fact]
    public void The_titles_say_once_that_they_were_conferred_and_each_names_its_giver()
    {
        using var game = TestGame.NewCareer();
        foreach (
            var (name, country) in new[]
            {
                ("Cher Tanner", CountryId.UnitedKingdom),
                ("Amel Karoui", CountryId.Tunisia),
            }
        )
        {
            var giver = Contacts.Add(title: PersonTitles.Ambassador, country: country, name: name);
            (Qv.TitlePersonID, Qv.TitleCountryID) = (giver.PersonID, CountryId.Tunisia);
            (Qv.TitleType, Qv.TitleAge, Qv.TitleDayPass) = (MissionKind.Ceasefire, 20, 52);
            Qv.addRewardTitle();
        }

        var lines = new Player().Open<showGameFirm>().Text.Split('\n');
        Assert.Single(lines, line => line.Contains(Texts._GAMETEXT11814, StringComparison.Ordinal));
        string Office(int country, string name) => Network.personTitleText(PersonTitles.Ambassador, country, name);
        Assert.Contains(
            $"Cher Tanner · {Office(CountryId.UnitedKingdom, "Cher Tanner")} · {Map.CountryText(CountryId.UnitedKingdom)}",
            lines
        );
        // Contains compares whole lines here, so this fails if the country is added to a giver
        // whose own country is the title's.
        Assert.Contains($"Amel Karoui · {Office(CountryId.Tunisia, "Amel Karoui")}", lines);
    }

    [Fact]
    public void A_title_shows_the_face_of_the_client_who_conferred_it()
    {
        using var game = TestGame.NewCareer();
        var giver = Contacts.Add(title: PersonTitles.Ambassador, country: CountryId.UnitedKingdom, name: "Cher Tanner");
        (Qv.TitlePersonID, Qv.TitleCountryID) = (giver.PersonID, CountryId.Tunisia);
        (Qv.TitleType, Qv.TitleAge, Qv.TitleDayPass) = (MissionKind.Ceasefire, 20, 52);
        Qv.addRewardTitle();

        // The face follows from the giver's title, own country and name; Tunisia, the title's
        // country, must not enter into it.
        var face = Faces.ImageOf(PersonTitles.Ambassador, CountryId.UnitedKingdom, "Cher Tanner");
        Assert.Contains(
            new Player().Open<showGameFirm>().Scene.Controls,
            control => control is Picture picture && picture.Path == face
        );
    }

    [Fact]
    public void Investments_have_a_row_for_each_country_and_a_title_that_counts_them_all()
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open<showGameFirmInvestments>();

        var oil = CountryId.SaudiArabia;
        foreach (var country in Enumerable.Range(1, 12))
            Qv.firmInvestInCountryID[country] = 2;
        // Twelve countries with 2 each and this one with 5,000 make 5,024. As the thirteenth row
        // it falls on the second page.
        Qv.firmInvestInCountryID[oil] = 5000;
        player.Do(() => Qv.updatePlayerFirmInvest());
        Assert.Contains("5,024", player.Text);
        Assert.DoesNotContain(Map.CountryText(oil), player.Text);

        player.Press(Key.PageDown);
        // The first sum is $500,000 for each of the 5,000 and is too large for a 32-bit int; the
        // second is one twentieth of it.
        Assert.All(
            [Map.CountryText(oil), "$2,500,000,000", "$125,000,000"],
            text => Assert.Contains(text, player.Text)
        );
    }

    [Fact]
    public void The_database_lists_a_country_once_and_forgets_the_search_when_reopened()
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open<showGameFirm>().Press(Texts._GAMETEXT11819);
        Assert.Contains(Texts._GAMETEXT11823, player.Text);

        const int Rare = Travel.ResourceCount;
        var stored = SaveManager.game;
        int[][] needs =
        [
            stored.tblMostNeededResource1[0].Values,
            stored.tblMostNeededResource2[0].Values,
            stored.tblMostNeededResource3[0].Values,
        ];
        // Takes the resource out of all three columns, in the stored arrays themselves, so that
        // only the countries set on the next line can match.
        Array.ForEach(needs, need => need.AsSpan().Replace(Rare, 1));
        // China has it in two columns and India in the remaining one, so the search must read all
        // three and still list China once.
        needs[0][CountryId.China] = needs[2][CountryId.China] = needs[1][CountryId.India] = Rare;
        player.Press(Texts._GAMETEXT11822).Press(Travel.countryMostNeededResourceText(Rare));

        Assert.Equal([CountryId.China, CountryId.India], CountryDatabase.Search().Countries);
        var population = Map.CountryBaseCivilians(CountryId.China) + Map.CountryBaseCivilians(CountryId.India);
        Assert.Contains(Ui.Amount(population), player.Text);

        player.Press(Key.Escape).Press(Texts._GAMETEXT10293);
        Assert.Contains(Texts._GAMETEXT11823, player.Press(Texts._GAMETEXT11819).Text);
    }

    internal static void AddCalls(int first, int last)
    {
        for (var id = first; id <= last; id++)
            Db.addLogsData(Call(id));
    }

    /// <summary>
    /// Builds a telephone offer whose caller and story carry the id, so that a page's text tells
    /// which entries it holds. Its day 7 is counted from 0 and reads as day 8.
    /// </summary>
    static TblLogs Call(int id) =>
        new()
        {
            LogID = id,
            LogCategory = LogGroup.Offer,
            LogType = LogKind.Offer,
            LogTravelCountry = CountryId.Japan,
            LogPersonTitle = PersonTitles.Ambassador,
            LogPersonCountry = CountryId.Japan,
            LogPersonName = $"Caller{id}",
            LogMeetingPlace = Missions.ByTelephone,
            LogStory = $"The telephone rings.\nThe end of story {id}.",
            LogAge = 41,
            LogDayPass = 7,
        };

    static IEnumerable<int> CallersShown(Player player) => Numbered("Caller", player);

    /// <summary>
    /// Takes the digits after the name wherever they occur, in the order shown. The text is read
    /// when the method is called, so the sequence keeps that page even if it is enumerated after
    /// another press.
    /// </summary>
    static IEnumerable<int> Numbered(string name, Player player) =>
        System
            .Text.RegularExpressions.Regex.Matches(player.Text, name + @"(\d+)")
            .Select(match => int.Parse(match.Groups[1].Value));
}
