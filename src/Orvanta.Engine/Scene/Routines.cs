namespace Orvanta.Engine;

/// <summary>The routines of one owner: <c>async</c> methods that wait in frame time and all end together.</summary>
public sealed class Routines
{
    readonly List<(double Due, TaskCompletionSource Signal)> waits = [];
    double now;

    public bool IsWaiting => waits.Count > 0;

    /// <summary>Runs a routine up to its first wait. An exception in it comes out of the frame loop like any other.</summary>
    public async void Start(Func<Task> routine)
    {
        try
        {
            await routine();
        }
        catch (OperationCanceledException)
        {
            // Stopped while it waited, which is how a routine normally ends early.
        }
    }

    /// <summary>Waits until this much frame time has passed; 0 waits for the next frame.</summary>
    public Task Wait(float seconds = 0)
    {
        var signal = new TaskCompletionSource();
        waits.Add((now + seconds, signal));
        return signal.Task;
    }

    public void Update(float seconds)
    {
        now += seconds;
        if (!IsWaiting)
            return;
        foreach (var wait in waits.FindAll(wait => wait.Due <= now))
            if (waits.Remove(wait))
                wait.Signal.SetResult();
    }

    public void StopAll()
    {
        var stopped = waits.ToArray();
        waits.Clear();
        foreach (var wait in stopped)
            wait.Signal.SetCanceled();
    }
}
