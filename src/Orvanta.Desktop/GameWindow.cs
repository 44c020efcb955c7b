using Orvanta.Screens;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orvanta.Desktop;

/// <summary>
/// The native window, with Skia drawing into its GL context or straight into its pixels, and the rest of the desktop as
/// the screens see it.
/// </summary>
public sealed unsafe class GameWindow : IPlatform, IClipboard, IDisposable
{
    readonly ILogger log;
    readonly SDL_Window* window;
    readonly IFrames frames;

    /// <exception cref="PlatformNotSupportedException">There is no display, or the window could not be opened.</exception>
    public GameWindow(ILogger log)
    {
        this.log = log;
        NativeHeap.KeepSmall(DrawsOnProcessor);
        Voice = TranscribedVoice.Around(
            new SystemVoice(log),
            Environment.GetEnvironmentVariable("ORVANTA_SPEECH_LOG"),
            log
        );
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        if (!Video.Start())
            throw new PlatformNotSupportedException("Orvanta needs a display, and none was found.");

        var size = FirstSize();
        SDL_Window* opened = null;
        IFrames? drawing = null;
        if (!DrawsOnProcessor)
        {
            // Where there is no OpenGL that Skia can use, the game draws on the processor rather than not at all.
            CardFrames.Ask();
            opened = Open(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            drawing = opened is null ? null : CardFrames.Start(opened);
            if (drawing is null && opened is not null)
            {
                log.LogWarning(
                    "OpenGL could not be started, so frames are drawn on the processor: {Reason}",
                    SDL_GetError()
                );
                SDL_DestroyWindow(opened);
            }
        }
        if (drawing is null)
        {
            opened = Open(size, 0);
            drawing = opened is null ? null : ProcessorFrames.Start(opened);
        }
        window = opened;
        frames =
            drawing ?? throw new PlatformNotSupportedException($"Orvanta could not open its window: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(window, Scene.SmallestSize.Width, Scene.SmallestSize.Height);
    }

    /// <summary>Whether frames are drawn on the processor, straight into the window, rather than on the graphics card.</summary>
    /// <remarks>ORVANTA_DRAWING set to "processor" or "card" chooses; otherwise the machine decides.</remarks>
    public static bool DrawsOnProcessor { get; } =
        ProcessorFrames.AreBetter(Environment.GetEnvironmentVariable("ORVANTA_DRAWING"));

    public IClipboard Clipboard => this;

    public IVoice Voice { get; }

    public bool IsClosed { get; private set; }

    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    // The desktop answers a moment later, so the wish is kept for the settings screen to show.
    public bool FullScreen
    {
        get;
        set => field = SDL_SetWindowFullscreen(window, value) ? value : field;
    }

    public DisplayFacts Display
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode is null
                ? new(0, 0, 0, 0)
                : new(mode->w, mode->h, mode->refresh_rate, 96 * SDL_GetWindowDisplayScale(window));
        }
    }

    /// <summary>Pixels to one of the units in which the desktop gives the pointer's place.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    SKSizeI PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    public void Browse(Uri page)
    {
        if (!SDL_OpenURL(page.AbsoluteUri))
            log.LogWarning("{Page} could not be opened: {Reason}", page, SDL_GetError());
    }

    public void Quit() => IsClosed = true;

    public void SetIcon(SKImage image)
    {
        using var pixels = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(pixels.Info, pixels.GetPixels());
        var icon = SDL_CreateSurfaceFrom(
            pixels.Width,
            pixels.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            pixels.GetPixels(),
            pixels.RowBytes
        );
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    public void Fit(Scene scene) => scene.Resize(PixelSize, SDL_GetWindowDisplayScale(window));

    public void ShowBootScene(Control view)
    {
        var scene = new Scene(this);
        Fit(scene);
        scene.Show(view);
        SDL_PumpEvents();
        Draw(scene, onProcessor: true);
    }

    /// <summary>Draws a frame and shows it.</summary>
    /// <param name="onProcessor">
    /// On a graphics card, draws it on the processor and hands the card one picture: the frames before the first screen
    /// stands are drawn this way, and <see cref="Prepare"/> readies the card for the rest once the player can see it.
    /// </param>
    public void Draw(Scene scene, bool onProcessor = false)
    {
        frames.Draw(scene, onProcessor);
        NativeHeap.Trim();
    }

    /// <summary>Draws a frame without showing it, so that the next frames find the card's programs built.</summary>
    public void Prepare(Scene scene) => frames.Prepare(scene);

    /// <summary>Takes typed text while a field or a list that jumps has it, keeping the input method's list beside a caret.</summary>
    public void FollowTextInput(Scene scene)
    {
        if (!scene.Focus.TakesText)
        {
            if (SDL_TextInputActive(window))
                SDL_StopTextInput(window);
            return;
        }
        if (scene.Focus.Field is not { CaretBounds: var caret })
        {
            if (!SDL_TextInputActive(window))
                SDL_StartTextInput(window);
            return;
        }
        var scale = scene.Scale / PixelDensity;
        var area = new SDL_Rect
        {
            x = (int)(caret.Left * scale),
            y = (int)(caret.Top * scale),
            w = 1,
            h = (int)(caret.Height * scale),
        };
        SDL_SetTextInputArea(window, &area, 0);
        if (!SDL_TextInputActive(window))
            SDL_StartTextInput(window);
    }

    public void Dispose()
    {
        Voice.Silence();
        (Voice as IDisposable)?.Dispose();
        frames.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static SDL_Window* Open(SKSizeI size, SDL_WindowFlags drawing) =>
        SDL_CreateWindow(
            "Orvanta"u8,
            size.Width,
            size.Height,
            drawing | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );

    /// <summary>The design size at the desktop's scale, or as much of it as the screen has room for.</summary>
    static SKSizeI FirstSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return Scene.DesignSize;
        return new(
            Math.Min(room.w, (int)(Scene.DesignSize.Width * scale)),
            Math.Min(room.h, (int)(Scene.DesignSize.Height * scale))
        );
    }
}
