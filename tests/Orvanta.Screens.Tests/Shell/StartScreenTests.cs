/*
 * Plays the start screen through a simulated player and checks where its keys and buttons lead,
 * and what is left in the save afterwards. A test creates its TestGame before it opens a Player,
 * then presses controls by caption or key and reads the panel, its text or the stored state.
 * Static state in SaveManager, Language and Db is shared with the screens, so a test sets it up
 * before the screen opens. Where something must outlast the session, game.Restart() comes between
 * the action and the check. AtTheStart is the common way in.
 */
namespace Orvanta.Screens.Tests;

public class StartScreenTests
{
    [Fact]
    public void The_first_run_asks_for_a_language_and_the_choice_survives_a_restart()
    {
        using var game = new TestGame();
        var player = new Player().Open<showGameStartScreen>();
        Assert.IsType<menuSelectLanguage>(player.Panel);

        player.Press("العربية");
        Assert.IsType<showGameStartScreen>(player.Panel);
        // Arabic reads from right to left, so the layout is mirrored: the control's left edge has
        // to lie beyond the middle of the scene.
        Assert.True(player.Find(Texts._GAMETEXT10007)!.Bounds.Left > player.Scene.Bounds.MidX);

        game.Restart();
        Assert.IsType<showGameStartScreen>(new Player().Open<showGameStartScreen>().Panel);
        Assert.Equal(2, Language.GlobalLanguageVariable);
    }

    [Fact]
    public void The_launch_count_stops_at_its_largest_value_and_the_career_survives_it()
    {
        using var game = TestGame.NewCareer();
        // One below the limit, so two launches test it: the first brings the count to
        // int.MaxValue, and the second would wrap round to a negative number if nothing held it
        // there. The career must still be found after both.
        SaveManager.PlayerSettings.login = int.MaxValue - 1;
        SaveManager.Save();

        AtTheStart();
        game.Restart();
        AtTheStart();
        game.Restart();

        Assert.Null(SaveManager.TakeProblem());
        Assert.Equal((int.MaxValue, 1), (SaveManager.PlayerSettings.login, Db.verifyPlayingGame()));
    }

    [Fact]
    public void A_save_with_part_of_a_career_is_kept_aside_the_player_told_and_Play_starts_afresh()
    {
        using var game = TestGame.NewCareer();
        SaveManager.PlayerSettings.login = 5;
        SaveManager.Save();
        // The save has to be written first, as the damage is done to its text. Turning the
        // player's ID from 1 to 0 leaves the rest of the career in place, so the file still parses
        // but holds only part of a career.
        var damaged = File.ReadAllText(SaveManager.pathProd).Replace("\"_PlayerID\":1", "\"_PlayerID\":0");
        File.WriteAllText(SaveManager.pathProd, damaged);
        game.Restart();

        var player = new Player().Open<showGameStartScreen>();
        Assert.IsType<SaveNotice>(player.Panel);
        Assert.Contains("Save.damaged-1.json", player.Text, StringComparison.Ordinal);

        // The settings were whole and stay, so the language is not asked for again.
        Assert.IsType<showGameStartScreen>(player.Press(Key.Escape).Panel);
        Assert.IsType<showGameStartNewSinglePlayer>(player.Press("Play").Panel);
        // The file set aside must hold the damaged text character for character, not a repaired or
        // rewritten copy.
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(game.Folder, "Save.damaged-1.json")));
    }

    [Fact]
    public void A_settings_file_set_aside_is_named_once_on_the_first_screen()
    {
        // The path goes in by way of the settings object, so no damaged settings file is needed on
        // disk. The notice is checked for the file's name alone.
        using var game = new TestGame(settings: new() { SetAside = Path.Combine("data", "settings.damaged-1.json") });
        SaveManager.PlayerSettings.login = 5;

        var player = new Player().Open<showGameStartScreen>();
        Assert.IsType<SaveNotice>(player.Panel);
        Assert.Contains("settings.damaged-1.json", player.Text, StringComparison.Ordinal);

        Assert.IsType<showGameStartScreen>(player.Press(Key.Escape).Panel);
        // Three more frames show that the notice does not come back once it has been closed.
        Assert.IsType<showGameStartScreen>(player.Frames(3).Panel);
    }

    [Fact]
    public void Start_the_career_looks_not_ready_with_what_is_missing_until_every_step_is_done()
    {
        using var game = new TestGame();
        var player = AtTheStart().Press("Play");
        var start = player.Find(Texts._GAMETEXT10260)!;

        // Unready is not disabled: the button still takes the press, and answers with the same
        // text as its tooltip.
        Assert.True(start.IsUnready);
        Assert.Equal(Texts._GAMETEXT10288, start.Tooltip);
        Assert.Contains(Texts._GAMETEXT10288, player.Press(start).Text);
    }

    [Fact]
    public void The_second_Escape_asks_whether_to_leave()
    {
        using var game = new TestGame();
        // The first Escape leaves the start screen as it is. Only the second brings up the
        // question, and quitting takes a further press on its button.
        var player = AtTheStart().Press(Key.Escape);
        Assert.IsType<showGameStartScreen>(player.Panel);
        Assert.True(player.Press(Key.Escape).Press(Texts._GAMETEXT10008).Desktop.HasQuit);
    }

    [Fact]
    public void Welcome_back_continues_on_Enter_and_erases_only_on_the_button_that_says_so()
    {
        using var game = TestGame.NewCareer();
        // Closing the welcome keeps the career, and so does Enter, which goes on to the office.
        // verifyPlayingGame gives 1 while a career is stored and drops to 0 only after the button
        // that erases it.
        var player = AtTheStart().Press("Play").Press(Texts._GAMETEXT10006);
        Assert.Equal((typeof(showGameStartScreen), 1), (player.Panel!.GetType(), Db.verifyPlayingGame()));

        Assert.IsType<showGameMainOffice>(player.Press("Play").Press(Key.Enter).Panel);
        Assert.Equal(1, Db.verifyPlayingGame());

        player = AtTheStart().Press("Play").Press(Texts._GAMETEXT11745);
        Assert.Equal((typeof(showGameStartNewSinglePlayer), 0), (player.Panel!.GetType(), Db.verifyPlayingGame()));
    }

    [Fact]
    public void The_picture_follows_the_stored_diplomat_straight_after_launch()
    {
        using var game = TestGame.NewCareer();
        game.Restart();
        Assert.Contains(
            AtTheStart().Scene.Controls,
            control => control is Picture { Path: "Images/backgrounds/background_main_woman" }
        );
    }

    [Fact]
    public void Only_a_link_with_an_address_is_shown_and_only_a_web_address_is_opened()
    {
        // Three cases in one: a web address is shown and opened, a file address is shown but its
        // press opens nothing, and the four captions without an entry are not shown.
        var pages = new Dictionary<string, string>
        {
            ["youtube"] = "https://example.com/videos",
            ["discord"] = "file:///etc/passwd",
        };
        using var game = new TestGame(settings: new() { SocialPages = pages });
        SaveManager.PlayerSettings.login = 20;
        var player = AtTheStart().Press("YouTube").Press("Discord");

        Assert.Equal([new Uri(pages["youtube"])], player.Desktop.Browsed);
        Assert.All(["Facebook", "Tutorials", "Help", "Website"], caption => Assert.Null(player.Find(caption)));
    }

    [Fact]
    public void Settings_switch_the_sound_for_good_and_erase_a_career_only_when_that_is_pressed_twice()
    {
        using var game = TestGame.NewCareer();
        // Erase career is pressed once here and followed by Enter, which must not count as the
        // second press. The career is therefore still there at the first check, and goes only
        // after two presses in a row.
        var player = AtTheStart()
            .Press("Settings")
            .Press(Key.S)
            .Press("Screen size")
            .Press("Erase career")
            .Press(Key.Enter);
        Assert.Equal((1, true), (Db.verifyPlayingGame(), player.Desktop.FullScreen));

        player.Press("Erase career").Press("Erase career");
        // The restart makes the last check read what was saved rather than what was still in
        // memory.
        game.Restart();
        Assert.Equal((0, false), (Db.verifyPlayingGame(), SaveManager.PlayerSettings.sound));
    }

    [Fact]
    public void The_screen_reader_reads_the_panel_and_then_the_focused_control()
    {
        using var game = new TestGame();
        var player = AtTheStart().Press(Key.F1);
        Assert.Contains("Orvanta", player.Desktop.LastSaid);
        // With the reader on, the focus is known already, so the first Tab moves it.
        Assert.Equal("Language, button.", player.Press(Key.Tab).Desktop.LastSaid);
        // Key.A switches the reader off, and the Tab after it must add no speech, so the farewell
        // is still the last thing said.
        Assert.Equal("Screen reader off.", player.Press(Key.A).Press(Key.Tab).Desktop.LastSaid);
    }

    [Fact]
    public void A_screenshot_counts_only_when_it_was_written_and_never_while_typing()
    {
        using var game = new TestGame();
        // A folder that bears the first screenshot's name makes that write fail. Once it is gone,
        // the next press must take number 0 again, which shows that the failed one was not
        // counted. The last C goes into the name field as a letter, so two files are found and not
        // three.
        var first = Directory.CreateDirectory(Path.Combine(game.Folder, "screenshot0.png"));
        var player = AtTheStart().Press(Key.C);
        first.Delete();
        player.Press(Key.C).Press(Key.C).Press("Play").Press("Name your diplomat").Press(Key.C);

        Assert.Equal(
            ["screenshot0.png", "screenshot1.png"],
            Directory.GetFiles(game.Folder, "*.png").Select(Path.GetFileName).Order()
        );
    }

    [Fact]
    public void A_damaged_save_and_a_failed_one_are_each_reported()
    {
        using var game = new TestGame();
        File.WriteAllText(SaveManager.pathProd, "{ torn");
        game.Restart();
        var player = new Player().Open<showGameStartScreen>();
        Assert.Contains("Save.damaged-1.json", player.Text);

        // The torn file took the settings with it, so the language is asked for again once the
        // notice is closed.
        player.Press(Texts._GAMETEXT10006).Press("English").Press("Settings");
        // A folder that holds a file cannot be replaced by the save.
        File.Delete(SaveManager.pathProd);
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(SaveManager.pathProd).FullName, "kept"), "");
        // Key.S switches the sound, which is saved at once, so the failure shows on this press.
        // Escape then closes only the notice and leaves the settings open.
        Assert.Contains("could not be saved", player.Press(Key.S).Text);
        Assert.IsType<showGameSettings>(player.Press(Key.Escape).Panel);
    }

    /// <summary>
    /// Gives the start screen whether or not the language is asked for first. The question is
    /// answered with English because the tests press controls by their English captions; when it is
    /// not put, the language stays as the test set it.
    /// </summary>
    internal static Player AtTheStart()
    {
        var player = new Player().Open<showGameStartScreen>();
        return player.Panel is menuSelectLanguage ? player.Press("English") : player;
    }
}
