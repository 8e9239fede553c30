/*
 * Exercises managers and their actors: event delivery by priority, changes and failures during a
 * delivery, and a manager's life from creation through scene changes to quitting. Boss notes its
 * lifecycle hooks in a list and Worker is an actor bound to it, while handlers made by Hear write
 * their names to a shared list. The tests compare these lists as a whole, so both the order and
 * the absence of a call count.
 */
using static ManagerEvents;

namespace ManagerActorFramework.Tests;

public class ManagerTests
{
    private readonly List<string> _heard = [];

    [Fact]
    public void HandlersHearAnEventByPriorityAndThenInTheOrderTheySubscribed()
    {
        using var test = TestWorld.Start();
        var boss = test.Root.AddChild("Boss").Add(new Boss());
        var odd = Hear("odd");
        boss.Subscribe(BtnClick_Play, Hear("low"), Priority.Low);
        boss.Subscribe(BtnClick_Play, Hear("medium"), Priority.Medium);
        boss.Subscribe(BtnClick_Play, odd, (Priority)5);
        // The same handler now stands at two priorities. Unsubscribing it at 5 must leave this
        // one, so "odd" is heard once, after "medium", which subscribed earlier. The second
        // unsubscription below matches nothing and must do no harm.
        boss.Subscribe(BtnClick_Play, odd, Priority.Medium);
        boss.Subscribe(BtnClick_Play, Hear("high"), Priority.High);
        boss.Subscribe(BtnClick_Retry, Hear("other"), Priority.High);
        boss.Unsubscribe(BtnClick_Play, odd, (Priority)5);
        boss.Unsubscribe(Level_Completed, odd, Priority.Low);

        Assert.True(test.Root.AddChild("Worker").Add(new Worker()).Push(BtnClick_Play));

        Assert.Equal(["high", "medium", "odd", "low"], _heard);
    }

    [Fact]
    public void AChangeDuringDeliveryReachesOnlyPrioritiesThatHaveNotBegun()
    {
        using var test = TestWorld.Start();
        var boss = test.Root.AddChild("Boss").Add(new Boss());
        var later = Hear("later");
        boss.Subscribe(GameStatus_Start, _ =>
        {
            boss.Unsubscribe(GameStatus_Start, later, Priority.Medium);
            boss.Subscribe(GameStatus_Start, Hear("low"), Priority.Low);
        }, Priority.Medium);
        boss.Subscribe(GameStatus_Start, later, Priority.Medium);

        boss.Publish(GameStatus_Start);
        boss.Publish(GameStatus_Start);

        // In the first round "later" is still heard, because its priority had begun when it was
        // unsubscribed, and the new "low" is heard once. The second round adds another "low"
        // before that priority begins, so two are heard: one "later" and three "low" in all.
        Assert.Equal(["later", "low", "low", "low"], _heard);
    }

    [Fact]
    public void AFailingHandlerStopsTheDeliveryAndReachesThePublisher()
    {
        using var test = TestWorld.Start();
        var boss = test.Root.AddChild("Boss").Add(new Boss());
        boss.Subscribe(GameStatus_GameOver, arguments => throw new FormatException($"{arguments[0]}"), Priority.High);
        boss.Subscribe(GameStatus_GameOver, Hear("medium"), Priority.Medium);

        Assert.Equal("True", Assert.Throws<FormatException>(() => boss.Publish(GameStatus_GameOver, true)).Message);
        Assert.Empty(_heard);
    }

    [Fact]
    public void TheFirstManagerOfATypeStaysAndIsThereBeforeItsActors()
    {
        var (worker, first, second) = (new Worker(), new Boss(), new Boss());
        using var test = TestWorld.Start(new Scene("Office", scene =>
        {
            // The worker stands before its manager in the scene, yet must end up among the actors
            // of the first one.
            scene.AddChild("Worker").Add(worker);
            scene.AddChild("First").Add(first);
            scene.AddChild("Second").Add(second);
        }));
        test.Step();

        Assert.Same(first, Boss.Instance);
        Assert.Equal(["create", "listen True", "begin"], first.Hooks);
        Assert.False(second.IsAlive);
        Assert.Empty(second.Hooks);
        Assert.Equal([worker], first.GetActors<Worker>());

        first.DestroyActor(worker);
        test.Step();
        Assert.Empty(first.Actors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAManagerBoundToItsSceneGoesWithIt(bool isBound)
    {
        using var test = TestWorld.Start();
        var boss = test.Root.AddChild("Boss").Add(new Boss(isBound));
        // Boss sets its singleton flag in OnBegin, so it needs a frame to begin before the scene
        // is loaded anew.
        test.Step();

        test.World.Scenes.Load(0);
        test.Step();
        // Added before the successor on purpose: when the old manager went with its scene, the
        // worker finds none and does not survive.
        var worker = test.Root.AddChild("Worker").Add(new Worker());
        var successor = test.Root.AddChild("Successor").Add(new Boss());
        test.Step();

        Assert.Same(isBound ? successor : boss, Boss.Instance);
        Assert.Equal(isBound, boss.Hooks.Contains("listen False"));
        Assert.Equal(!isBound, worker.IsAlive);
    }

    [Fact]
    public void NothingStopsListeningOnceTheGameQuits()
    {
        using var test = TestWorld.Start();
        var boss = test.Root.AddChild("Boss").Add(new Boss());
        test.Step();

        test.Quit();

        // There is no "listen False" before "quit", unlike when a bound manager goes with its
        // scene.
        Assert.Equal(["create", "listen True", "begin", "quit"], boss.Hooks);
    }

    /// <summary>
    /// Makes a new delegate at each call, so a test that wants to unsubscribe a handler must keep
    /// the one it subscribed.
    /// </summary>
    private Subscription<Boss> Hear(string name) => _ => _heard.Add(name);

    private sealed class Boss(bool isBoundToScene = false) : Manager<Boss>
    {
        public List<string> Hooks { get; } = [];

        protected override void OnCreate() => Hooks.Add("create");

        protected override void OnListen(bool status) => Hooks.Add($"listen {status}");

        protected override void OnQuit() => Hooks.Add("quit");

        protected override void OnBegin()
        {
            Hooks.Add("begin");
            _IsSingletonManager = !isBoundToScene;
        }
    }

    private sealed class Worker : Actor<Boss>;
}
