/*
 * Drives the career from the player's side: the tests press buttons and type by their visible
 * text, then check the panel's text or the values held in Qv. Some begin at the start screen with
 * an empty game and make the diplomat by hand; others take a ready career and write its state
 * straight into Qv. Since Qv is static and shared, each test first creates its own game, which is
 * disposed at the end. Panels are opened after the state is set, so that they show it.
 */
namespace Orvanta.Screens.Tests;

public class CareerTests
{
    [Fact]
    public void A_diplomat_is_made_learns_a_skill_reads_of_it_and_finds_it_all_kept()
    {
        using var game = new TestGame();
        var player = StartScreenTests.AtTheStart().Press("Play");
        (string Refusal, Action Choose)[] steps =
        [
            ("gender", () => player.Press("Choose a gender").Press("Female")),
            ("home country", () => player.Press("Choose a home country").Press("Zambia")),
            ("difficulty", () => player.Press("Choose a difficulty").Press("Easy").Press("Select")),
            ("starting skill", () => player.Press("Choose a skill").Press("Networking").Press("Select")),
            ("diplomat needs a name", () => player.Press("Name your diplomat").Type("{Ada}").Press(Key.Enter)),
            ("firm needs a name", () => player.Press("Name your firm").Type("Marlowe").Press("Confirm")),
        ];
        // The order of the steps matters: each pass starts the career too early and expects the
        // refusal for the first choice still missing, then closes that refusal and makes the
        // choice. After the last pass nothing is missing and the next start succeeds.
        foreach (var (refusal, choose) in steps)
        {
            Assert.Contains(refusal, player.Press("Start the career").Text);
            player.Press(Key.Escape);
            choose();
        }
        player.Press("Start the career").Until(() => player.Panel is showGameMainOffice);
        Assert.Contains("Marlowe", player.Text);

        player.Do(() =>
        {
            // Experience is given outright, so that the skill can be learned without playing for
            // it.
            Qv.Experience = 50_000;
            Qv.updatePlayerData();
        });
        // Several buttons read the same here, so the middle press picks the one beside Charisma.
        player.Press("Learn").Press("Learn", near: "Charisma").Press("Learn");
        player.Press("Paused").Press("Speed 5");
        Assert.IsType<showGameLearningSkills>(player.Panel);
        // Days pass one at a time until the message arrives; the limit of 60 makes a message that
        // never comes fail the test instead of hanging it.
        while (Db.checkEventsStatus(EventState.Unread) == 0 && Qv.DayPass < 60)
        {
            // An offer would stop the clock, and none comes to a diplomat who is travelling.
            Qv.inTravelScreen = true;
            player.WaitDays(1);
        }
        Assert.Contains("Basic skill learned: Charisma", player.Press("Messages: 1").Text);

        // The day is noted before the restart, to compare with what the reopened career holds.
        var day = Qv.DayPass;
        game.Restart();
        player = StartScreenTests.AtTheStart().Press("Play").Press(Texts._GAMETEXT11744);
        Assert.Equal(("{Ada}", CountryId.Zambia, day, 1), (Qv.DiplomatName, Qv.PlayerCountry, Qv.DayPass, Qv.Charisma));
        // The message read earlier stays read, and the clock stands still although it ran at speed
        // 5 before the restart.
        Assert.NotNull(player.Find("Messages: 0"));
        Assert.NotNull(player.Find("Paused"));
    }

    /// <summary>
    /// In each row, step is the text of the button that opens the field, and why is the reason
    /// given both as tooltip and on pressing too early.
    /// </summary>
    [Theory]
    [InlineData(NameType.Diplomat, _GAMETEXT10283, _GAMETEXT10291)]
    [InlineData(NameType.Firm, _GAMETEXT10279, _GAMETEXT10292)]
    public void A_name_left_empty_is_not_ready_to_confirm_and_a_name_given_comes_back_to_be_mended(
        int kind,
        Entry step,
        Entry why
    )
    {
        using var game = new TestGame();
        var player = StartScreenTests.AtTheStart().Press("Play").Press(Texts[step]);
        // Looks the button up anew at each call, so its state is the present one; Single fails if
        // there is none or more than one.
        Button Confirm() => player.Buttons.Single(button => button.Texts.Contains(Texts._GAMETEXT10282));
        Assert.Equal((true, Texts[why]), (Confirm().IsUnready, Confirm().Tooltip));
        Assert.Contains(Texts[why], player.Press(Texts._GAMETEXT10282).Text);

        // Blanks, and what would turn the line, are no name either.
        player.Press(Key.Escape).Press(Texts[step]).Type(" \u00A0\u202E\u200F");
        Assert.True(Confirm().IsUnready);
        // The first Escape leaves the field, and the second the pop-up.
        player.Press(Key.Escape).Press(Key.Escape).Press(Texts[step]).Type("Ada");
        Assert.False(Confirm().IsUnready);
        // The confirmed name is now the button's own text. Pressing it reopens the field with
        // "Ada" in it, so typing "m" gives "Adam"; an emptied field would give only "m".
        player.Press(Texts._GAMETEXT10282).Press("Ada").Type("m").Press(Texts._GAMETEXT10282);
        Assert.Equal("Adam", kind == NameType.Diplomat ? Qv.DiplomatName : Qv.FirmName);
    }

    [Fact]
    public void A_skill_that_was_only_marked_is_not_shown_as_chosen()
    {
        using var game = new TestGame();
        var player = StartScreenTests
            .AtTheStart()
            .Press("Play")
            .Press("Choose a skill")
            .Press("Charisma")
            .Press(Key.Escape);
        Assert.DoesNotContain("Charisma", player.Text);
    }

    // A chooser opened again to change a choice keeps it if left by its way back, and opens on it.
    [Fact]
    public void A_choice_made_on_the_new_career_card_is_kept_when_its_chooser_is_opened_and_left()
    {
        using var game = new TestGame();
        var player = StartScreenTests.AtTheStart().Press("Play").Press("Choose a skill").Press("Charisma");
        // This press settles the choice, where Escape in its place would drop it.
        player.Press(Texts._GAMETEXT10261);
        Assert.Contains("Charisma", player.Text);
        var skill = Qv.selectedSkill;

        player.Press("Charisma").Press(Key.Escape);
        Assert.Equal(skill, Qv.selectedSkill);
        Assert.Contains("Charisma", player.Text);
    }

    [Theory]
    [InlineData(GameEnd.Won, typeof(showGameMainEnding))]
    [InlineData(GameEnd.WorldCollapsed, typeof(showGameMainEnding))]
    [InlineData(GameEnd.OldAge, typeof(showGameStartScreen))]
    [InlineData(GameEnd.OutOfMoney, typeof(showGameStartScreen))]
    public void Each_ending_is_announced_before_a_waiting_reminder(int end, Type next)
    {
        using var game = TestGame.NewCareer();
        SaveManager.PlayerSettings.login = 5;
        // The three sets of figures are loaded first, because the loop below overwrites them in
        // place from index 1 on, with 95 for a win or 10 for a collapse.
        Qv.getCountryEconomyData(Qv.PlayerID);
        Qv.getCountrySecurityData(Qv.PlayerID);
        Qv.getCountryHappinessData(Qv.PlayerID);
        if (end is GameEnd.Won or GameEnd.WorldCollapsed)
            foreach (var figures in new[] { Qv.countryEconomyData, Qv.countrySecurityData, Qv.countryHappinessData })
                figures.AsSpan(1).Fill(end == GameEnd.Won ? 95 : 10);
        // The ending is part of the loop's condition, so only a collapse declares these wars,
        // against countries 2 to 29.
        for (var enemy = 2; end == GameEnd.WorldCollapsed && enemy < 30; enemy++)
            Diplomacy.quickUpdateRelations(1, enemy, RelationStatus.War);
        Qv.PlayerAge = end == GameEnd.OldAge ? Qv.PlayerDeathAge : Qv.PlayerAge;
        Qv.Money = end == GameEnd.OutOfMoney ? 0 : Qv.Money;
        Qv.updatePlayerData();
        // Raised before the office opens, so that the reminder and the ending are both waiting
        // when it does.
        Reminder.Raise(Reminder.MeetingDue, CountryId.France);

        var player = new Player().Open<showGameMainOffice>();
        Assert.Contains(Map.goalInformationText(end), player.Text);
        Assert.IsType(next, player.Press(Texts._GAMETEXT10006).Panel);
    }
}

public class CareerStandingTests
{
    // Letters typed past the limit would vanish without a word, so the limit is said as it is reached.
    [Fact]
    public void A_firms_name_says_its_limit_as_it_is_reached()
    {
        using var game = new TestGame();
        var player = StartScreenTests.AtTheStart().Press("Play").Press("Name your firm").Type("Nordstern");
        var limit = Texts._GAMETEXT11699.Fill(("letters", 40));
        Assert.DoesNotContain(limit, player.Text);

        // "Nordstern" has 9 letters and this adds 36, making 45; the field keeps the first 40 and
        // drops "ft AG".
        player.Type(" Friedensvermittlungsgesellschaft AG");
        Assert.Contains(limit, player.Text);
        Assert.Contains("Nordstern Friedensvermittlungsgesellscha", player.Text);
    }

    // The brief speaks of the career as it stands: the first steps until a mission is signed, each only while true,
    // then how the career stands; and once the end is near, the brief and the office say how long is left.
    [Fact]
    public void The_brief_and_the_office_tell_the_career_as_it_stands()
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open<popupInformationView>();
        Assert.Contains("You start in one that costs", player.Text);
        Assert.Contains(Texts._GAMETEXT11950, player.Text);

        (Qv.tickSelectedTime, Qv.HotelStay) = (3, Lodging.Embassy);
        // The brief is opened again after the change, and the hints about lodging and the clock
        // are gone while the one about a first mission remains.
        Assert.DoesNotContain("You start in one that costs", player.Open<popupInformationView>().Text);
        Assert.DoesNotContain(Texts._GAMETEXT11950, player.Text);
        Assert.Contains(Texts._GAMETEXT11572, player.Text);

        Contacts.SignedIn(CountryId.Peru, influence: 10);
        (Qv.PlayerAge, Qv.DayPass) = (Qv.PlayerDeathAge - 1, 300);
        Qv.updatePlayerData();
        var brief = player.Open<popupInformationView>().Text;
        Assert.DoesNotContain(Texts._GAMETEXT11572, brief);
        Assert.Contains(Texts._GAMETEXT11689, brief);
        Assert.Contains("You have signed 1 mission.", brief);
        // One year short of the final age, on day 300 of 365, leaves 65 days.
        Assert.Contains("Only 65 days are left before your career ends.", brief);
        Qv.tickSelectedTime = 0;
        var office = player.Open<showGameMainOffice>().Text;
        // The label and the number stand on lines of their own; the office's whole text is the
        // failure message.
        Assert.True(office.Contains($"{Texts._GAMETEXT10516}\n65", StringComparison.Ordinal), office);
    }

    [Fact]
    public void A_career_that_has_ended_is_offered_on_Play_as_ended_with_the_ways_on()
    {
        using var game = TestGame.NewCareer();
        (Qv.PlayerAge, Qv.DayPass) = (Qv.PlayerDeathAge, 10);
        Qv.updatePlayerData();

        var player = new Player().Open<popSinglePlayerContinue>();
        Assert.Contains(Texts._GAMETEXT11574, player.Text);
        Assert.Contains(Texts._GAMETEXT11576, player.Text);
        Assert.DoesNotContain(Texts._GAMETEXT10267, player.Text);
        Assert.NotNull(player.Find(Texts._GAMETEXT11745));
        // The ended career's card must still be showing two frames after this press.
        player.Press(Texts._GAMETEXT11698).Frames(2);
        Assert.Contains(Texts._GAMETEXT11576, player.Text);
    }
}
