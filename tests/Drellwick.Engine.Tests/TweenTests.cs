/*
 * Starts tweens on scene objects, runs the world for part of their duration and checks the values
 * and callbacks. Frames drive the tweens, so a test can stop halfway, interfere and then run on
 * past the end.
 */
namespace Drellwick.Engine.Tests;

public class TweenTests
{
    [Fact]
    public void ATweenEasesOutAndEndsExactlyOnItsValue()
    {
        using var test = TestWorld.Start();
        var cube = test.Root.AddChild("Cube");
        var completions = 0;
        cube.MoveTo(new Vector3(8, 0, 0), 1).DelayedBy(0.5f).Then(() => completions++);

        test.Run(1);
        // After the delay, half of the second has passed, and easing out gives 1 - 0.5 * 0.5 =
        // 0.75 of the way, which is 6 of 8.
        Assert.Equal(6, cube.Transform.Position.X, 3);
        test.Run(1);
        Assert.Equal((8, 1), (cube.Transform.Position.X, completions));
    }

    [Fact]
    public void OfTwoTweensOnOneValueTheLaterWinsAndBothComplete()
    {
        using var test = TestWorld.Start();
        var cube = test.Root.AddChild("Cube");
        List<string> completed = [];
        cube.MoveTo(new Vector3(10, 0, 0), 2).Then(() => completed.Add("earlier"));
        cube.ScaleTo(3, 2);
        test.Run(0.5f);
        // Under an unmoved root, world and local position are the same value, so this takes it
        // over from the first tween. It ends at 1 s, and the first still completes at 2 s without
        // writing its own target.
        cube.MoveLocallyTo(new Vector3(0, 5, 0), 0.5f).Then(() => completed.Add("later"));

        test.Run(2);

        Assert.Equal(["later", "earlier"], completed);
        Assert.Equal((new Vector3(0, 5, 0), new Vector3(3)), (cube.Transform.Position, cube.Transform.LocalScale));
    }

    [Fact]
    public void ATweenEndsSilentlyWithItsTargetOrWhenKilled()
    {
        using var test = TestWorld.Start();
        SceneObject[] cubes =
            [test.Root.AddChild("Destroyed"), test.Root.AddChild("ByTarget"), test.Root.AddChild("ById")];
        foreach (var cube in cubes)
        {
            // The callback fails the test, so any completion after a destroy or a kill is caught.
            cube.MoveTo(Vector3.One, 1).WithId(cube.Name).Then(() => Assert.Fail($"{cube.Name} completed."));
        }

        test.Run(0.5f);
        cubes[0].Destroy();
        test.World.Tweens.Kill(cubes[1]);
        test.World.Tweens.Kill("ById");
        test.Run(1);

        // All three stopped at half time, where the eased share is 0.75, and must not have moved
        // in the further second.
        Assert.All(cubes, cube => Assert.Equal(0.75f, cube.Transform.Position.X, 3));
        Assert.Equal(0, test.World.Tweens.Count);
    }

    [Fact]
    public void OnlyARealTimeTweenRunsDuringAPause()
    {
        using var test = TestWorld.Start();
        var (board, popup) = (test.Root.AddChild("Board"), test.Root.AddChild("Popup"));
        test.World.Clock.TimeScale = 0;
        board.ScaleTo(2, 1);
        popup.ScaleTo(2, 1).InRealTime();

        test.Run(1);

        Assert.Equal((1, 2), (board.Transform.LocalScale.X, popup.Transform.LocalScale.X));
    }
}
