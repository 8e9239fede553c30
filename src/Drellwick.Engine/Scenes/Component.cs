namespace Drellwick.Engine.Scenes;

/// <summary>One piece of an object's behaviour. A subclass overrides the moments that it cares about.</summary>
public abstract class Component : IMortal
{
    private SceneObject? _object;
    private bool _isCreated;
    private bool _isSwitchedOn;
    private bool _isScheduled;
    private bool _destructionAsked;

    public SceneObject Object => _object ?? throw new InvalidOperationException("The component is on no object yet.");

    public Transform Transform => Object.Transform;

    /// <summary>Lower orders are created first and take their steps first.</summary>
    public virtual int Order => 0;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncSwitch();
        }
    } = true;

    public bool IsActiveAndEnabled => Enabled && IsAlive && _object is { IsActive: true };

    public bool IsAlive { get; private set; } = true;

    public bool IsGoing => _destructionAsked || !IsAlive || _object is { IsGoing: true };

    internal bool TakesSteps => _isSwitchedOn && !IsGoing;

    /// <summary>False for components that only hold data; the frame loop then never visits them.</summary>
    protected internal virtual bool HasFrameSteps => true;

    protected static World World => World.Current;

    /// <summary>Runs a routine up to its first wait. On an inactive object nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Routines.Start(this, steps, World.Clock);

    /// <summary>Starts a routine that waits and then does one thing.</summary>
    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public Routine After(float gameSeconds, Action action) => After(Wait.Seconds(gameSeconds), action);

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void Remove()
    {
        if (!IsGoing)
        {
            _destructionAsked = true;
            World.Lifecycle.QueueDestruction(this);
        }
    }

    internal void AttachTo(SceneObject owner) => _object = owner;

    internal void CreateIfDue()
    {
        if (!_isCreated && Object.IsActive && !IsGoing)
        {
            _isCreated = true;
            Log.Guard(this, static self => self.WhenCreated());
        }
    }

    /// <summary>Tells the component that it went on or off, if it has not been told yet.</summary>
    internal void SyncSwitch()
    {
        var isOn = _isCreated && IsActiveAndEnabled && !IsGoing;
        if (isOn == _isSwitchedOn)
        {
            return;
        }

        _isSwitchedOn = isOn;
        if (isOn && !_isScheduled && HasFrameSteps)
        {
            _isScheduled = true;
            World.Lifecycle.Schedule(this);
        }

        Log.Guard(this, isOn ? static self => self.WhenEnabled() : static self => self.WhenDisabled());
    }

    internal void FinishDestruction()
    {
        if (!IsAlive)
        {
            return;
        }

        SyncSwitch();
        Log.Guard(this, _isCreated ? static self => self.WhenDestroyed() : static self => self.WhenDiscarded());
        IsAlive = false;
    }

    internal void Run(Moment moment)
    {
        try
        {
            switch (moment)
            {
                case Moment.FirstFrame: FirstFrame(); break;
                case Moment.PhysicsStep: PhysicsStep(); break;
                case Moment.EachFrame: EachFrame(); break;
                case Moment.AfterFrame: AfterFrame(); break;
                case Moment.Quitting when _isCreated: WhenQuitting(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// Once, when the object first is active in the scene, and before any object that came with it is enabled.
    /// </summary>
    protected virtual void WhenCreated() { }

    protected virtual void WhenEnabled() { }

    /// <summary>Once, before the first <see cref="EachFrame"/>.</summary>
    protected virtual void FirstFrame() { }

    protected virtual void EachFrame() { }

    /// <summary>Every <see cref="Clock.PhysicsStepSeconds"/> of game time.</summary>
    protected virtual void PhysicsStep() { }

    /// <summary>After this frame's routines, animators and tweens.</summary>
    protected virtual void AfterFrame() { }

    /// <summary>When the component or its object goes off; destruction included.</summary>
    protected virtual void WhenDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void WhenDestroyed() { }

    /// <summary>In place of <see cref="WhenDestroyed"/>, for a component whose object never was active.</summary>
    protected virtual void WhenDiscarded() { }

    /// <summary>When the world ends, before anything is destroyed.</summary>
    protected virtual void WhenQuitting() { }
}
