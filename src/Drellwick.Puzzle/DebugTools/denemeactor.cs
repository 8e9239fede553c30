using Drellwick.Puzzle.Rounds;
using ManagerActorFramework;

namespace Drellwick.Puzzle.DebugTools;

/// <summary>An actor that hears the rounds come and go and does nothing: a place for breakpoints.</summary>
public sealed class denemeactor : Actor<GameManager>
{
    protected override void OnListen(bool status)
    {
        Manager?.SetSubscribed(ManagerEvents.GameStatus_Start, GameStatus_Start, status);
        Manager?.SetSubscribed(ManagerEvents.GameStatus_GameOver, GameStatus_GameOver, status);
        Manager?.SetSubscribed(ManagerEvents.GameStatus_Restart, GameStatus_Restart, status);
    }

    private void GameStatus_Start(object[] args) { }

    private void GameStatus_GameOver(object[] args) { }

    private void GameStatus_Restart(object[] args) { }
}
