using Drellwick.Desktop.Painting;

namespace Drellwick.Desktop.Rendering.Flat;

/// <summary>The stamp of each look. Each kind of look has its own table, so that a search boxes nothing.</summary>
internal sealed class StampIndex
{
    private readonly Dictionary<Type, ITable> _tables = [];

    private interface ITable
    {
        void Forget(StampPage page);
    }

    public Dictionary<TLook, Stamp> For<TLook>()
        where TLook : struct, ILook =>
        (Table<TLook>)(_tables.GetValueOrDefault(typeof(TLook)) ?? (_tables[typeof(TLook)] = new Table<TLook>()));

    /// <summary>Forgets every look that lies on a page.</summary>
    public void Forget(StampPage page)
    {
        foreach (var table in _tables.Values)
        {
            table.Forget(page);
        }
    }

    private sealed class Table<TLook> : Dictionary<TLook, Stamp>, ITable
        where TLook : struct
    {
        public void Forget(StampPage page)
        {
            foreach (var (look, _) in this.Where(each => each.Value.Page == page))
            {
                Remove(look);
            }
        }
    }
}
