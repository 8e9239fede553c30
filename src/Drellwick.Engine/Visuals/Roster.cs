/*
 * Keeps members packed in a list, with each one's index in a dictionary keyed by reference, so
 * removal needs no search.
 */
using System.Runtime.InteropServices;

namespace Drellwick.Engine.Visuals;

/// <summary>A set in no particular order, quick to join, to leave and to walk.</summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T> _members = [];
    private readonly Dictionary<T, int> _places = new(ReferenceEqualityComparer.Instance);

    public ReadOnlySpan<T> Members => CollectionsMarshal.AsSpan(_members);

    internal void Add(T member)
    {
        _places.Add(member, _members.Count);
        _members.Add(member);
    }

    internal void Remove(T member)
    {
        var (place, last) = (_places[member], _members[^1]);
        // The last member fills the gap: removing A from [A, B, C] leaves [C, B]. Forgetting the
        // member's place last also covers removing the final one.
        _members[place] = last;
        _places[last] = place;
        _members.RemoveAt(_members.Count - 1);
        _places.Remove(member);
    }
}
