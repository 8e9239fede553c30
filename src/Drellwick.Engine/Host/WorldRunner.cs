namespace Drellwick.Engine.Host;

/// <summary>Keeps a world running, and replaces it with a new one when the game asks to start afresh.</summary>
public sealed class WorldRunner : IDisposable
{
    private readonly Func<World> _createWorld;

    /// <param name="createWorld">Makes a world that has its services but no scene yet.</param>
    public WorldRunner(Func<World> createWorld, int firstScene)
    {
        _createWorld = createWorld;
        World = Start(firstScene);
    }

    public World World { get; private set; }

    public void Step(float realSeconds)
    {
        World.Step(realSeconds);
        if (World.Scenes.AfreshRequest is { } buildIndex)
        {
            World.Dispose();
            World = Start(buildIndex);
        }
    }

    public void Dispose() => World.Dispose();

    private World Start(int buildIndex)
    {
        var world = _createWorld();
        world.Scenes.Start(buildIndex);
        return world;
    }
}
