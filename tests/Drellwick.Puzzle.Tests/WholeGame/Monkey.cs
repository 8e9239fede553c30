using Drellwick.Puzzle.Levels;

namespace Drellwick.Puzzle.Tests.WholeGame;

/// <summary>A player who presses anything at any moment, and now and then a cube that really can leave.</summary>
internal sealed class Monkey(TestGame game, Random random)
{
    /// <summary>The buttons that lead out of a screen, towards the board.</summary>
    private static readonly string[] WaysOut =
        ["AdProceed", "AdClose", "Cancel", "Close", "Claim", "Got it", "Get only", "Retry", "Play", "Try again"];

    private bool HasBoard => LevelManager.Instance is { level_Actor: not null };

    private Vector2 Anywhere => game.Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    public void DoAnything()
    {
        switch (random.Next(100))
        {
            case < 25 when game.ControlsInReach() is [_, ..] controls:
                game.TapAt(game.PixelOf(AnyOf(controls).Object));
                break;
            case < 55 when HasBoard && new BoardPlayer(game).PlayableInSight().ToList() is [_, ..] pieces:
                game.Tap(AnyOf(pieces));
                break;
            case < 65:
                game.TapAt(Anywhere);
                break;
            case < 73:
                game.Drag(Anywhere, Anywhere, random.Next(1, 6));
                break;
            case < 75:
                game.Type($"{random.Next(-3, 60)}");
                break;
            case 75 when random.Next(4) == 0:
                game.Relaunch();
                break;
            default:
                game.Step(random.Next(1, 60), secondsEach: random.NextSingle() / 8);
                break;
        }
    }

    /// <summary>Leaves whatever screen is up by its own buttons, until a piece has been played off the board.</summary>
    public void FindTheWayBackToPlay()
    {
        for (var attempt = 0; attempt < 200; attempt++)
        {
            game.Run(0.5f);
            if (WaysOut.Select(game.Reachable).FirstOrDefault(control => control is not null) is { } wayOut)
            {
                game.TapAt(game.PixelOf(wayOut.Object));
            }
            else if (IsBoardInReach() && new BoardPlayer(game).TakeTurn())
            {
                return;
            }
        }

        Assert.Fail($"There is no way back to play from: {string.Join(" | ", game.Texts())}");
    }

    private bool IsBoardInReach() => HasBoard && game.World.Ui.Pick(game.Screen.Size / 2) is null;

    private T AnyOf<T>(List<T> choices) => choices[random.Next(choices.Count)];
}
