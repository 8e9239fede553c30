/*
 * Pins down when the engine calls components and when objects appear and vanish. Probes write
 * their name and the moment of each call to the shared _journal, and the tests compare that list
 * with the expected order. Frames pass only when a test calls Step, so what happens at once can be
 * told from what waits for the frame. Several tests clear the journal or look at a slice of it to
 * leave out the calls made while the scene was set up.
 */
namespace Drellwick.Engine.Tests;

public class LifecycleTests
{
    private readonly List<string> _journal = [];

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        using var test = TestWorld.Start();
        var probe = test.Root.AddChild("A").Add(new Probe("a", _journal));
        // B is disabled and already marked for destruction, so its one entry is the destruction at
        // the very end of the frame.
        test.Root.AddChild("B").Add(new Probe("b", _journal) { Enabled = false }).Object.Destroy();
        Tween.Delay(probe, 0).Then(() => _journal.Add("tween"));
        probe.After(Wait.NextFrame, () => _journal.Add("routine"));
        test.World.MainThread.Post(() => _journal.Add("posted"));
        // Creating and enabling the probe has already left entries, which do not belong to the
        // frame under test.
        _journal.Clear();

        // Physics runs in steps of its own length, and two of them fit into this frame of 0.04
        // seconds.
        test.Step(secondsEach: 0.04f);

        Assert.Equal(
            ["posted", "a first", "a physics", "a physics", "a each", "routine", "tween", "a after", "b destroyed"],
            _journal);
    }

    [Fact]
    public void ASceneIsBuiltWholeAndThenCreatedByOrder()
    {
        using var test = TestWorld.Start(new Scene("Two", scene =>
        {
            scene.AddChild("Late").Add(new Probe("late", _journal));
            // Early is added second, but its lower order puts it first in each phase.
            scene.AddChild("Early").Add(new Probe("early", _journal, order: -1));
            _journal.Add("built");
        }));
        test.Step();

        // A phase is finished for all components before the next begins: both are created before
        // either is enabled. "built" comes first because no component is created while the scene
        // is still being put together.
        Assert.Equal(
            ["built", "early created", "late created", "early enabled", "late enabled", "early first", "late first"],
            _journal[..7]);
        Assert.Equal(["early each", "late each"], _journal[7..9]);
    }

    [Fact]
    public void AnInactiveObjectWaitsAndItsFirstFrameComesFirst()
    {
        using var test = TestWorld.Start();
        var sleeper = new SceneObject("Sleeper");
        sleeper.SetActive(false);
        sleeper.AddChild("Inner").Add(new Probe("inner", _journal));
        test.Root.AddChild(sleeper);
        // Frames of zero seconds hold no physics step, which keeps physics entries out of the
        // journal here and below.
        test.Step(2, secondsEach: 0);
        Assert.Empty(_journal);

        // The sleeper is switched off at any other moment of the waker, such as its creation, and
        // on during "each" and "after". It therefore wakes in the middle of a frame.
        test.Root.AddChild("Waker").Add(new Probe("waker", [])).React = moment =>
            sleeper.SetActive(moment is "each" or "after");
        test.Step(secondsEach: 0);
        // Waking creates and enables the component at once, but its first frame is the next whole
        // one.
        Assert.Equal(["inner created", "inner enabled"], _journal);

        test.Step(secondsEach: 0);
        Assert.Equal(["inner first", "inner each", "inner after"], _journal[2..]);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameButSearchesDoNot()
    {
        using var test = TestWorld.Start();
        var parent = test.Root.AddChild("Parent");
        var probe = parent.AddChild("Child").Add(new Probe("child", _journal));
        _journal.Clear();

        // The parent is destroyed twice and the child once more by itself, yet the journal below
        // has one entry of each kind.
        parent.Destroy();
        parent.Destroy();
        probe.Object.Destroy();

        Assert.True(probe.IsAlive);
        // The probe is still alive here, but searches already pass over what is due to be
        // destroyed.
        Assert.Null(test.World.Scenes.Find<Probe>());
        Assert.Null(test.World.Scenes.FindNamed("Child"));
        test.Step();
        Assert.Equal(["child disabled", "child destroyed"], _journal);
        Assert.False(probe.IsAlive || parent.IsAlive);
        Assert.Empty(test.Root.Children);
    }

    [Fact]
    public void DelayedDestructionComesToInactiveObjectsToo()
    {
        using var test = TestWorld.Start();
        var doomed = test.Root.AddChild("Doomed");
        doomed.DestroyAfter(1);
        doomed.SetActive(false);

        // Sixty default steps make up the one second: after 59 the object must still be there, and
        // the next one ends it.
        test.Step(59);
        Assert.True(doomed.IsAlive);
        test.Step();
        Assert.False(doomed.IsAlive);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCallbackAndFailsAnUnsuspectingTest()
    {
        using var test = TestWorld.Start();
        // Bad stands before Good in the scene, so the entry of Good shows that the frame went on
        // after the exception.
        test.Root.AddChild("Bad").Add(new Probe("bad", [])).React = moment =>
        {
            if (moment == "each")
            {
                throw new InvalidOperationException("broken");
            }
        };
        test.Root.AddChild("Good").Add(new Probe("good", _journal));

        // Step throws the error on to the test after the frame, so a test that does not expect one
        // fails.
        Assert.Contains("broken", Assert.Throws<InvalidOperationException>(() => test.Step()).Message);
        Assert.Contains("good each", _journal);
    }

    [Fact]
    public void OnlyKeptObjectsOutliveAChangeOfScene()
    {
        using var test = TestWorld.Start(
            new Scene("First", scene =>
            {
                // The call is made on the inner object, but it is the top one, Kept, that has to
                // survive under the root.
                scene.AddChild("Kept").AddChild("Inner").KeepAcrossScenes();
                scene.AddChild("Dropped");
            }),
            new Scene("Second", scene => scene.AddChild("New")));
        test.World.Scenes.ActiveChanged += (from, to) => _journal.Add($"{from?.Name} to {to.Name}");

        var load = test.World.Scenes.Load(1);
        // Load only asks for the change, which is carried out by the next step.
        Assert.False(load.IsCompleted);
        test.Step();

        Assert.True(load.IsCompleted);
        Assert.Equal(["First to Second"], _journal);
        Assert.Equal(["Kept", "New"], test.Root.Children.Select(each => each.Name));
    }

    [Fact]
    public void StartingAfreshQuitsTheWorldAndClearsStaticState()
    {
        var resets = 0;
        using var test = TestWorld.Start(new Scene("Only", scene => scene.AddChild("A").Add(new Probe("a", _journal))));
        StaticState.ResetWithWorld(() => resets++);
        // The old world has to be held here, as test.World refers to a new one after the step.
        var first = test.World;

        first.Scenes.StartAfresh(0);
        test.Step();

        Assert.NotSame(first, test.World);
        Assert.Equal(1, resets);
        // The old world is taken down completely before the new scene's component is created. The
        // slice skips the entries of the first start.
        Assert.Equal(["a quitting", "a disabled", "a destroyed", "a created", "a enabled"], _journal[^5..]);
    }
}
