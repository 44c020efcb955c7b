using System.Diagnostics;
using Orvanta.Screens;
using SDL;
using static SDL.SDL3;

namespace Orvanta.Desktop;

/// <summary>Sleeps until something happens, runs a frame, and draws only when something has changed.</summary>
public sealed unsafe class FrameLoop(GameWindow window, Stage stage)
{
    // How long the loop may sleep, in milliseconds.
    const int WhileAnimating = 12,
        WhileTicking = 50,
        WhileIdle = 500;

    // A computer that wakes from sleep has not been playing all the while.
    const float LongestFrame = 1;

    readonly SdlInput input = new(window, stage);

    /// <summary>How long a frame waits for its pictures. Those that take longer appear in a later one.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(4);

    /// <summary>Raised once, when the first screen stands complete with its pictures. Until then frames are drawn on the processor.</summary>
    public event Action? Opened;

    /// <summary>Runs from a first panel until the window is closed.</summary>
    public void Run(Type first)
    {
        Rasterizer.Patience = Patience;
        Rasterizer.Ready += Wake;
        stage.Frames.Posted += Wake;
        window.Fit(stage.Scene);
        stage.Act(() => stage.Show(first));

        var isOpen = false;
        var clock = Stopwatch.StartNew();
        while (!window.IsClosed)
        {
            var (panel, seconds) = (stage.Current, (float)clock.Elapsed.TotalSeconds);
            clock.Restart();
            stage.Frame(Math.Min(seconds, LongestFrame));
            if (stage.Scene.NeedsDrawing)
                window.Draw(stage.Scene, onProcessor: !isOpen);
            if (!isOpen && !Rasterizer.IsBusy)
            {
                isOpen = true;
                Opened?.Invoke();
                window.Prepare(stage.Scene);
            }
            window.FollowTextInput(stage.Scene);
            TakeEvents(
                stage.Current != panel ? 0
                : stage.Scene.IsAnimating ? WhileAnimating
                : stage.IsTicking ? WhileTicking
                : WhileIdle
            );
        }
        Rasterizer.Ready -= Wake;
        stage.Frames.Posted -= Wake;
    }

    static void Wake()
    {
        var nudge = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&nudge);
    }

    void TakeEvents(int patience)
    {
        SDL_Event next;
        for (var got = SDL_WaitEventTimeout(&next, patience); got; got = SDL_PollEvent(&next))
            input.Take(next);
    }
}
