using Drellwick.Puzzle.Rounds;
using ManagerActorFramework;

namespace Drellwick.Puzzle.DebugTools;

/// <summary>An actor that hears the rounds come and go and does nothing: a place for breakpoints.</summary>
public sealed class denemeactor : Actor<GameManager>
{
    protected override void OnListen(bool status)
    {
        if (Manager is not { } manager)
        {
            return;
        }

        Action<ManagerEvents, Subscription<GameManager>, Priority> change =
            status ? manager.Subscribe : manager.Unsubscribe;
        change(ManagerEvents.GameStatus_Start, GameStatus_Start, Priority.Medium);
        change(ManagerEvents.GameStatus_GameOver, GameStatus_GameOver, Priority.Medium);
        change(ManagerEvents.GameStatus_Restart, GameStatus_Restart, Priority.Medium);
    }

    private void GameStatus_Start(object[] args) { }

    private void GameStatus_GameOver(object[] args) { }

    private void GameStatus_Restart(object[] args) { }
}
