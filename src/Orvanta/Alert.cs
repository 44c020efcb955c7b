using SDL;
using static SDL.SDL3;

namespace Orvanta;

internal static class Alert
{
    /// <summary>Tells the player why the game cannot go on, on the console and in a box if there is a display.</summary>
    /// <returns>The exit code.</returns>
    public static unsafe int Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Orvanta", reason, null);
        return 1;
    }
}
