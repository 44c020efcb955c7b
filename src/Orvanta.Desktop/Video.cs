using SDL;
using static SDL.SDL3;

namespace Orvanta.Desktop;

public static class Video
{
    /// <summary>Connects to the display, and says whether there is one.</summary>
    public static bool Start()
    {
        // With neither of these there is no Wayland, and its library complains on the console if it is asked.
        if (OperatingSystem.IsLinux() && IsUnset("WAYLAND_DISPLAY") && IsUnset("XDG_RUNTIME_DIR"))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);

        // With no display SDL falls back on a driver that shows nothing, and the game would run unseen.
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy");
    }

    static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
