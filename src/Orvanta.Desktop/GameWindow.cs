using Orvanta.Screens;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orvanta.Desktop;

/// <summary>The native window, with Skia drawing into its GL context, and the rest of the desktop as the screens see it.</summary>
public sealed unsafe class GameWindow : IPlatform, IClipboard, IDisposable
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    // The budget, in windowfuls, for what the graphics card keeps of its own accord from frame to frame, such as layers
    // and sheets of letters. The game's pictures are not in it: the rasterizer keeps them on the card within its own.
    const long TextureBudget = 6;

    readonly ILogger log;
    readonly SDL_Window* window;
    readonly SDL_GLContextState* gl;
    readonly GRContext skia;
    SKSurface? surface;

    // The frames drawn on the processor, until the first screen stands.
    SKSurface? processor;
    SKSizeI surfaceSize;

    /// <exception cref="PlatformNotSupportedException">There is no display, or no OpenGL.</exception>
    public GameWindow(ILogger log)
    {
        this.log = log;
        NativeHeap.KeepSmall();
        Voice = TranscribedVoice.Around(new SystemVoice(log), Environment.GetEnvironmentVariable("ORVANTA_SPEECH_LOG"));
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        if (!Video.Start())
            throw new PlatformNotSupportedException("Orvanta needs a display, and none was found.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var size = FirstSize();
        window = SDL_CreateWindow(
            "Orvanta"u8,
            size.Width,
            size.Height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        gl = window is null ? null : SDL_GL_CreateContext(window);
        skia =
            (gl is null ? null : CreateSkia())
            ?? throw new PlatformNotSupportedException(
                $"Orvanta needs OpenGL, which could not be started: {SDL_GetError()}"
            );
        SDL_SetWindowMinimumSize(window, Scene.SmallestSize.Width, Scene.SmallestSize.Height);
        SDL_GL_SetSwapInterval(1);
    }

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
    /// Draws it on the processor and hands the graphics card one picture. The card's driver builds a program for each
    /// kind of drawing the first time it meets it, which on a slow computer holds the first screen up by more than a
    /// tenth of a second; so the frames before the first screen stands are drawn this way, and <see cref="Prepare"/>
    /// has the programs built once the player can see it.
    /// </param>
    public void Draw(Scene scene, bool onProcessor = false)
    {
        var canvas = SurfaceFor(scene.PixelSize).Canvas;
        if (onProcessor)
        {
            processor ??= SKSurface.Create(new SKImageInfo(surfaceSize.Width, surfaceSize.Height));
            scene.Draw(processor.Canvas);
            using var frame = processor.Snapshot();
            canvas.DrawImage(frame, 0, 0, SKSamplingOptions.Default);
        }
        else
            scene.Draw(canvas);
        skia.Flush();
        SDL_GL_SwapWindow(window);
        NativeHeap.Trim();
    }

    /// <summary>Draws a frame on the graphics card without showing it, so that the next frames find their programs built.</summary>
    public void Prepare(Scene scene)
    {
        processor?.Dispose();
        processor = null;
        scene.Draw(SurfaceFor(scene.PixelSize).Canvas);
        skia.Flush();
    }

    SKSurface SurfaceFor(SKSizeI size)
    {
        if (surface is not null && surfaceSize == size)
            return surface;
        surface?.Dispose();
        processor?.Dispose();
        processor = null;
        surfaceSize = size;
        skia.SetResourceCacheLimit(TextureBudget * sizeof(uint) * size.Width * size.Height);
        using var target = new GRBackendRenderTarget(
            size.Width,
            size.Height,
            0,
            StencilBits,
            new GRGlFramebufferInfo(0, Rgba8)
        );
        return surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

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
        surface?.Dispose();
        processor?.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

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

    // GLX hands out an address for any name at all, so Skia must not be let to think that EGL is there.
    static GRContext? CreateSkia() =>
        GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name))
            is { } functions
            ? GRContext.CreateGl(functions)
            : null;
}
