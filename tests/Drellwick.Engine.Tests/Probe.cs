namespace Drellwick.Engine.Tests;

/// <summary>Writes each of its moments into a shared journal, as "name moment".</summary>
internal sealed class Probe(string name, List<string> journal, int order = 0) : Component
{
    public override int Order => order;

    /// <summary>Is told of each moment, after the journal.</summary>
    public Action<string>? React { get; set; }

    protected override void WhenCreated() => Note("created");

    protected override void WhenEnabled() => Note("enabled");

    protected override void FirstFrame() => Note("first");

    protected override void PhysicsStep() => Note("physics");

    protected override void EachFrame() => Note("each");

    protected override void AfterFrame() => Note("after");

    protected override void WhenDisabled() => Note("disabled");

    protected override void WhenDestroyed() => Note("destroyed");

    protected override void WhenQuitting() => Note("quitting");

    private void Note(string moment)
    {
        journal.Add($"{name} {moment}");
        React?.Invoke(moment);
    }
}
