/*
 * Drops soft bodies into a basin and checks how they squash, settle, touch and heap up. Each test
 * starts a world of its own, adds one basin and lets Drop place bodies as its children, so
 * starting positions are relative to the basin. Simulated time passes while a test runs the world.
 */
namespace Drellwick.Engine.Tests.Physics;

public class SoftBodyTests
{
    private const float BoneRadius = 0.3f;

    private static readonly Dish Dish = new(Radius: 2, Depth: 0.5f);

    /// <summary>
    /// The bits of i pick the corner, so 0 gives (-0.3, -0.3, -0.3) and 7 gives (0.3, 0.3, 0.3): a
    /// cube 0.6 on a side.
    /// </summary>
    private static readonly Vector3[] Corners =
        [.. Enumerable.Range(0, 8).Select(i => (new Vector3(i % 2, i / 2 % 2, i / 4) - new Vector3(0.5f)) * 0.6f)];

    [Fact]
    public void ADroppedBodySquashesRegainsItsShapeAndSleepsOnTheFloorHoweverTheBasinStands()
    {
        using var test = TestWorld.Start();
        var basin = AddBasin(test);
        basin.Transform.LocalEulerAngles = new(-80, 0, 0);
        var body = Drop(basin, "body", new(0, 4, 0));
        float Height() => body.Bones.Max(bone => bone.Position.Y) - body.Bones.Min(bone => bone.Position.Y);

        // The squash has to be seen first, because an untouched body is already 0.6 high and the
        // final height alone would not show that it ever gave way.
        test.RunUntil(() => Height() < 0.5f, limitSeconds: 2);
        test.RunUntil(() => body.IsAsleep, limitSeconds: 10);

        Assert.Equal(0.6f, Height(), tolerance: 0.03f);
        // The lowest bones rest one radius above the deepest point, 0.3 - 0.5 = -0.2, measured
        // along the basin's own Y even though the basin is tilted.
        Assert.Equal(BoneRadius - Dish.Depth, body.Bones.Min(bone => bone.Position.Y), tolerance: 0.05f);
    }

    [Fact]
    public void BodiesStackHearEachNewTouchAndWakeWhenTheirSupportGoes()
    {
        using var test = TestWorld.Start();
        var basin = AddBasin(test);
        var lower = Drop(basin, "lower", new(0, 0.2f, 0));
        var upper = Drop(basin, "upper", new(0, 1.45f, 0));
        List<string> touches = [];
        upper.Touched += other => touches.Add(other.Name);
        test.RunUntil(() => upper.IsAsleep);
        Assert.Equal(["lower"], touches.Distinct());

        touches.Clear();
        test.Run(1);
        Assert.Empty(touches);

        // The sleeping upper body must wake without being touched and fall onto the basin, which
        // it had not met before.
        lower.Object.Destroy();
        test.Run(1);
        Assert.Equal(["basin"], touches.Distinct());
    }

    [Fact]
    public void AHeapNeverSpillsAndFallsTheSameWayInEveryWorld()
    {
        var bones = PourHeap();

        Assert.All(bones, bone => Assert.InRange(float.Hypot(bone.X, bone.Z), 0, Dish.Radius - (BoneRadius / 2)));
        Assert.All(bones, bone => Assert.InRange(bone.Y, Dish.FloorAt(float.Hypot(bone.X, bone.Z)), 5));
        // No tolerance is given, so a second world must reach exactly the same positions in the
        // same order.
        Assert.Equal(bones, PourHeap());
    }

    private static List<Vector3> PourHeap()
    {
        using var test = TestWorld.Start();
        var basin = AddBasin(test);
        for (var i = 0; i < 16; i++)
        {
            Drop(basin, "body", new(MathF.Cos(i * 2), 5, MathF.Sin(i * 2)));
            test.Run(0.2f);
        }

        test.Run(2);
        return [.. test.World.Scenes.FindAll<SoftBody>().SelectMany(body => body.Bones).Select(bone => bone.Position)];
    }

    private static SceneObject AddBasin(TestWorld test) =>
        test.Root.AddChild("basin").Add(new SoftBodyBasin(Dish, gravity: 17)).Object;

    private static SoftBody Drop(SceneObject basin, string name, Vector3 position)
    {
        var body = basin.AddChild(name);
        body.Transform.LocalPosition = position;
        return body.Add(new SoftBody(Corners, BoneRadius) { SpringFrequency = 7 });
    }
}
