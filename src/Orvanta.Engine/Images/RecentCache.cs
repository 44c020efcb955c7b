namespace Orvanta.Engine;

/// <summary>Keeps the most recently used values within a budget, and disposes of those it lets go.</summary>
internal sealed class RecentCache<TKey, TValue>(long budget)
    where TKey : notnull
    where TValue : class, IDisposable
{
    readonly Dictionary<TKey, LinkedListNode<(TKey Key, TValue Value, long Cost)>> index = [];
    readonly LinkedList<(TKey Key, TValue Value, long Cost)> byAge = [];
    long spent;

    public TValue? Find(TKey key)
    {
        if (!index.TryGetValue(key, out var node))
            return null;
        byAge.Remove(node);
        byAge.AddLast(node);
        return node.Value.Value;
    }

    /// <summary>Puts another value in the place of a key's, as recent as it was, and disposes of the one it had.</summary>
    public void Replace(TKey key, TValue value)
    {
        var node = index[key];
        node.Value.Value.Dispose();
        node.Value = node.Value with { Value = value };
    }

    public TValue Add(TKey key, TValue value, long cost = 1)
    {
        for (spent += cost; spent > budget && byAge.First is { Value: var oldest }; spent -= oldest.Cost)
        {
            byAge.RemoveFirst();
            index.Remove(oldest.Key);
            oldest.Value.Dispose();
        }
        index[key] = byAge.AddLast((key, value, cost));
        return value;
    }
}
