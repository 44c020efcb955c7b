/*
 * Tests where the keyboard focus lands and what the screen reader says there. A test sets up a
 * game, opens a panel with Listening, moves with Focus and Press, and compares what Heard returns
 * with the expected words, among them a control's place in its list, such as "2 of 5". The
 * TestGame comes first, because the panels and the Qv state they draw on belong to the running
 * game. AwaitReplies and Frames let a meeting or a call settle before the speech is read.
 */
namespace Orvanta.Screens.Tests;

/// <summary>The focus lands where it helps, and the arrows take it along what is on screen in its order.</summary>
public sealed class FocusLandingTests
{
    [Fact]
    public void After_a_second_try_fails_the_focus_is_on_the_one_answer_left()
    {
        using var game = TestGame.NewCareer();
        Encounter.prepareMeeting(Contacts.DueMission(MissionKind.Ceasefire));
        Qv.meetingGeneralApproach = 1;
        var player = Listening<popupEnterView>().Press(Texts._GAMETEXT10669).AwaitReplies();
        // Set after the meeting has opened, so its opening is untouched; from here a roll that
        // falls to Otherwise gives its highest value, on which the failed second try depends.
        game.Dice.Otherwise = (max, _) => max;

        player.Press(Texts._GAMETEXT11187).AwaitReplies().Press(Key.Enter).AwaitReplies().Frames(2);
        Assert.Equal(EncounterStoryStep.SecondTryMade, Qv.storyStep);
        // ListPlace holds the place and the length of the list, the same pair that the next line
        // expects to hear as "1 of 1".
        Assert.Equal((1, 1), player.Scene.Focus.Current!.ListPlace);
        Assert.Contains(", button, 1 of 1.", Heard(player));
    }

    [Fact]
    public void The_arrows_keep_to_a_choosers_options_and_Tab_leaves_them_for_its_button()
    {
        using var game = new TestGame();
        var player = Focus(Listening<showGameStartNewSinglePlayer>(), Texts._GAMETEXT10258).Press(Key.Enter);
        player.Press(Key.Enter).Press("Easy");
        Assert.IsType<menuSelectDifficulty>(player.Panel);
        // The last step tabs to this button, so its presence is checked first, with the screen's
        // whole text as the failure message.
        Assert.True(player.Find(Texts._GAMETEXT10261) is not null, player.Text);

        // The focus starts on option 1: Right reads 2, Left reads 1 again. The list does not wrap,
        // so Left at 1 and Right at 5 speak only an edge message and the focus stays.
        Assert.EndsWith(", button, 2 of 5.", Heard(player.Press(Key.Right)));
        Assert.EndsWith(", button, 1 of 5.", Heard(player.Press(Key.Left)));
        Assert.Equal($"{Texts._GAMETEXT11760}.", Heard(player.Press(Key.Left)));
        Assert.EndsWith(", button, 5 of 5.", Heard(player.Press(Key.End)));
        Assert.Equal($"{Texts._GAMETEXT11761}.", Heard(player.Press(Key.Right)));
        Assert.EndsWith(", button, 1 of 5.", Heard(player.Press(Key.Home)));
        Assert.StartsWith(Texts._GAMETEXT10261, Heard(player.Press(Key.Tab)));
    }

    [Fact]
    public void Left_and_Right_go_along_the_office_buttons_in_their_order_on_screen()
    {
        using var game = TestGame.NewCareer();
        var player = Focus(Listening<showGameMainOffice>(), Texts._GAMETEXT10499);
        string[] along = [Texts._GAMETEXT10297, Texts._GAMETEXT10298, Texts._GAMETEXT10299];

        foreach (var area in along)
            Assert.StartsWith($"{area}, button", Heard(player.Press(Key.Right)));
        // The focus is already on the last button, so the way back skips it and expects the second
        // and then the first.
        foreach (var area in along.Reverse().Skip(1))
            Assert.StartsWith($"{area}, button", Heard(player.Press(Key.Left)));
        Assert.StartsWith(Texts._GAMETEXT10499, Heard(player.Press(Key.Left)));
    }
}

public sealed class MustBeAnsweredTests
{
    // A mission asked for on the telephone has been paid for and must be answered: its dimmed way back, where the focus
    // opens so that no Enter takes or turns it down, says why, and so does Escape.
    [Fact]
    public void The_dimmed_way_back_of_a_mission_asked_for_says_why_and_Escape_says_it_too()
    {
        using var game = TestGame.NewCareer(DifficultyLevel.VeryHard);
        var person = Contacts.Add(500);
        var player = Listening<showGameMakeACall>().Press(person.PersonName).Press(Texts._GAMETEXT10298);
        Focus(player, Network.callTextTitle(CallReason.AskForMission)).Press(Key.Enter);
        player.Press(Texts._GAMETEXT11532).AwaitReplies().Frames(2);
        Assert.IsType<popupMissionView>(player.Panel);

        // The dimmed button is read with its state, and the reason follows on a line of its own;
        // Escape then speaks that reason alone.
        Assert.EndsWith(
            $"{Texts._GAMETEXT10006}, button, {Texts._GAMETEXT11410}.\n{Texts._GAMETEXT11962}",
            Heard(player)
        );
        Assert.Equal(Texts._GAMETEXT11962, Heard(player.Press(Key.Escape)));
        Assert.IsType<popupMissionView>(player.Panel);
    }
}

public sealed class NewCareerReadingTests
{
    // The steps are a list: the one in focus is read with its place, and no other step's prompt comes before it, which
    // made a listener think the focus was on the diplomat's name.
    [Fact]
    public void A_new_career_reads_the_step_in_focus_with_its_place_and_not_the_others()
    {
        using var game = new TestGame();
        var heard = Heard(Listening<showGameStartNewSinglePlayer>());

        Assert.EndsWith($"{Texts._GAMETEXT10276}.\n{Texts._GAMETEXT10253}, button, 1 of 6.", heard);
        // With the focused step these five prompts make up the six of "1 of 6".
        Assert.All(
            [_GAMETEXT10283, _GAMETEXT10279, _GAMETEXT10256, _GAMETEXT10258, _GAMETEXT10270],
            prompt => Assert.DoesNotContain(Texts[prompt], heard)
        );
    }
}

public sealed class TicketReadingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tickets_button_says_it_is_the_tickets_as_Tab_reaches_it(bool planned)
    {
        using var game = TestGame.NewCareer();
        if (planned)
        {
            // The planned case has a visa, a hotel and a confirmed destination, which changes the
            // text of the button looked for below.
            Travel.BuyVisa(CountryId.Belgium, Visa.All[0]);
            Travel.BookHotel(1, atDestination: true);
            Travel.ConfirmDestination(CountryId.Belgium);
        }
        var player = Listening<showGameTravel>();
        var action = planned ? Texts._GAMETEXT11970 : Texts._GAMETEXT10375;
        Focus(player, player.Find(Texts._GAMETEXT10534)!);

        // The condition itself presses Tab. Coming round to the starting button fails the
        // assertion, so a missing button cannot make the loop endless.
        while (!Heard(player.Press(Key.Tab)).Contains($"{action}, button"))
            Assert.NotSame(player.Find(Texts._GAMETEXT10534), player.Scene.Focus.Current);
        // No key is pressed here: this is the reading that ended the loop, now compared whole,
        // heading included.
        Assert.Equal($"{Texts._GAMETEXT10507}.\n{action}, button.", Heard(player));
    }
}
