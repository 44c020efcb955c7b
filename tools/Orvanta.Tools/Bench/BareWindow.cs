using Orvanta.Desktop;
using SDL;
using static SDL.SDL3;

namespace Orvanta.Tools;

/// <summary>
/// The least that any game does at launch: open a window and show one frame, through GL or straight into the window's
/// pixels, as the game would on this machine.
/// </summary>
internal static class BareWindow
{
    public const string Argument = "--bare-window";

    public static unsafe int Show()
    {
        if (!Video.Start())
            return 1;
        if (GameWindow.DrawsOnProcessor)
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        var window = SDL_CreateWindow(
            "Bare"u8,
            Scene.DesignSize.Width,
            Scene.DesignSize.Height,
            GameWindow.DrawsOnProcessor ? 0 : SDL_WindowFlags.SDL_WINDOW_OPENGL
        );
        var shown = GameWindow.DrawsOnProcessor
            ? SDL_GetWindowSurface(window) is not null && SDL_UpdateWindowSurface(window)
            : SDL_GL_CreateContext(window) is not null && SDL_GL_SwapWindow(window);
        if (!shown)
            return 1;
        File.WriteAllText(Path.Combine(UserData.DefaultFolder, LaunchBench.LogFile), LaunchBench.Started);
        return 0;
    }
}
