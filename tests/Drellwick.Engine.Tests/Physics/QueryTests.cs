/*
 * Checks rays and sphere overlaps against colliders placed by hand. Most colliders come from
 * AddBox and have size 1, so their faces lie 0.5 from their position, and most rays run from the
 * origin along x, which lets distances be read off the coordinates. Queries are made without
 * stepping the world after a change, so they must see the current place, layer and state of each
 * collider. One test also measures that repeated use allocates no memory.
 */
namespace Drellwick.Engine.Tests.Physics;

public class QueryTests
{
    private static readonly Ray AlongX = new(Vector3.Zero, Vector3.UnitX);

    [Fact]
    public void ARayMeetsCollidersOnItsLayersNearestFirstButNotTheOneItStartsIn()
    {
        using var test = TestWorld.Start();
        // The farther box is added before the near one, so the order of results cannot come from
        // the order of adding.
        test.Root.AddBox("far", new(9, 0, 0), layer: 3);
        // This box spans -0.3 to 0.7 along the ray and so holds its origin, as does the ball
        // below.
        test.Root.AddBox("around", new(0.2f, 0, 0), layer: 3);
        test.Root.AddChild("ball around").Add(new SphereCollider(1));
        test.Root.AddBox("behind", new(-2, 0, 0), layer: 3);
        // The lower face is at 0.51 - 0.5 = 0.01, so the ray passes just beneath it.
        test.Root.AddBox("beside", new(2, 0.51f, 0), layer: 3);
        test.Root.AddBox("other layer", new(3, 0, 0), layer: 4);
        var near = test.Root.AddBox("near", new(5, 0, 0), layer: 31);
        var (physics, layers) = (test.World.Physics, LayerMask.Of(0, 3, 31));

        // The near box stands at 5 and its face at 4.5. Its layer, 31, is the last one a mask of
        // 32 bits can hold.
        Assert.Equal(new RayHit(near, new(4.5f, 0, 0), 4.5f), physics.Raycast(AlongX, layers));
        Assert.Equal("other layer", physics.Raycast(AlongX, LayerMask.All)?.Collider.Object.Name);
        Assert.Null(physics.Raycast(AlongX with { Direction = Vector3.UnitZ }, layers));
        Assert.Equal([4.5f, 8.5f], physics.RaycastAll(AlongX, 9, layers).Select(hit => hit.Distance));
        // The far box is met at 8.5, which is beyond a reach of 8 but within the 9 above.
        Assert.Single(physics.RaycastAll(AlongX, 8, layers));
    }

    [Fact]
    public void CollidersFollowTheTurnAndScaleOfEverythingAboveThem()
    {
        using var test = TestWorld.Start();
        var board = test.Root.AddChild("board");
        board.AddChild("slab").Add(new BoxCollider(new(1, 1, 3)) { Center = new(0, 0, 4) });
        board.AddChild("ball").Add(new SphereCollider(0.5f) { Center = new(0, 0, 10) });
        // Before the turn both colliders lie along z, away from the ray.
        Assert.Empty(test.World.Physics.RaycastAll(AlongX, 100, LayerMask.All));

        board.Transform.LocalEulerAngles = new(0, 90, 0);
        board.Transform.LocalScale = new(2);

        var hits = test.World.Physics.RaycastAll(AlongX, 100, LayerMask.All);
        // The turn brings z onto x and the scale doubles all distances: the slab begins at (4 -
        // 1.5) * 2 = 5 and the ball at (10 - 0.5) * 2 = 19.
        Assert.Equal([5, 19], hits.Select(hit => MathF.Round(hit.Distance, 3)));
    }

    [Theory]
    [InlineData("moves")]
    [InlineData("is carried off")]
    [InlineData("changes layer")]
    [InlineData("is disabled")]
    [InlineData("is deactivated")]
    [InlineData("is destroyed")]
    [InlineData("is removed")]
    public void ARayCastAgainInTheSameFramePassesAColliderThat(string change)
    {
        using var test = TestWorld.Start();
        var holder = test.Root.AddChild("holder");
        var near = holder.AddBox("near", new(2, 0, 0));
        var far = test.Root.AddBox("far", new(4, 0, 0));
        Collider? Cast() => test.World.Physics.Raycast(AlongX, LayerMask.Of(0))?.Collider;
        // This first cast matters: it gives the physics a chance to remember the near box, which
        // the change must then undo without a step in between.
        Assert.Same(near, Cast());

        switch (change)
        {
            case "moves": near.Transform.Position = new(2, 5, 0); break;
            // The holder stands at the origin, so turning it swings the box off the x axis
            // although its local position stays the same.
            case "is carried off": holder.Transform.RotateInWorld(new(0, 90, 0)); break;
            case "changes layer": near.Object.Layer = 1; break;
            case "is disabled": near.Enabled = false; break;
            case "is deactivated": holder.SetActive(false); break;
            case "is destroyed": holder.Destroy(); break;
            case "is removed": near.Remove(); break;
        }

        Assert.Same(far, Cast());
        // Arguments are evaluated from left to right, so the new box is added before the cast and
        // has to be found in front of the far one.
        Assert.Same(test.Root.AddBox("new", new(1, 0, 0)), Cast());
    }

    [Fact]
    public void RepeatingARayAndTurningCollidersAllocateNothing()
    {
        using var test = TestWorld.Start();
        var board = test.Root.AddChild("board");
        board.AddBox("box", new(2, 0, 0));
        // These steps and the first cast let one-time allocations happen before the counting
        // starts.
        test.Step(5);
        test.World.Physics.Raycast(AlongX, LayerMask.All);

        var before = GC.GetAllocatedBytesForCurrentThread();
        test.World.Physics.Raycast(AlongX, LayerMask.All);
        board.Transform.RotateInWorld(new(0, 10, 0));
        test.World.Step(0.1f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The boxes form a grid with a spacing of 1.2, so the faces around the middle box begin at 1.2
    /// - 0.5 = 0.7 from the centre, the edges at 0.7 * √2 ≈ 0.99 and the corners at 0.7 * √3 ≈
    /// 1.21. The counts grow accordingly: 1, then 6 more, 12 more and 8 more.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(0.69f, 1)]
    [InlineData(0.71f, 7)]
    [InlineData(0.98f, 7)]
    [InlineData(1.0f, 19)]
    [InlineData(1.22f, 27)]
    public void ASphereOverlapsExactlyTheBoxesThatReachIntoIt(float radius, int count)
    {
        using var test = TestWorld.Start();
        var board = test.Root.AddChild("board");
        for (var i = 0; i < 27; i++)
        {
            board.AddBox($"{i}", (new Vector3(i % 3, i / 3 % 3, i / 9) - Vector3.One) * 1.2f);
        }

        // The board is turned, and its centre moves to where the sphere will be, so the distances
        // stay the same while the boxes no longer line up with the axes.
        board.Transform.LocalEulerAngles = new(-20, 30, 10);
        board.Transform.Position = new(3, 1, 2);

        var found = test.World.Physics.OverlapSphere(new(3, 1, 2), radius, LayerMask.All);
        Assert.Equal(count, found.Count);
        // Number 13 is the middle box, as 13 % 3, 13 / 3 % 3 and 13 / 9 are all 1. It has to come
        // first in the result.
        Assert.Equal("13", found[0].Object.Name);
    }
}
