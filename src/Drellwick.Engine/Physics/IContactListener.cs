namespace Drellwick.Engine.Physics;

/// <summary>A component that hears, in the physics step, what its object begins to touch.</summary>
public interface IContactListener
{
    void WhenTouched(Collider other);
}
