using BenchmarkDotNet.Attributes;
using Drellwick.Puzzle.Finale;
using Drellwick.Testing;

namespace Drellwick.Benchmarks;

/// <summary>
/// A frame with one physics step over a heap of jellies. While the heap is kept astir as a full bowl is, by taking
/// jellies from the bottom and dropping new ones on top, 60 of them should take at most 4 ms.
/// </summary>
public class JellyBenchmarks
{
    private const int Jellies = 60;
    private const int StepsPerDrop = 8;
    private const int StepsToSettle = 1500;

    private readonly List<jelly> _heap = [];
    private TestWorld _test = null!;
    private SceneObject _basin = null!;
    private int _steps;

    [GlobalSetup(Target = nameof(Astir))]
    public void Fill()
    {
        _test = TestWorld.Start();
        _basin = _test.Root.AddChild("Basin");
        _basin.Add(new SoftBodyBasin(new Dish(Radius: 3.5f, Depth: 2), gravity: 17));
        while (_heap.Count < Jellies)
        {
            Astir();
        }
    }

    [GlobalSetup(Target = nameof(AtRest))]
    public void FillAndSettle()
    {
        Fill();
        _test.Step(StepsToSettle, Clock.PhysicsStepSeconds);
    }

    [GlobalCleanup]
    public void Quit() => _test.Dispose();

    [Benchmark]
    public void Astir()
    {
        if (++_steps % StepsPerDrop == 0)
        {
            Drop();
        }

        _test.World.Step(Clock.PhysicsStepSeconds);
    }

    [Benchmark]
    public void AtRest() => _test.World.Step(Clock.PhysicsStepSeconds);

    private void Drop()
    {
        if (_heap.Count == Jellies && _heap.MinBy(each => each.Transform.LocalPosition.Y) is { } lowest)
        {
            _heap.Remove(lowest);
            lowest.Melt();
        }

        var cube = JellyLayout.Build(new Material(Color.White));
        cube.Transform.LocalPosition = new(1.5f * MathF.Cos(_steps), 5, 1.5f * MathF.Sin(_steps));
        _heap.Add(_basin.AddChild(cube).Require<jelly>());
    }
}
