namespace Drellwick.Desktop.Rendering.Solid;

/// <summary>A batch for each mesh or sprite in use. One that has lain idle for some seconds is let go.</summary>
internal sealed class BatchSet<TKey>(Func<TKey, InstanceBatch> create)
    where TKey : class
{
    private const int MostIdleFrames = 600;

    private readonly Dictionary<TKey, InstanceBatch> _batches = [];

    public InstanceBatch this[TKey key] =>
        _batches.TryGetValue(key, out var batch) ? batch : _batches[key] = create(key);

    public void AddTo(ref HashCode digest)
    {
        foreach (var batch in _batches.Values)
        {
            batch.AddTo(ref digest);
        }
    }

    public void Draw()
    {
        foreach (var batch in _batches.Values)
        {
            batch.Draw();
        }
    }

    public void Clear()
    {
        foreach (var (key, batch) in _batches)
        {
            batch.Clear();
            if (batch.IdleFrames > MostIdleFrames)
            {
                batch.Dispose();
                _batches.Remove(key);
            }
        }
    }
}
