namespace Orvanta.Tools;

/// <summary>
/// Brings every ring to its number of vertices by simulated annealing. Vertices are moved, dropped and added at
/// random, mostly in all the rings that share them, so that a border is simplified once for both its sides. A
/// change stays when it lowers the cost; the fine for a wrong count rises until no ring can afford one.
/// </summary>
internal sealed class OutlineFitter
{
    const int Rounds = 4000;

    /// <summary>The cost of a unit of outline, which keeps spare vertices from making spikes.</summary>
    const double LengthCost = 0.25;

    readonly Random random = new(1);
    readonly FitRaster raster;
    readonly List<Ring> rings;
    readonly Dictionary<Vertex, List<Ring>> ringsAt = [];
    double temperature;
    double surplusFine;
    double shortageFine;

    public OutlineFitter(Atlas atlas, IReadOnlyList<Ring> allRings)
    {
        raster = new FitRaster(atlas, allRings);
        rings = [.. allRings.Where(ring => ring.Land is not null)];
        foreach (var ring in rings)
            ring.Vertices.ForEach(vertex => RingsAt(vertex).Add(ring));
    }

    /// <summary>Puts <paramref name="To"/> in place of <paramref name="From"/>; without the one it adds, without the other it drops.</summary>
    readonly record struct Edit(Ring Ring, int Index, Vertex? From, Vertex? To)
    {
        public Edit Undone => this with { From = To, To = From };
    }

    public void Fit()
    {
        for (var round = 0; round < Rounds; round++)
        {
            var progress = round / (double)Rounds;
            temperature = Ramp(0.8, 0.05, progress);
            surplusFine = Ramp(0.5, 2000, progress);
            // Late, so that a country with vertices to spare does not cling to those of a neighbour with too many.
            shortageFine = Ramp(0.2, 2000, Math.Max(0, 2 * progress - 1));
            foreach (var ring in rings)
                for (var step = 0; step < ring.Wanted + 8; step++)
                    Try(Propose(ring, random.Next(ring.Vertices.Count)));
        }
    }

    static double Ramp(double from, double to, double progress) => from * Math.Pow(to / from, progress);

    List<Ring> RingsAt(Vertex vertex) => ringsAt.TryGetValue(vertex, out var found) ? found : ringsAt[vertex] = [];

    List<Edit> Propose(Ring ring, int index)
    {
        var (vertex, next) = (ring[index], ring[index + 1]);
        var sharers = random.Next(3) == 0 ? [ring] : RingsAt(vertex);
        var kind = random.Next(4);
        if (kind == 0)
        {
            var along = random.NextDouble();
            var added = Near(
                Vertex.Nearest(double.Lerp(vertex.X, next.X, along), double.Lerp(vertex.Y, next.Y, along))
            );
            return
            [
                new(ring, index + 1, null, added),
                .. sharers
                    .Select(other => new Edit(other, other.Vertices.IndexOf(vertex), null, added))
                    .Where(edit => edit.Ring != ring && edit.Ring[edit.Index - 1] == next),
            ];
        }
        Vertex? moved = kind == 1 ? null : Near(vertex);
        return moved == vertex
            ? []
            : sharers.ConvertAll(other => new Edit(other, other.Vertices.IndexOf(vertex), vertex, moved));
    }

    Vertex Near(Vertex vertex)
    {
        var reach = random.Next(4) == 0 ? 4 : 1;
        return new(vertex.X + random.Next(-reach, reach + 1), vertex.Y + random.Next(-reach, reach + 1));
    }

    void Try(List<Edit> edits)
    {
        if (!edits.TrueForAll(IsAllowed))
            return;
        var cost = edits.Sum(Apply);
        if (cost < -temperature * Math.Log(random.NextDouble()) && edits.TrueForAll(LeftRingSound))
        {
            foreach (var (ring, _, from, to) in edits)
            {
                if (from is not null)
                    RingsAt(from.Value).Remove(ring);
                if (to is not null)
                    RingsAt(to.Value).Add(ring);
            }
        }
        else
            edits.ForEach(edit => Apply(edit.Undone));
    }

    static bool IsAllowed(Edit edit)
    {
        var (ring, index, from, to) = edit;
        var fits = to is null ? ring.Vertices.Count > 3 : ring.Range.Covers(to.Value.X, to.Value.Y);
        return fits && !(ring.IsFixed(ring[index]) && (from is not null || ring.IsFixed(ring[index - 1])));
    }

    static bool LeftRingSound(Edit edit) =>
        edit.Ring.IsSound(edit.Index - 1, edit.To is null ? edit.Index - 1 : edit.Index);

    /// <returns>The change in cost.</returns>
    double Apply(Edit edit)
    {
        var (ring, index, from, to) = edit;
        var cost = -Fine(ring);
        if (from is not null)
            ring.Vertices.RemoveAt(index);
        var (before, after) = (ring[index - 1], ring[index]);
        if (to is not null)
            ring.Vertices.Insert(index, to.Value);

        // A vertex that is not there is as good as one on top of the vertex before it.
        var (old, moved) = (from ?? before, to ?? before);
        cost += raster.Add(ring, before, moved, old) + raster.Add(ring, old, moved, after);
        cost +=
            LengthCost
            * (moved.DistanceTo(before) + moved.DistanceTo(after) - old.DistanceTo(before) - old.DistanceTo(after));
        return cost + Fine(ring);
    }

    double Fine(Ring ring)
    {
        var surplus = ring.Vertices.Count - ring.Wanted;
        return surplus > 0 ? surplus * surplusFine : -surplus * shortageFine;
    }
}
