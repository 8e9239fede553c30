/*
 * Checks that a sole component survives a reload of its scene and belongs to one world. The scene
 * makes a new Keeper at each load, and the list holds on to both so that they can be compared
 * afterwards.
 */
namespace Drellwick.Engine.Tests.Scenes;

public class SoleComponentTests
{
    [Fact]
    public void TheFirstOutlastsItsSceneALaterOneNeverRunsAndANewWorldHasNone()
    {
        var made = new List<Keeper>();
        using var test = TestWorld.Start(
            new Scene("Home", root => made.Add(root.AddChild("Keeper").Add(new Keeper()))));
        test.Step();

        test.World.Scenes.Load(0);
        test.Step(2);

        Assert.Same(made[0], Keeper.Instance);
        // The first counts WhenClaimed and FirstFrame once each, and the reload repeats neither.
        Assert.Equal([(true, 2), (false, 0)], made.Select(keeper => (keeper.Object.IsAlive, keeper.Steps)));
        test.Begin(() => new World(test.Options));
        Assert.Throws<InvalidOperationException>(() => Keeper.Instance);
    }

    private sealed class Keeper : SoleComponent<Keeper>
    {
        public int Steps { get; private set; }

        protected override void WhenClaimed() => Steps++;

        protected override void FirstFrame() => Steps++;
    }
}
