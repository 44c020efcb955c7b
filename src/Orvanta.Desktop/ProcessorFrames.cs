using Orvanta.Screens;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orvanta.Desktop;

/// <summary>
/// Frames drawn by Skia on the processor, straight into the pixels that the window shows. Where the only OpenGL is a
/// driver that itself draws on the processor, this is faster, and spares the driver's compiler and the programs it
/// builds, which hold some ninety megabytes.
/// </summary>
internal sealed unsafe class ProcessorFrames : IFrames
{
    readonly SDL_Window* window;
    SDL_Surface* shown;
    SKSizeI shownSize;
    nint shownPixels;
    SKSurface? surface;

    // For a window whose pixels are in an order that Skia does not draw, the frame is drawn here and copied over.
    SDL_Surface* staging;

    /// <summary>Whether frames should be drawn this way: where OpenGL would be drawn on the processor anyway.</summary>
    /// <param name="wish">"processor" or "card" to choose, or nothing to let the machine decide.</param>
    public static bool AreBetter(string? wish) =>
        wish switch
        {
            "processor" => true,
            "card" => false,
            _ => OperatingSystem.IsLinux() && (IsOn("LIBGL_ALWAYS_SOFTWARE") || !HasGraphicsDevice()),
        };

    // Read as the Linux GL drivers read their switches.
    static bool IsOn(string variable) =>
        Environment.GetEnvironmentVariable(variable)?.ToLowerInvariant() is "1" or "true" or "y" or "yes";

    // The open drivers reach a card through its node in /dev/dri, and the closed one of the largest maker through its own.
    static bool HasGraphicsDevice() =>
        (Directory.Exists("/dev/dri") && Directory.EnumerateFileSystemEntries("/dev/dri").Any())
        || File.Exists("/dev/nvidia0");

    ProcessorFrames(SDL_Window* window) => this.window = window;

    /// <summary>Frames drawn into the window's pixels, or nothing if the desktop will not give the window any.</summary>
    public static ProcessorFrames? Start(SDL_Window* window)
    {
        // Left to itself, SDL would put the pixels through a GL texture, which is the very driver to be spared; only a
        // desktop that has no other way of showing them is left to do so.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        if (SDL_GetWindowSurface(window) is null)
            SDL_ResetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION);
        return SDL_GetWindowSurface(window) is null ? null : new(window);
    }

    public void Draw(Scene scene, bool onProcessor)
    {
        var target = SurfaceFor(SDL_GetWindowSurface(window));
        if (target is null)
            return;
        scene.Draw(target.Canvas);
        target.Flush();
        if (staging is not null)
            SDL_BlitSurface(staging, null, shown, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Prepare(Scene scene) { }

    /// <summary>A canvas over the window's pixels, made anew when the desktop has given the window new ones.</summary>
    SKSurface? SurfaceFor(SDL_Surface* pixels)
    {
        if (pixels is null)
            return null;
        var size = new SKSizeI(pixels->w, pixels->h);
        if (surface is not null && pixels == shown && size == shownSize && (nint)pixels->pixels == shownPixels)
            return surface;
        Forget();
        shown = pixels;
        shownSize = size;
        shownPixels = (nint)pixels->pixels;
        var order = pixels->format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 =>
                SKColorType.Bgra8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 =>
                SKColorType.Rgba8888,
            _ => SKColorType.Unknown,
        };
        if (order == SKColorType.Unknown)
        {
            staging = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
            if (staging is null)
                return null;
            pixels = staging;
            order = SKColorType.Bgra8888;
        }
        var info = new SKImageInfo(size.Width, size.Height, order, SKAlphaType.Premul);
        return surface = SKSurface.Create(info, pixels->pixels, pixels->pitch);
    }

    void Forget()
    {
        surface?.Dispose();
        surface = null;
        if (staging is not null)
            SDL_DestroySurface(staging);
        staging = null;
    }

    public void Dispose() => Forget();
}
