using SDL;
using static SDL.SDL3;

namespace Orvanta.Desktop;

/// <summary>Tells the player why the game cannot go on, on the console and in a box if there is a display.</summary>
public static class Alert
{
    const int Failure = 1;

    static readonly TimeSpan ReadingTime = TimeSpan.FromSeconds(10);

    /// <summary>The box stays until it is closed.</summary>
    /// <returns>The exit code.</returns>
    public static unsafe int Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        if (Video.Start())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Orvanta", reason, null);
        return Failure;
    }

    /// <summary>For a game that never started, perhaps from a script: the box goes by itself, and the process with it.</summary>
    /// <returns>The exit code.</returns>
    public static int Refuse(string reason)
    {
        using var giveUp = new Timer(_ => Environment.Exit(Failure), null, ReadingTime, Timeout.InfiniteTimeSpan);
        return Fail(reason);
    }
}
