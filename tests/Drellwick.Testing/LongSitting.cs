namespace Drellwick.Testing;

/// <summary>A player who wins round after round, and sends away whatever comes up in between.</summary>
public static class LongSitting
{
    /// <summary>Long enough for the payout to end, and for the ad or the offer that may follow it to come.</summary>
    private const int QuietSeconds = 5;

    private static readonly string[] WaysOn = ["AdProceed", "Get only", "Claim", "Close"];

    /// <summary>Ends with the next level at rest, and nothing in front of it.</summary>
    public static void PlayRound(this TestGame game)
    {
        game.WinLevel();
        game.RunUntil(IsBackInPlay, limitSeconds: 5);

        bool IsBackInPlay()
        {
            for (var second = 0; second < QuietSeconds; second++)
            {
                game.Run(1);
                if (WaysOn.Select(game.Reachable).FirstOrDefault(each => each is not null) is { } button)
                {
                    game.Click(button);
                    return false;
                }
            }

            return !game.Manager.IsGameOver && !game.IsAdOnScreen();
        }
    }
}
