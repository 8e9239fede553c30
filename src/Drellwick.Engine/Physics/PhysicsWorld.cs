namespace Drellwick.Engine.Physics;

/// <summary>
/// A world's colliders and the questions that can be put to them. Queries read the transforms as they are, with no
/// search tree in between: a board turns all its colliders at once, and keeping a tree up to date would cost more than
/// the few walks over them that a tap needs. Without a query, colliders cost nothing.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly Roster<Collider> _colliders = new();
    private readonly Dictionary<LayerMask, (Ray Ray, RayHit? Hit)> _lastCasts = [];
    private readonly List<SweptBody> _sweeping = [];
    private long _lastCastsRevision;
    private long _nextSerial;

    private delegate float? Measure(in PlacedShape shape);

    /// <summary>How many colliders and swept bodies are switched on.</summary>
    public int Count => _colliders.Members.Length + SweptBodies.Members.Length;

    internal Roster<SweptBody> SweptBodies { get; } = new();

    /// <summary>The nearest collider that a ray enters. Asking again while nothing has changed is free.</summary>
    public RayHit? Raycast(Ray ray, LayerMask layers)
    {
        if (_lastCastsRevision != SceneObject.Revision)
        {
            _lastCastsRevision = SceneObject.Revision;
            _lastCasts.Clear();
        }

        if (!_lastCasts.TryGetValue(layers, out var cast) || cast.Ray != ray || cast.Hit is { Collider.IsGoing: true })
        {
            cast = (ray, RaycastAll(ray, float.PositiveInfinity, layers) is [var nearest, ..] ? nearest : null);
            _lastCasts[layers] = cast;
        }

        return cast.Hit;
    }

    /// <summary>Every collider that a ray enters, nearest first.</summary>
    public IReadOnlyList<RayHit> RaycastAll(Ray ray, float maxDistance, LayerMask layers) =>
    [
        .. NearestFirst(layers, (in shape) => shape.EntryOf(ray))
            .TakeWhile(met => met.Distance <= maxDistance)
            .Select(met => new RayHit(met.Collider, ray.Origin + (ray.Direction * met.Distance), met.Distance)),
    ];

    /// <summary>Every collider that reaches into a sphere, nearest to its centre first.</summary>
    public IReadOnlyList<Collider> OverlapSphere(Vector3 center, float radius, LayerMask layers) =>
        [.. NearestFirst(layers, (in shape) => shape.DistanceFrom(center, radius)).Select(met => met.Collider)];

    internal List<(Collider Collider, float Distance)> Sweep(PlacedShape mover, Vector3 move, LayerMask layers) =>
        NearestFirst(layers, (in shape) => shape.FirstTouchBy(mover, move));

    internal void Add(Collider collider)
    {
        collider.Serial = _nextSerial++;
        _colliders.Add(collider);
        _lastCasts.Clear();
    }

    internal void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        _lastCasts.Clear();
    }

    internal void Step()
    {
        // Listeners switch bodies on and off, so the walk is over a copy.
        _sweeping.AddRange(SweptBodies.Members);
        foreach (var body in _sweeping)
        {
            if (body.TakesSteps)
            {
                Log.Guard(body, static each => each.Sweep());
            }
        }

        _sweeping.Clear();
    }

    private List<(Collider Collider, float Distance)> NearestFirst(LayerMask layers, Measure measure)
    {
        List<(Collider Collider, float Distance)> met = [];
        foreach (var collider in _colliders.Members)
        {
            if (collider.IsOn(layers) && measure(collider.Place()) is { } distance)
            {
                met.Add((collider, distance));
            }
        }

        met.Sort(static (a, b) => (a.Distance, a.Collider.Serial).CompareTo((b.Distance, b.Collider.Serial)));
        return met;
    }
}
