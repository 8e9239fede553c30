using BenchmarkDotNet.Attributes;
using Drellwick.Testing;

namespace Drellwick.Benchmarks;

/// <summary>A whole frame of the game on its largest level. It should take at most 1 ms.</summary>
public class BoardFrameBenchmarks
{
    internal const int LargestLevel = 49;

    internal static readonly Vector2 OpenSky = new(8, 700);

    /// <summary>Loading the next banner is no part of a frame.</summary>
    internal static readonly GameSetup WithoutAds = new() { Record = { ["Purchases/NoAdsPurchased"] = "true" } };

    private TestGame _game = null!;
    private float _swing = 3;

    [GlobalSetup]
    public void StartLevel() => _game = TestGame.AtLevel(LargestLevel, WithoutAds);

    [GlobalSetup(Target = nameof(Turning))]
    public void StartDrag()
    {
        StartLevel();
        _game.World.Pointer.ReportPress(OpenSky);
    }

    [GlobalCleanup]
    public void Quit() => _game.Dispose();

    [Benchmark]
    public float AtRest() => Frame();

    [Benchmark]
    public float Turning()
    {
        _swing = -_swing;
        _game.World.Pointer.ReportMove(OpenSky + new Vector2(_swing));
        return Frame();
    }

    /// <summary>
    /// Reads the places of all that is drawn, as the window would, since they are worked out on demand.
    /// </summary>
    private float Frame()
    {
        _game.Step();
        var depth = 0f;
        foreach (var mesh in _game.World.Stage.Meshes.Members)
        {
            depth += mesh.Transform.Position.Z;
        }

        foreach (var sprite in _game.World.Stage.Sprites.Members)
        {
            depth += sprite.Transform.Position.Z;
        }

        return depth;
    }
}
