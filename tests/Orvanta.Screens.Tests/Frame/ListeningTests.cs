namespace Orvanta.Screens.Tests;

/// <summary>How a player who plays by ear finds the way: where a back lands, what a key that moves nothing says.</summary>
public sealed class ListeningTests
{
    static Player Listening<T>()
        where T : Panel
    {
        var player = new Player();
        player.Stage.Reader.Toggle();
        return player.Open<T>();
    }

    static string Heard(Player player) => player.Desktop.LastSaid;

    static Player Focus(Player player, string text)
    {
        player.Stage.Act(() => player.Scene.Focus.Jump(player.Find(text)!));
        return player;
    }

    [Fact]
    public void A_back_to_a_tab_names_the_screen_and_lands_on_the_tab_on_show()
    {
        using var game = TestGame.NewCareer();
        var player = Listening<showGameMainOffice>();
        var (titles, investments) = (Texts._GAMETEXT10296, Texts._GAMETEXT11800);

        Focus(player, Texts._GAMETEXT10293).Press(Key.Enter);
        Focus(player, investments).Press(Key.Enter).Press(Key.Escape);
        Assert.IsType<showGameFirm>(player.Panel);
        Assert.Equal($"{titles}.\n{titles}, tab, selected.", Heard(player));
    }

    [Fact]
    public void A_back_past_the_tabs_between_gives_the_office_button_that_opened_them_the_focus_and_names_the_office()
    {
        using var game = TestGame.NewCareer();
        var player = Listening<showGameMainOffice>();
        var (news, wars, relations) = (Texts._GAMETEXT10499, Texts._GAMETEXT11607, Texts._GAMETEXT10589);

        Focus(player, news).Press(Key.Enter);
        Focus(player, wars).Press(Key.Enter);
        Assert.Equal($"{news}.\n{news}, tab, selected.", Heard(player.Press(Key.Escape)));

        Focus(player, wars).Press(Key.Enter);
        Focus(player, relations).Press(Key.Enter).Press(Key.Escape);
        Assert.IsType<showGameMainOffice>(player.Panel);
        Assert.Equal($"{StatusHeader.FirmTitle}.\n{news}, button.", Heard(player));
    }

    [Fact]
    public void The_first_arrow_after_the_reader_is_switched_on_moves_the_focus()
    {
        using var game = new TestGame();
        var player = new Player().Open<showGameStartScreen>();
        Assert.IsType<menuSelectLanguage>(player.Panel);

        var first = player.Press(Key.F1).Scene.Focus.Current;
        var next = player.Press(Key.Right).Scene.Focus.Current!;
        Assert.NotSame(first, next);
        Assert.StartsWith($"{next.Texts.First()}, button,", Heard(player));
    }

    [Fact]
    public void The_reader_switched_on_speaks_from_the_next_start_and_switched_off_stays_silent()
    {
        using var game = new TestGame();
        new Player().Open<showGameSettings>().Press(Key.F1);

        game.Restart();
        var player = new Player().Open<showGameSettings>();
        Assert.True(player.Stage.Reader.IsOn);
        Assert.StartsWith(ScreenReader.Speakable([Texts._GAMETEXT11412, Texts._GAMETEXT10013]), Heard(player));

        player.Press(Key.A);
        game.Restart();
        Assert.False(new Player().Open<showGameSettings>().Stage.Reader.IsOn);
    }
}
