/*
 * Checks that Escape works in two stages while a name is typed: the first press moves the focus
 * from the field to a button, the second leaves the panel.
 */
namespace Orvanta.Screens.Tests;

/// <summary>What the keys do in a place to type.</summary>
public sealed class FieldKeysTests
{
    [Fact]
    public void Escape_in_a_field_leaves_the_field_keeping_what_was_typed_and_a_second_Escape_goes_back()
    {
        using var game = new TestGame();
        var player = Focus(Listening<showGameStartNewSinglePlayer>(), Texts._GAMETEXT10279).Type("Marlowe");
        Assert.IsType<popSetName>(player.Panel);

        Assert.StartsWith($"{Texts._GAMETEXT10282}, button", Heard(player.Press(Key.Escape)));
        Assert.IsType<popSetName>(player.Panel);
        Assert.Equal("Marlowe", player.Scene.Controls.OfType<TextField>().Single().Text);

        Assert.IsType<showGameStartNewSinglePlayer>(player.Press(Key.Escape).Panel);
        // The typed name lived in the field alone, so leaving this way keeps Qv.FirmName empty.
        Assert.Equal("", Qv.FirmName);
    }
}
