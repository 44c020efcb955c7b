using System.Collections.Concurrent;

namespace Orvanta.Engine;

/// <summary>
/// Resumes <c>async</c> routines on the main thread, once a frame. <c>await Task.Yield()</c> therefore waits for the
/// next frame, and a routine that awaits the network continues between two frames, never during one.
/// </summary>
public sealed class FrameContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Resume, object? State)> waiting = new();

    /// <summary>Raised, on any thread, when a routine is ready to go on, so that a sleeping frame loop can wake.</summary>
    public event Action? Posted;

    public bool HasWork => !waiting.IsEmpty;

    /// <summary>Makes a new context the current one of this thread.</summary>
    public static FrameContext Install()
    {
        var context = new FrameContext();
        SetSynchronizationContext(context);
        return context;
    }

    public override void Post(SendOrPostCallback d, object? state)
    {
        waiting.Enqueue((d, state));
        Posted?.Invoke();
    }

    /// <summary>Resumes the routines that were ready when the frame began.</summary>
    public void RunFrame()
    {
        for (var left = waiting.Count; left > 0 && waiting.TryDequeue(out var routine); left--)
            routine.Resume(routine.State);
    }
}
