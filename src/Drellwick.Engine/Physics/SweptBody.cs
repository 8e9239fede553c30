namespace Drellwick.Engine.Physics;

/// <summary>
/// Makes the collider beside it touch whatever lies along the way that its transform takes, pushing nothing. Each new
/// touch is reported to the <see cref="IContactListener"/>s of both objects, nearest first. Every move costs a search,
/// so keep the body disabled until it sets off.
/// </summary>
public sealed class SweptBody(LayerMask touches) : PassiveComponent
{
    private const float ContactSlack = 0.001f;

    private HashSet<Collider> _touched = [];
    private Vector3 _lastPosition;

    private Collider Collider => field ??= Object.Require<Collider>();

    internal void Sweep()
    {
        var shape = Collider.Place();
        var move = shape.Middle - _lastPosition;
        _lastPosition = shape.Middle;
        if (move == Vector3.Zero)
        {
            return;
        }

        var touchedBefore = _touched;
        var met = World.Physics.Sweep(shape, move, touches);
        _touched = [.. met.Select(each => each.Collider)];
        foreach (var (other, distance) in met)
        {
            var isNew = distance > ContactSlack || !touchedBefore.Contains(other);

            // The listeners of a nearer touch may have taken either side out of play.
            if (isNew && other != Collider && other.IsOn(touches) && Collider.IsOn(LayerMask.All) && TakesSteps)
            {
                Collider.ReportTouch(other);
                other.ReportTouch(Collider);
            }
        }
    }

    protected override void WhenEnabled()
    {
        World.Physics.SweptBodies.Add(this);
        _touched.Clear();
        _lastPosition = Collider.Place().Middle;
    }

    protected override void WhenDisabled() => World.Physics.SweptBodies.Remove(this);
}
