/*
 * Checks how game time, routines, delays, awaited work and animation clips advance as frames are
 * stepped. Each test controls the length and number of its frames, so results can be given as
 * exact frame numbers or event lists. Probes stand in for ordinary components and write to a
 * journal, which is new for each test because xUnit creates the class anew.
 */
namespace Drellwick.Engine.Tests;

public class TimingTests
{
    private readonly List<string> _journal = [];

    [Fact]
    public void ALongFrameCountsForATenthOfASecondOfGameTime()
    {
        using var test = TestWorld.Start();
        NewProbe(test);

        test.Step(secondsEach: 3);

        Assert.Equal(0.1, test.World.Clock.Time, 5);
        Assert.Equal(3, test.World.Clock.RealTime, 5);
        // The physics follows the shortened time: 0.1 s holds five steps of 0.02 s, not the 150
        // that 3 s would need.
        Assert.Equal(5, _journal.Count(entry => entry == "probe physics"));
    }

    [Fact]
    public void ARoutineRunsToItsFirstWaitAndKeepsEachKindOfWait()
    {
        using var test = TestWorld.Start();
        var isOpen = false;
        List<long> frames = [];
        NewProbe(test).StartRoutine(Steps());

        test.World.Clock.TimeScale = 0.5f;
        test.Step(100);
        isOpen = true;
        test.Step();

        // The routine starts at once, in frame 0. At 60 frames a second and half speed, 0.4 s of
        // game time takes 48 frames, while 0.4 s of real time takes 24. The condition turns true
        // after frame 100 and is noticed in 101.
        Assert.Equal([0, 1, 1 + 48, 1 + 48 + 24, 101], frames);

        IEnumerator<Wait> Steps()
        {
            frames.Add(test.World.Clock.Frame);
            Wait[] waits = [Wait.NextFrame, Wait.Seconds(0.4f), Wait.RealSeconds(0.4f), Wait.Until(() => isOpen)];
            foreach (var wait in waits)
            {
                yield return wait;
                frames.Add(test.World.Clock.Frame);
            }
        }
    }

    [Fact]
    public void DeactivationEndsARoutineButNotADelay()
    {
        using var test = TestWorld.Start();
        var probe = NewProbe(test);
        var (routineRan, delayRan) = (false, false);
        probe.After(0.1f, () => routineRan = true);
        // Runs synchronously as far as its await, so the delay is already pending when the probe
        // is deactivated.
        AwaitDelay();

        probe.Object.SetActive(false);
        probe.Object.SetActive(true);
        test.Run(1);

        Assert.Equal((false, true), (routineRan, delayRan));
        Assert.Equal(0, test.World.Routines.Count);

        async void AwaitDelay()
        {
            await test.World.MainThread.Delay(0.1);
            delayRan = true;
        }
    }

    [Fact]
    public void AwaitedWorkResumesOnTheMainThreadInALaterFrame()
    {
        using var test = TestWorld.Start();
        var result = new TaskCompletionSource();
        List<(long Frame, int Thread)> resumed = [];
        Work();

        test.Step(2);
        var worker = new Thread(result.SetResult);
        worker.Start();
        // Joining makes sure the task was completed on the other thread before the next frame is
        // stepped, which keeps the expected frame 3 certain.
        worker.Join();
        test.Step(3);

        var main = Environment.CurrentManagedThreadId;
        Assert.Equal([(1, main), (3, main), (4, main)], resumed);

        async void Work()
        {
            var nextFrame = test.World.MainThread.NextFrame;
            // The list holds functions, not tasks, so each wait begins only when its turn comes.
            foreach (var next in new[] { nextFrame, () => result.Task, nextFrame })
            {
                await next();
                resumed.Add((test.World.Clock.Frame, Environment.CurrentManagedThreadId));
            }
        }
    }

    [Fact]
    public void AClipRaisesEveryEventThatASlowFramePassesAndNoneWhileFrozen()
    {
        using var test = TestWorld.Start();
        List<int> raised = [];
        var pose = -1f;
        var animator = test.Root.AddChild("Arrow").Add(new Animator
        {
            StartsWith = "Swing",
            ["Swing"] = new Clip(0.08f, share => pose = share)
            {
                Loops = true,
                Events = [new(0.2f, () => raised.Add(1)), new(0.5f, () => raised.Add(2))],
            },
        });

        test.Step(secondsEach: 0.1f);
        animator.Speed = 0;
        test.Run(1);

        // A frame of 0.1 s covers 1.25 rounds of the 0.08 s clip. It passes 0.2 and 0.5, wraps
        // round and passes 0.2 again, stopping at the share 0.25.
        Assert.Equal([1, 2, 1], raised);
        Assert.Equal(0.25f, pose, 3);
    }

    private Probe NewProbe(TestWorld test) => test.Root.AddChild("Probe").Add(new Probe("probe", _journal));
}
