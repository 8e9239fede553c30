/*
 * Carries components from creation to destruction. A scheduled component waits in one list until
 * it can take its first-frame step, then moves to a list kept under its order, which the physics,
 * per-frame and after-frame passes walk. Destruction is only queued when asked for; RunDestruction
 * finishes it and then drops dead components from both places. Settle keeps no state here and
 * serves object trees whose activity has changed.
 */
namespace Drellwick.Engine.Scenes;

internal enum Moment
{
    FirstFrame,
    PhysicsStep,
    EachFrame,
    AfterFrame,
    Quitting,
}

/// <summary>Takes a world's components through their moments: by declared order, then in the order they came.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> _awaitingFirstFrame = [];
    private readonly SortedList<int, List<Component>> _steppedByOrder = [];
    private readonly Queue<SceneObject> _doomedObjects = new();
    private readonly Queue<Component> _doomedComponents = new();

    /// <summary>
    /// Runs the creation steps that are due, and only then tells each component that it went on or off.
    /// </summary>
    public static void Settle(List<Component>? components)
    {
        if (components is null)
        {
            return;
        }

        // The sorted copy stays fixed even if a creation step adds components to the list's
        // source.
        var ordered = InOrder(components);
        foreach (var component in ordered)
        {
            component.CreateIfDue();
        }

        foreach (var component in ordered)
        {
            component.SyncSwitch();
        }
    }

    public void Schedule(Component component) => _awaitingFirstFrame.Add(component);

    public void QueueDestruction(SceneObject sceneObject) => _doomedObjects.Enqueue(sceneObject);

    public void QueueDestruction(Component component) => _doomedComponents.Enqueue(component);

    public void RunFirstFrames()
    {
        // A first-frame step may bring more components to life; they begin in this frame too.
        while (_awaitingFirstFrame.Exists(static each => each.TakesSteps))
        {
            // Copy and clear come before the steps, because Begin may put a component back and a
            // step may schedule new ones.
            var batch = InOrder(_awaitingFirstFrame);
            _awaitingFirstFrame.Clear();
            foreach (var component in batch)
            {
                Begin(component);
            }
        }
    }

    public void RunPhysicsSteps() => RunStepped(Moment.PhysicsStep);

    public void RunEachFrame() => RunStepped(Moment.EachFrame);

    public void RunAfterFrame() => RunStepped(Moment.AfterFrame);

    public static void RunQuitting(SceneObject root)
    {
        foreach (var component in InOrder(root.Descendants().SelectMany(each => each.Components)))
        {
            component.Run(Moment.Quitting);
        }
    }

    public void RunDestruction()
    {
        if (_doomedObjects.Count + _doomedComponents.Count == 0)
        {
            return;
        }

        // Destruction queued while another is being finished is handled in this same call. Waiting
        // components go before the next object.
        while (_doomedObjects.Count + _doomedComponents.Count > 0)
        {
            if (_doomedComponents.TryDequeue(out var component))
            {
                component.FinishDestruction();
                component.Object.Remove(component);
            }
            else
            {
                _doomedObjects.Dequeue().FinishDestruction();
            }
        }

        // Sweeping once both queues are empty takes one pass per list, however many components
        // died.
        _awaitingFirstFrame.RemoveAll(static each => !each.IsAlive);
        for (var i = 0; i < _steppedByOrder.Count; i++)
        {
            _steppedByOrder.GetValueAtIndex(i).RemoveAll(static each => !each.IsAlive);
        }
    }

    /// <summary>
    /// OrderBy is stable, so orders 5, 0, 5 give the 0, then the two fives as they came.
    /// </summary>
    private static Component[] InOrder(IEnumerable<Component> components) =>
        [.. components.OrderBy(each => each.Order)];

    private void Begin(Component component)
    {
        // An earlier step in the batch may have switched this one off. It waits again, and the
        // caller's loop ends once no waiting component can take steps.
        if (!component.TakesSteps)
        {
            _awaitingFirstFrame.Add(component);
            return;
        }

        if (!_steppedByOrder.TryGetValue(component.Order, out var peers))
        {
            _steppedByOrder.Add(component.Order, peers = []);
        }

        peers.Add(component);
        component.Run(Moment.FirstFrame);
    }

    /// <summary>
    /// Components that are switched off keep their place and are skipped. The check comes right
    /// before each run, since an earlier component's step may have changed the answer.
    /// </summary>
    private void RunStepped(Moment moment)
    {
        for (var i = 0; i < _steppedByOrder.Count; i++)
        {
            foreach (var component in _steppedByOrder.GetValueAtIndex(i))
            {
                if (component.TakesSteps)
                {
                    component.Run(moment);
                }
            }
        }
    }
}
