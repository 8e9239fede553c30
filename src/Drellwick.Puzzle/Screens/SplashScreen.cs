using Drellwick.Puzzle.Cloud;

namespace Drellwick.Puzzle.Screens;

/// <summary>
/// Covers the game until the player's record is in. If it cannot be had, the only way on is to try again: a game
/// played without it would save over it.
/// </summary>
public sealed class SplashScreen : Component
{
    private const float PatienceSeconds = 15;

    public required FirebaseController Cloud { private get; init; }

    public required SceneObject Waiting { private get; init; }

    public required SceneObject Trouble { private get; init; }

    public required Text Message { private get; init; }

    public required Button TryAgain { private get; init; }

    protected override void WhenCreated()
    {
        Cloud.DependencyCheckFailed += () => Tell("The game's services could not be started.");
        Cloud.SignInFailed += () => Tell("You could not be signed in.");
        Cloud.FirebaseRealtimeDB.ReadFailed += () => Tell("Your progress could not be loaded.");

        // Every step of the start-up runs once in a world, so another try is another world.
        TryAgain.Clicked += () => World.Scenes.StartAfresh(World.Scenes.ActiveBuildIndex);
    }

    protected override void FirstFrame() => After(Wait.RealSeconds(PatienceSeconds), () =>
    {
        if (Waiting.IsActive)
        {
            Tell("Loading is taking longer than it should.");
        }
    });

    private void Tell(string what)
    {
        Message.Value = what;
        Waiting.SetActive(false);
        Trouble.SetActive(true);
    }
}
