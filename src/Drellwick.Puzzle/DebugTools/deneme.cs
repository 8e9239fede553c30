namespace Drellwick.Puzzle.DebugTools;

/// <summary>A trial of the jellies: put on a <see cref="SoftBodyBasin"/>, it drops them in one by one.</summary>
/// <param name="cubeNumber">How many to drop.</param>
public sealed class deneme(int cubeNumber, Template jellyCube) : Component
{
    private const float SecondsApart = 0.1f;
    private const float DropHeight = 10;
    private const float Spread = 0.25f;

    /// <summary>How many have been dropped.</summary>
    private int sayac;

    private Vector3[] spawnPos = [];

    protected override void FirstFrame()
    {
        spawnPos =
        [
            new(-Spread, DropHeight, 0),
            new(0, DropHeight, 0),
            new(Spread, DropHeight, 0),
            new(0, DropHeight, Spread),
            new(0, DropHeight, -Spread),
        ];
        StartRoutine(SpawnCube());
    }

    private IEnumerator<Wait> SpawnCube()
    {
        while (cubeNumber > 0)
        {
            yield return Wait.Seconds(SecondsApart);
            cubeNumber--;
            var cube = jellyCube();
            cube.Transform.LocalPosition = spawnPos[sayac++ % spawnPos.Length];
            Object.AddChild(cube);
        }
    }
}
