namespace ManagerActorFramework;

/// <summary>
/// Splits each of the engine's moments in two: a <c>Core</c> hook for the framework, then an <c>On</c> hook for the
/// game. A subclass that overrides a moment itself replaces that moment's pair.
/// </summary>
public class LifecycleExecutor : Component
{
    private bool m_ShuttingDown;

    /// <summary>Makes (true) or drops (false) this component's subscriptions, unless the game is quitting.</summary>
    public void Listen(bool status)
    {
        if (!m_ShuttingDown)
        {
            CoreListen(status);
            OnListen(status);
        }
    }

    protected override void WhenCreated()
    {
        if (CoreCreate())
        {
            OnCreate();
        }
    }

    protected override void FirstFrame()
    {
        CoreBegin();
        OnBegin();
    }

    protected override void EachFrame()
    {
        CoreTick();
        OnTick();
    }

    protected override void PhysicsStep()
    {
        CoreFixedTick();
        OnFixedTick();
    }

    protected override void AfterFrame()
    {
        CoreLateTick();
        OnLateTick();
    }

    protected override void WhenEnabled()
    {
        CoreEnabled();
        OnEnabled();
    }

    protected override void WhenDisabled()
    {
        CoreDisabled();
        OnDisabled();
    }

    protected override void WhenDestroyed()
    {
        CoreTeardown();
        OnTeardown();
    }

    protected override void WhenQuitting()
    {
        m_ShuttingDown = true;
        CoreQuit();
        OnQuit();
    }

    protected virtual void OnListen(bool status) { }

    protected virtual void OnCreate() { }

    protected virtual void OnFixedTick() { }

    protected virtual void OnLateTick() { }

    protected virtual void OnQuit() { }

    protected virtual void OnTeardown() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnBegin() { }

    protected virtual void OnTick() { }

    protected virtual void CoreListen(bool status) { }

    /// <returns>Whether the component takes part; <see cref="OnCreate"/> runs only then.</returns>
    protected virtual bool CoreCreate() => true;

    protected virtual void CoreFixedTick() { }

    protected virtual void CoreLateTick() { }

    protected virtual void CoreQuit() { }

    protected virtual void CoreTeardown() { }

    protected virtual void CoreDisabled() { }

    protected virtual void CoreEnabled() { }

    protected virtual void CoreBegin() { }

    protected virtual void CoreTick() { }

    private protected void BeginListening()
    {
        Listen(true);
        CoreManager.Log(LogLevel.Info, "Listen status: True", this);
    }

    private protected void StopListeningAndGo()
    {
        Listen(false);
        CoreManager.Log(LogLevel.Info, "Listen status: False", this);
        Remove();
    }
}
