using Drellwick.Puzzle.Levels;
using ManagerActorFramework;

namespace Drellwick.Puzzle.Finale;

/// <summary>Drops a jelly into the bowl for every cube of the level, and reports the win as it fills.</summary>
public sealed class BowlSpawnCube : Actor<LevelManager>
{
    /// <summary>How many jellies make a full bowl.</summary>
    public const int Capacity = 22;

    private const float SpawnSeconds = 0.15f;
    private const float CompletionSeconds = 1;

    /// <summary>Once more jellies than this have fallen, the win waits for the others no longer.</summary>
    private const int JelliesToWatch = 8;

    private readonly List<jelly> _heap = [];
    private Vector3[] spawnPos = [];
    private int cubeNumber;
    private int controlNumber;
    private int sayac;
    private bool bugControl = true;

    public required Func<Material, SceneObject> jellyCube { get; init; }

    /// <summary>The level's colours. The jellies show each of them once, and then take them by chance.</summary>
    public required Material[] levelMaterial { get; init; }

    public required Transform[] spawnPointsObj { get; init; }

    protected override void OnBegin()
    {
        spawnPos = [.. spawnPointsObj.Select(point => point.Position)];
        cubeNumber = LevelManager.Required.CubeCount;
        controlNumber = cubeNumber - JelliesToWatch;
        StartRoutine(Fill());
    }

    private IEnumerator<Wait> Fill()
    {
        while (cubeNumber > 0)
        {
            yield return Wait.Seconds(SpawnSeconds);
            cubeNumber--;
            Spawn();
            if (cubeNumber < controlNumber)
            {
                CompleteOnce();
            }
        }

        CompleteOnce();
    }

    private void Spawn()
    {
        var color = sayac < levelMaterial.Length ? sayac : World.Random.Next(levelMaterial.Length);
        var cube = jellyCube(levelMaterial[color]);
        cube.Transform.LocalPosition = Transform.ToLocalPoint(spawnPos[sayac % spawnPos.Length]);
        sayac++;
        _heap.Add(Object.AddChild(cube).Require<jelly>());

        // A full bowl makes room at the bottom, out of sight: the heap keeps its height and a step keeps its cost.
        if (_heap.Count > Capacity && _heap.MinBy(each => each.Transform.LocalPosition.Y) is { } lowest)
        {
            _heap.Remove(lowest);
            lowest.Melt();
        }
    }

    private void CompleteOnce()
    {
        if (bugControl)
        {
            bugControl = false;
            After(CompletionSeconds, () => Push(ManagerEvents.Level_Completed));
        }
    }
}
