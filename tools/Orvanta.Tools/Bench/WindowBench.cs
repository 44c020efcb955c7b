using System.Diagnostics;
using Orvanta.Desktop;
using SkiaSharp;

namespace Orvanta.Tools;

/// <summary>Plays the staged career in the game's own window. A frame counts until it has been handed to the display.</summary>
internal sealed class WindowBench(GameWindow window, string folder)
{
    const string Empty = "an empty frame";
    const string Blank = "before any panel";
    const int Frames = 200;

    // A round opens some 500 panels, which is more than most players do in an hour.
    const int Rounds = 4;

    readonly List<(string Panel, double Time)> openings = [],
        reopenings = [];

    static double Megabytes => Environment.WorkingSet / (double)(1 << 20);

    public IEnumerable<Measurement> Measure()
    {
        Rasterizer.Patience = FrameLoop.Patience;
        var nothing = new Scene(window);
        var empty = Timing.Repeat(Frames, () => window.Draw(nothing));
        var memoryAtFirst = Megabytes;

        // The game has always drawn its start screen before any other.
        Settle(Begin().Open<showGameStartScreen>());
        List<double> memory = [];
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var shot in GalleryCommand.AllShots())
                Visit(shot);
            memory.Add(Megabytes);
        }
        foreach (var figure in Openings("the first time", openings, times => times.First(), 100, empty.Median()))
            yield return figure;
        foreach (var figure in Openings("again", reopenings, Timing.Median, 16, empty.Median()))
            yield return figure;

        yield return new(
            "a frame of the office (95th percentile)",
            OfficeFrames().Percentile(95),
            16,
            "ms",
            empty.Percentile(95),
            Empty
        );
        yield return new(
            "a frame of the map in motion (95th percentile)",
            MapFrames().Percentile(95),
            8,
            "ms",
            empty.Percentile(95),
            Empty
        );
        yield return new(
            $"memory after {openings.Count + reopenings.Count} panels",
            memory[^1],
            250,
            "MB",
            memoryAtFirst,
            Blank
        );

        // The collector alone moves the figure by a few megabytes.
        yield return new(
            $"its growth in the second half ({string.Join(", ", memory.Select(size => (int)size))})",
            memory[^1] - memory[Rounds / 2 - 1],
            10,
            "MB",
            0,
            "none"
        );
        var asleep = ShareOfACore();
        yield return new("paused and untouched, with music", IdleShare(), 3, "%", asleep, "the music alone");
    }

    IEnumerable<Measurement> Openings(
        string when,
        List<(string Panel, double Time)> samples,
        Func<IEnumerable<double>, double> pick,
        double target,
        double floor
    )
    {
        var panels = samples
            .GroupBy(sample => sample.Panel, sample => sample.Time)
            .Select(panel => (Name: panel.Key, Time: pick(panel)))
            .ToList();
        var slowest = panels.MaxBy(panel => panel.Time);
        yield return new(
            $"opening a panel {when} (median of {panels.Count})",
            panels.Select(panel => panel.Time).Median(),
            target,
            "ms",
            floor,
            Empty
        );
        yield return new(
            $"  the slowest, {slowest.Name} ({panels.Count(panel => panel.Time > target)} over)",
            slowest.Time,
            target,
            "ms",
            floor,
            Empty
        );
    }

    Player Begin()
    {
        StagedCareer.Load(folder);
        return new();
    }

    /// <summary>Times every step on the way to a picture of the gallery that brings up another panel, then opens the last one anew.</summary>
    void Visit(Shot shot)
    {
        var player = Begin();
        var samples = openings;
        Panel? shown = null;
        var clock = Stopwatch.StartNew();
        player.Framed += () =>
        {
            if (player.Panel is { } panel && panel != shown)
            {
                shown = panel;
                window.Draw(player.Scene);
                samples.Add((panel.GetType().Name, clock.Elapsed.TotalMilliseconds));
                Settle(player);
            }
            clock.Restart();
        };
        shot.Arrange(player.Open<showGameMainOffice>());

        // A message is used up by being shown.
        if (player.Panel is popupEvent)
            return;

        // The last steps may have changed the panel without leaving it; what was never drawn cannot be shown again.
        Settle(player);
        (samples, shown) = (reopenings, null);
        clock.Restart();
        player.Open(player.Stage.Current!.GetType());
    }

    /// <summary>Draws until every picture has arrived.</summary>
    void Settle(Player player)
    {
        do
        {
            player.Scene.Update(0);
            if (player.Scene.NeedsDrawing)
                window.Draw(player.Scene);
            else if (Rasterizer.IsBusy)
                Thread.Sleep(1);
        } while (Rasterizer.IsBusy);
    }

    List<double> OfficeFrames()
    {
        var player = Begin().Open<showGameMainOffice>();
        Settle(player);
        return Timing.Repeat(Frames, () => window.Draw(player.Frames().Scene));
    }

    /// <summary>Zooms in on Europe, where the outlines and the labels are thickest, and out again, panning all the while.</summary>
    List<double> MapFrames()
    {
        var player = Begin().Open<showGameMainMap>();
        Settle(player);

        // A player's first drag comes a while after the map appears, by when the squares it asked for at rest are drawn.
        var tiles = ((showGameMainMap)player.Panel!).World.Tiles;
        while (tiles.IsBusy)
            Thread.Sleep(1);
        var view = player.Scene.Controls.OfType<MapView>().Single().View;
        var frame = 0;
        return Timing.Repeat(
            Frames,
            () =>
            {
                view.HandleZoom(frame++ % 100 < 50 ? 0.2f : -0.2f, view.ToScreen.MapPoint(new SKPoint(490, 140)));
                view.DragHandler(new(4 * MathF.Sin(frame / 10f), 0));
                window.Draw(player.Frames().Scene);
            }
        );
    }

    /// <summary>Runs the real frame loop, which ends with the window closed.</summary>
    double IdleShare()
    {
        StagedCareer.Load(folder);
        var stage = new Stage(window);
        var share = Task.Run(() =>
        {
            var measured = ShareOfACore();
            stage.Frames.Post(_ => window.Quit(), null);
            return measured;
        });
        new FrameLoop(window, stage).Run(typeof(showGameMainOffice));
        return share.Result;
    }

    static double ShareOfACore()
    {
        var span = TimeSpan.FromSeconds(3);
        Thread.Sleep(span / 2);
        var before = Environment.CpuUsage.TotalTime;
        Thread.Sleep(span);
        return 100 * (Environment.CpuUsage.TotalTime - before) / span;
    }
}
