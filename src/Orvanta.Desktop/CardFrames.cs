using Orvanta.Screens;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orvanta.Desktop;

/// <summary>Frames drawn by Skia on the graphics card, through the window's GL context.</summary>
internal sealed unsafe class CardFrames : IFrames
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    // The budget, in windowfuls, for what the graphics card keeps of its own accord from frame to frame, such as layers
    // and sheets of letters. The game's pictures are not in it: the rasterizer keeps them on the card within its own.
    const long TextureBudget = 6;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* gl;
    readonly GRContext skia;
    SKSurface? surface;

    // The frames drawn on the processor, until the first screen stands.
    SKSurface? processor;
    SKSizeI surfaceSize;

    CardFrames(SDL_Window* window, SDL_GLContextState* gl, GRContext skia)
    {
        this.window = window;
        this.gl = gl;
        this.skia = skia;
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Asks for what the window must be made with, before it is made.</summary>
    public static void Ask()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Skia on the window's GL context, or nothing if there is no OpenGL to be had.</summary>
    public static CardFrames? Start(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;
        if (CreateSkia() is { } skia)
            return new(window, gl, skia);
        SDL_GL_DestroyContext(gl);
        return null;
    }

    /// <remarks>
    /// The card's driver builds a program for each kind of drawing the first time it meets it, which on a slow computer
    /// holds the first screen up by more than a tenth of a second; so the frames before the first screen stands are drawn
    /// on the processor, and <see cref="Prepare"/> has the programs built once the player can see it.
    /// </remarks>
    public void Draw(Scene scene, bool onProcessor)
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
    }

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

    public void Dispose()
    {
        surface?.Dispose();
        processor?.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    // GLX hands out an address for any name at all, so Skia must not be let to think that EGL is there.
    static GRContext? CreateSkia() =>
        GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name))
            is { } functions
            ? GRContext.CreateGl(functions)
            : null;
}
