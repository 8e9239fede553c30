namespace Velmora.ExternalOffers.Flow;

/// <summary>Whose turn it is: a cursor that goes round a pattern of sources, which only ever shrinks.</summary>
internal sealed class OfferRotation
{
    private readonly List<string> _pattern = [];
    private readonly Dictionary<string, int> _shownCount = [];
    private int _cursor;

    public enum Verdict
    {
        Show,

        /// <summary>Not now, but perhaps next time.</summary>
        Skip,

        /// <summary>Not again in this run.</summary>
        Remove,
    }

    public int Count => _pattern.Count;

    public IReadOnlyList<string> Pattern => _pattern;

    public void Rebuild(IEnumerable<string?>? ids, Func<string, bool>? include = null)
    {
        _pattern.Clear();
        _shownCount.Clear();
        _cursor = 0;
        _pattern.AddRange((ids ?? []).OfType<string>().Where(id => id.Length > 0 && (include?.Invoke(id) ?? true)));
    }

    /// <summary>The next source to show, or null. The cursor stays on it until <see cref="CommitShow"/>.</summary>
    public string? TryPickNext(Func<string, Verdict> classify)
    {
        ArgumentNullException.ThrowIfNull(classify);
        for (var skipped = 0; skipped < _pattern.Count;)
        {
            var source = _pattern[_cursor];
            switch (classify(source))
            {
                case Verdict.Skip:
                    AdvanceCursor();
                    skipped++;
                    break;
                case Verdict.Remove:
                    RemoveSource(source);
                    skipped = 0;
                    break;
                default:
                    return source;
            }
        }

        return null;
    }

    /// <summary>Counts a show and moves on. A source that reaches its limit, if that is above 0, leaves.</summary>
    public void CommitShow(string source, int limit)
    {
        var shown = _shownCount[source] = GetShownCount(source) + 1;
        if (limit > 0 && shown >= limit)
        {
            RemoveSource(source);
        }
        else
        {
            AdvanceCursor();
        }
    }

    public int GetShownCount(string source) => _shownCount.GetValueOrDefault(source);

    /// <summary>Removes every turn of a source. The others keep their order, counted from the cursor.</summary>
    public void RemoveSource(string source)
    {
        var turnsBefore = _pattern.Take(_cursor).Count(id => id == source);
        _pattern.RemoveAll(id => id == source);
        MoveCursor(-turnsBefore);
    }

    public void AdvanceCursor() => MoveCursor(1);

    private void MoveCursor(int steps) => _cursor = _pattern.Count > 0 ? (_cursor + steps) % _pattern.Count : 0;
}
