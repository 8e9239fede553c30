namespace Drellwick.Engine.Scenes;

/// <summary>A component that takes no frame steps, so that thousands of them cost a frame nothing.</summary>
public abstract class PassiveComponent : Component
{
    protected internal sealed override bool HasFrameSteps => false;

    protected sealed override void FirstFrame() { }

    protected sealed override void EachFrame() { }

    protected sealed override void PhysicsStep() { }

    protected sealed override void AfterFrame() { }
}
