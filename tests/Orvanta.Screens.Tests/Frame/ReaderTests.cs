namespace Orvanta.Screens.Tests;

/// <summary>What a player who cannot see the screen hears, key by key.</summary>
public sealed class ReaderTests
{
    static Player Listening<T>()
        where T : Panel
    {
        var player = new Player();
        player.Stage.Reader.Toggle();
        return player.Open<T>();
    }

    static string Heard(Player player) => player.Desktop.LastSaid;

    [Fact]
    public void A_switch_says_what_it_is_and_its_new_state_though_the_same_word_stands_elsewhere()
    {
        using var game = new TestGame();
        var player = Listening<showGameSettings>();

        // "Off" is on the panel already, beside the AI service, and must be said all the same.
        Assert.Equal("Sound, switch, On.", Heard(player.Press(Key.Down)));
        Assert.Equal("Sound, switch, Off.", Heard(player.Press(Key.Enter)));
        Assert.Equal("Sound, switch, On.", Heard(player.Press(Key.S)));
    }

    [Fact]
    public void Switching_the_reader_says_the_state_after_the_change()
    {
        using var game = new TestGame();
        var player = Listening<showGameSettings>();

        Assert.Equal("Screen reader off.", Heard(player.Press(Key.A)));
        var said = player.Desktop.Said.Count;
        Assert.Equal(said, player.Press(Key.Tab).Desktop.Said.Count);

        var whole = Heard(player.Press(Key.F1));
        Assert.StartsWith("Screen reader on.", whole);
        Assert.Contains("Screen reader, On.", whole);
    }

    [Fact]
    public void A_tab_says_it_is_a_tab_and_which_is_selected()
    {
        using var game = TestGame.NewCareer();
        var player = Listening<showGameMessages>();
        Assert.EndsWith("All, tab, selected.", Heard(player));

        Assert.Equal("News, tab.", Heard(player.Press(Key.Tab).Press(Key.Tab)));
        Assert.StartsWith("News, tab, selected.", Heard(player.Press(Key.Enter)));
    }

    [Fact]
    public void A_disabled_button_is_reached_and_says_it_is_unavailable_and_why()
    {
        using var game = TestGame.NewCareer();
        Qv.Money = 0;
        Qv.updatePlayerData();
        var player = Listening<showGameTravelEmbassy>();
        var invest = player.Find(Texts._GAMETEXT11787)!;
        Assert.Contains("Invest, unavailable.", Heard(player));

        player.Stage.Act(() => player.Scene.Focus.Jump(invest));
        Assert.Equal($"Invest, button, unavailable.\n{Texts._GAMETEXT11868}", Heard(player));
        Assert.Same(invest, player.Press(Key.Enter).Scene.Focus.Current);
    }

    [Fact]
    public void A_field_says_its_label_and_echoes_what_is_typed_and_erased()
    {
        using var game = new TestGame();
        Qv.setNameType = NameType.Diplomat;
        var player = Listening<popSetName>();
        Assert.EndsWith("Diplomat's name, text field.", Heard(player));

        Assert.Equal("A.", Heard(player.Type("A")));
        Assert.Equal("space.", Heard(player.Type(" ")));
        Assert.Equal("B.", Heard(player.Type("B").Press(Key.Backspace)));
        Assert.Equal("Diplomat's name, text field, A.", Heard(player.Press(Key.Tab).Press(Key.Tab, shift: true)));
    }
}
