using Orvanta.Desktop;
using SDL;
using static SDL.SDL3;

namespace Orvanta.Tools;

/// <summary>The least that any game does at launch: open a GL window and show one frame.</summary>
internal static class BareWindow
{
    public const string Argument = "--bare-window";

    public static unsafe int Show()
    {
        if (!Video.Start())
            return 1;
        var window = SDL_CreateWindow(
            "Bare"u8,
            Scene.DesignSize.Width,
            Scene.DesignSize.Height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
        );
        if (SDL_GL_CreateContext(window) is null || !SDL_GL_SwapWindow(window))
            return 1;
        File.WriteAllText(Path.Combine(UserData.DefaultFolder, LaunchBench.LogFile), LaunchBench.Started);
        return 0;
    }
}
