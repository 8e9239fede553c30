using Drellwick.Puzzle.Analytics;
using Drellwick.Puzzle.Cloud;
using Drellwick.Puzzle.Levels;
using Harbix;
using ManagerActorFramework;

namespace Drellwick.Puzzle.Rounds;

/// <summary>Starts the game once the player's record is in, and runs its rounds: waiting, playing, over.</summary>
public sealed partial class GameManager(SceneObject splashScreenObject, FirebaseController firebaseController)
    : Manager<GameManager>, IDataBaseUpdatable
{
    private readonly SceneObject _splashScreenObject = splashScreenObject;
    private readonly FirebaseController _firebaseController = firebaseController;
    private GameData? _gameData;
    private bool _isRoundLost;
    private bool _offerShownThisRound;

    /// <summary>The one progress object, created on first need. It is whole once <see cref="IsDataUpdated"/>.</summary>
    public GameData gameData => _gameData ??= new GameData();

    public bool IsGameStarted { get; private set; }

    public bool IsGameOver { get; private set; }

    public void GameStatus_Start()
    {
        if (IsGameStarted)
        {
            return;
        }

        (IsGameStarted, IsGameOver) = (true, false);
        Publish(ManagerEvents.GameStatus_Start);
        AnalyticsManager.Required.StartLevel(gameData.Level + 1);
    }

    /// <summary>Ends the round. A round that is over keeps its outcome, whatever comes after.</summary>
    public void GameStatus_GameOver(bool isSuccess)
    {
        if (IsGameOver)
        {
            return;
        }

        _offerShownThisRound = false;
        (IsGameStarted, IsGameOver, _isRoundLost) = (true, true, !isSuccess);
        if (isSuccess)
        {
            AnalyticsManager.Required.CompletedLevel(gameData.Level + 1);
        }
        else
        {
            AnalyticsManager.Required.FailLevel(gameData.Level + 1);
        }

        Publish(ManagerEvents.GameStatus_GameOver, isSuccess);
    }

    /// <summary>After a round that is over, builds the level anew and starts the next round at once.</summary>
    public void GameStatus_Restart()
    {
        if (!IsGameOver)
        {
            return;
        }

        (IsGameStarted, IsGameOver) = (false, false);
        Publish(ManagerEvents.GameStatus_Restart);
        Publish(ManagerEvents.InitGameData, gameData);
        GameStatus_Start();
    }

    public void LevelFailed() => GameStatus_GameOver(false);

    /// <summary>Whether going on to this level has shown an offer already. It answers true only once.</summary>
    public bool ConsumeOfferShownThisRound()
    {
        var wasShown = _offerShownThisRound;
        _offerShownThisRound = false;
        return wasShown;
    }

    protected override void OnListen(bool status)
    {
        // A manager that is bound to its scene goes together with both buses.
        if (status || _IsSingletonManager)
        {
            SetSubscribed(ManagerEvents.BtnClick_Play, BtnClick_Play, status);
            SetSubscribed(ManagerEvents.BtnClick_Continue, BtnClick_Continue, status);
            SetSubscribed(ManagerEvents.BtnClick_Retry, BtnClick_Retry, status);
            LevelManager.Instance?.SetSubscribed(ManagerEvents.Level_Completed, Level_Completed, status);
        }
    }

    private void BtnClick_Play(object[] args)
    {
        // Play after a loss comes with extra moves: the same round goes on, and can be won or lost again.
        if (IsGameOver && _isRoundLost)
        {
            IsGameOver = false;
        }

        GameStatus_Start();
    }

    private void BtnClick_Retry(object[] args) => GameStatus_Restart();

    private void Level_Completed(object[] args) => GameStatus_GameOver(true);

    private void BtnClick_Continue(object[] args)
    {
        var levels = LevelManager.Required;
        if (levels.level_Actor.BonusLevel)
        {
            gameData.levelCounter++;
        }

        var shownBefore = gameData.LevelForView;
        gameData.TryToIncreaseLevel(levels.LevelCount());
        gameData.Save();
        if (gameData.LevelForView != shownBefore)
        {
            _offerShownThisRound = GameActions.TryRequestLevelUpPopup();
        }

        GameStatus_Restart();
    }
}
