using BenchmarkDotNet.Attributes;
using Drellwick.Puzzle.Board;
using Drellwick.Testing;

namespace Drellwick.Benchmarks;

/// <summary>Each frame of a tap that sends a cube off the largest level. None should take more than 2 ms.</summary>
public class BoardTapBenchmarks
{
    private TestGame _game = null!;

    /// <summary>In the order in which they come.</summary>
    public enum TapFrame
    {
        Press,
        Release,
        Launch,
    }

    [ParamsAllValues]
    public TapFrame Frame { get; set; }

    [GlobalSetup]
    public void StartLevel() => _game = TestGame.AtLevel(BoardFrameBenchmarks.LargestLevel);

    [GlobalCleanup]
    public void Quit() => _game.Dispose();

    [IterationSetup]
    public void PlayUpToTheFrame()
    {
        _game.RestartRound();
        _game.RunUntilRallied();
        var face = new BoardPlayer(_game).PlayableInSight().OfType<mark>().First();
        var pixel = Camera.Main.ToPixel(face.Transform.Position);

        // As after a turn, every collider's place has to be worked out anew.
        _game.Board.Transform.RotateInWorld(Vector3.Zero);
        _game.World.Pointer.ReportPress(pixel);
        _game.World.Pointer.ReportRelease(pixel);
        _game.Step((int)Frame);
    }

    [Benchmark]
    public void Tap() => _game.Step();
}
