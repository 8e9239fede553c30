using Drellwick.Puzzle.Board;
using ManagerActorFramework;

namespace Drellwick.Puzzle.Levels;

/// <summary>The root of a built level, which tells its manager what the level holds.</summary>
public sealed class LevelActor : Actor<LevelManager>
{
    private const float BonusFinishSeconds = 2;

    public required turnableObject Board { get; init; }

    /// <summary>How many pieces there are to clear.</summary>
    public required int cubeCount { get; init; }

    /// <summary>The pieces that rally in at the start.</summary>
    public required Piece[] cubes { get; init; }

    public required mark[] marks { get; init; }

    public required bool BonusLevel { get; init; }

    /// <summary>The pieces that hints point at, by their tutorial steps.</summary>
    public required ILookup<string?, Piece> TaughtPieces { get; init; }

    public IEnumerator<Wait> finishBonus()
    {
        yield return Wait.Seconds(BonusFinishSeconds);
        Push(ManagerEvents.Level_Completed);
    }

    public void SetMarksPressible(bool arePressible) => Array.ForEach(marks, each => each.pressible = arePressible);
}
