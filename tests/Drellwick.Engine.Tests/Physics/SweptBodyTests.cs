/*
 * Moves a swept body past boxes and checks which it touches and in what order. A test sets the
 * position directly and then steps the world, so everything between two positions counts, not just
 * the place where the body ends.
 */
namespace Drellwick.Engine.Tests.Physics;

public class SweptBodyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(200)]
    public void ABodyTouchesAllInItsWayOnceAndNearestFirstAtAnySpeed(int moves)
    {
        using var test = TestWorld.Start();
        var board = test.Root.AddChild("board");
        board.Transform.LocalEulerAngles = new(-20, 30, 10);
        // Added before the nearer boxes, so the expected order cannot come from the order of
        // creation. An offset of 0.9 still counts as in the way, while 1.02 does not.
        board.AddBox("third", new(9, 0.9f, 0));
        var first = board.AddBox("first", new(2, 0, 0)).Object.Add(new TouchLog());
        board.AddBox("second", new(4, 0, 0));
        board.AddBox("beside", new(4, 1.02f, 0));
        board.AddBox("other layer", new(6, 0, 0), layer: 1);
        board.AddBox("beyond", new(13.1f, 0, 0));
        var flyer = board.AddBox("flyer", Vector3.Zero).Object;
        flyer.Add(new SweptBody(LayerMask.Of(0)));
        var touches = flyer.Add(new TouchLog());

        for (var i = 1; i <= moves; i++)
        {
            // One move jumps all 12 units in a single step, while 200 moves go 0.06 at a time.
            flyer.Transform.LocalPosition = new(12f * i / moves, 0, 0);
            test.Step(1, Clock.PhysicsStepSeconds);
        }

        Assert.Equal(["first", "second", "third"], touches.Names);
        Assert.Equal(["flyer"], first.Names);
        Assert.Equal(new(2, 0, 0), first.Transform.LocalPosition);
    }

    [Fact]
    public void ABodySkipsWhatAnEarlierTouchRemovedAndTheWayItCameWhileOffButTouchesAgainOnReturn()
    {
        using var test = TestWorld.Start();
        test.Root.AddBox("passed while off", new(-5, 0, 0));
        test.Root.AddBox("trap", new(2, 0, 0));
        var victim = test.Root.AddBox("victim", new(4, 0, 0));
        var flyer = test.Root.AddBox("flyer", new(-10, 0, 0)).Object;
        var body = flyer.Add(new SweptBody(LayerMask.All) { Enabled = false });
        // The trap at 2 destroys the victim at 4 during the sweep from 0 to 8, so a box already
        // found in the path must still be dropped.
        var touches = flyer.Add(new TouchLog(_ => victim.Object.Destroy()));
        flyer.Transform.Position = Vector3.Zero;
        body.Enabled = true;

        foreach (var x in (float[])[8, 0])
        {
            flyer.Transform.Position = new(x, 0, 0);
            test.Step(2);
        }

        Assert.Equal(["trap", "trap"], touches.Names);
    }
}
