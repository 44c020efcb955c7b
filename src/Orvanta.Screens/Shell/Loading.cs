namespace Orvanta.Screens;

/// <summary>The boot scene: the game's name over a bar, for as long as the start-up work takes.</summary>
public static class Loading
{
    static readonly TimeSpan Beat = TimeSpan.FromMilliseconds(100);

    /// <summary>Shows the progress of some work until all of it is done. Work that is done already shows nothing.</summary>
    public static void LoadAsynchronously(Task[] work, Action<Control> show)
    {
        var all = Task.WhenAll(work);
        while (Task.WaitAny([all], Beat) < 0)
            show(View((float)work.Count(task => task.IsCompleted) / work.Length));
        all.GetAwaiter().GetResult();
    }

    // The language is not known yet, so there is only the name and a figure.
    static Stack View(float fraction) =>
        new(
            Column(
                    new Label("Orvanta", 48, bold: true).Aligned(Align.Center),
                    Bar(fraction),
                    Muted(Percent((int)MathF.Round(fraction * 100))).Aligned(Align.Center)
                )
                .Gap(16)
                .Width(360)
                .Centered()
        );
}
