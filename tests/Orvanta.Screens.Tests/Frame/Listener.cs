namespace Orvanta.Screens.Tests;

/// <summary>A player who plays by ear: the reader on from the start, and what it said last.</summary>
public static class Listener
{
    /// <summary>A player with the reader on and no panel yet.</summary>
    public static Player Listening()
    {
        var player = new Player();
        player.Stage.Reader.Toggle();
        return player;
    }

    /// <summary>A player with the reader on, who has jumped to a panel.</summary>
    public static Player Listening<T>()
        where T : Panel => Listening(typeof(T));

    public static Player Listening(Type panel) => Listening().Open(panel);

    /// <summary>The last thing that the reader said.</summary>
    public static string Heard(Player player) => player.Desktop.LastSaid;

    /// <summary>Moves the focus to the button that says a text, as the arrows would.</summary>
    public static Player Focus(Player player, string text, string? near = null) =>
        Focus(
            player,
            player.Find(text, near) ?? throw new InvalidOperationException($"No button says \"{text}\":\n{player.Text}")
        );

    public static Player Focus(Player player, Control control)
    {
        player.Stage.Act(() => player.Scene.Focus.Jump(control));
        return player;
    }
}
