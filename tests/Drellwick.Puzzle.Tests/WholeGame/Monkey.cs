using Drellwick.Puzzle.Levels;

namespace Drellwick.Puzzle.Tests.WholeGame;

/// <summary>A player who presses anything at any moment, and now and then a cube that really can leave.</summary>
internal sealed class Monkey(TestGame game, Random random)
{
    private const int TurnsInASpell = 40;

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
            case 76 when random.Next(2) == 0:
                PlayProperly();
                break;
            case 77 when random.Next(2) == 0:
                game.World.Presence.Return();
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
            game.Step(5, secondsEach: 0.1f);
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

    /// <summary>Plays on until the next round has begun, so that a board that can never end is noticed.</summary>
    public void PlayTheRoundOut()
    {
        for (var round = game.Levels.level_Actor; game.Levels.level_Actor == round;)
        {
            FindTheWayBackToPlay();
        }
    }

    /// <summary>A spell of good play, without which few levels would ever be won.</summary>
    private void PlayProperly()
    {
        var player = new BoardPlayer(game);
        for (var turn = 0; turn < TurnsInASpell && IsBoardInReach() && game.PiecesLeft > 0; turn++)
        {
            player.TakeTurn();
            game.Step(2, secondsEach: 0.1f);
        }
    }

    private bool IsBoardInReach() => HasBoard && game.World.Ui.Pick(game.Screen.Size / 2) is null;

    private T AnyOf<T>(List<T> choices) => choices[random.Next(choices.Count)];
}
