/*
 * Checks the geometry that the rest of the engine builds on: rotation order, parenting, camera
 * rays and the winding of meshes. The transform tests work on bare scene objects without a world,
 * while the camera test needs one for its screen. AssertNear allows for the rounding that
 * rotations bring.
 */
namespace Drellwick.Engine.Tests;

public class SpaceTests
{
    /// <summary>
    /// In the fourth row, X turns to Y about Z, then Y to Z about X, then Z to X about Y, which
    /// ends at (1, 0, 0). Another order of turns would give another result.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 0, 0, -1)]
    [InlineData(0, 0, 90, 0, 1, 0)]
    [InlineData(90, 0, 90, 0, 0, 1)]
    [InlineData(90, 90, 90, 1, 0, 0)]
    [InlineData(-66, 180, 0, -1, 0, 0)]
    public void EulerAnglesTurnAboutZThenXThenYAndCanBeReadBack(float x, float y, float z, float rx, float ry, float rz)
    {
        var transform = new SceneObject("Arrow").Transform;
        transform.EulerAngles = new Vector3(x, y, z);
        AssertNear(new Vector3(rx, ry, rz), transform.Right);

        var rotation = transform.Rotation;
        transform.EulerAngles = transform.EulerAngles;
        // Rotations are compared, not angles, because at 90 degrees about X several sets of angles
        // describe the same turn. Abs is needed since q and -q are the same rotation.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(rotation, transform.Rotation)), 4);
    }

    [Fact]
    public void AChildFollowsItsParentUntilItIsMovedOutInPlace()
    {
        var (board, outside) = (new SceneObject("Board"), new SceneObject("Outside"));
        var cube = board.AddChild("Cube");
        cube.Transform.LocalPosition = Vector3.UnitX;
        AssertNear(Vector3.UnitX, cube.Transform.Position);

        board.Transform.LocalScale = new Vector3(2);
        board.Transform.RotateInWorld(new Vector3(0, 90, 0));
        AssertNear(new Vector3(0, 0, -2), cube.Transform.Position);

        var before = cube.Transform.ToWorld;
        outside.Transform.Position = Vector3.One;
        cube.SetParentInPlace(outside);
        board.Transform.Position = Vector3.One;
        // A point away from the origin is used, so that a change in rotation or scale would show
        // as well as one in position. The old parent has moved by now and must no longer matter.
        AssertNear(Vector3.Transform(Vector3.One, before), Vector3.Transform(Vector3.One, cube.Transform.ToWorld));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    [InlineData(400, 1200)]
    public void TheFieldOfViewSpansThePlayColumnInAnyWindow(int width, int height)
    {
        using var test = TestWorld.Start();
        test.Screen.Resize(width, height);
        var camera = test.Root.AddChild("Camera").Add(new Camera());
        camera.Transform.Position = new Vector3(0, 0, -10);
        var topOfColumn = test.Screen.ToPixel(new Vector2(540, 1920));

        var ray = camera.RayThrough(topOfColumn);

        // A Y of 0.5 is the sine of 30 degrees, so the column spans 60 degrees from top to bottom
        // whatever shape the window has.
        AssertNear(new Vector3(0, 0.5f, MathF.Sqrt(0.75f)), ray.Direction);
        Assert.True(Vector2.Distance(topOfColumn, camera.ToPixel(ray.Origin + (ray.Direction * 7))) < 0.01f);
    }

    [Fact]
    public void EveryShapeFacesOutwards()
    {
        Mesh[] meshes =
        [
            Shapes.Box(new Vector3(1, 2, 3)), Shapes.RoundedCube(1, 0.2f), Shapes.Sphere(1),
            Shapes.Lathe([new(0.5f, -1), new(1, 0), new(0.5f, 1)], 8),
        ];

        Assert.All(meshes, mesh => Assert.All(mesh.Indices.Chunk(3), triangle =>
        {
            var (a, b, c) = (mesh.Vertices[triangle[0]], mesh.Vertices[triangle[1]], mesh.Vertices[triangle[2]]);
            var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // This works because each shape surrounds the origin, so a vertex's position points
            // outwards. The strict comparison also rejects triangles without area, whose cross
            // product is zero.
            Assert.True(Vector3.Dot(facing, a.Position) > 0 && Vector3.Dot(facing, a.Normal) > 0);
        }));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, but found {actual}.");
}
