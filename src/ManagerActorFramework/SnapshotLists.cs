namespace ManagerActorFramework;

/// <summary>
/// A list for each key, with an array copy that is made at every change. Whoever walks a copy is not disturbed by
/// changes made meanwhile, and pays nothing for that.
/// </summary>
internal sealed class SnapshotLists<TKey, TItem>
    where TKey : notnull
{
    private readonly Dictionary<TKey, List<TItem>> _lists = [];
    private readonly Dictionary<TKey, TItem[]> _cache = [];

    public TItem[] this[TKey key] => _cache.GetValueOrDefault(key, []);

    public void Add(TKey key, TItem item)
    {
        if (!_lists.TryGetValue(key, out var list))
        {
            _lists[key] = list = [];
        }

        list.Add(item);
        _cache[key] = [.. list];
    }

    /// <summary>Removes the first equal item. False when the key never had a list.</summary>
    public bool Remove(TKey key, TItem item)
    {
        if (!_lists.TryGetValue(key, out var list))
        {
            return false;
        }

        list.Remove(item);
        _cache[key] = [.. list];
        return true;
    }
}
