using Drellwick.Puzzle.Ads;
using Drellwick.Puzzle.Analytics;
using Drellwick.Puzzle.Board;
using Drellwick.Puzzle.Cloud;
using Drellwick.Puzzle.Feedback;
using Drellwick.Puzzle.Levels;
using Drellwick.Puzzle.Quests;
using Drellwick.Puzzle.Rounds;
using Drellwick.Puzzle.Screens.Lose;
using Drellwick.Puzzle.Screens.Settings;
using Drellwick.Puzzle.Screens.Win;
using Drellwick.Puzzle.Shop;
using Drellwick.Puzzle.Tutorial;
using ManagerActorFramework.Utils;

namespace Drellwick.Puzzle.Screens;

/// <summary>
/// Keeps the one of the four full-screen panels open that suits the round, hands the player's choices to the game
/// manager, and unlocks the quests and the shop.
/// </summary>
public sealed class UiActor : UiActorBase<GameManager>
{
    /// <summary>The index of the level whose win unlocks the quests.</summary>
    public const int LevelNumberToActiveQuests = 7;

    /// <summary>The first level with a shop, as the player counts.</summary>
    public const int LevelNumberToActiveShop = 10;

    private const int LevelsBetweenShopOpenings = 5;
    private const string _moveLimitsWasEnabledPrefs = "moveLimitsWasEnabled";
    private const string VideoPlacement = "multiplier";

    public required AppLovinController _appLovinController { private get; init; }
    public required ShopPopUp _shopPopUp { private get; init; }
    public required SettingsPopUp _settingsPopUp { private get; init; }
    public required SceneObject _shopButton { private get; init; }
    public required SceneObject _questButton { private get; init; }
    public required QuestsManager _questsManager { private get; init; }
    public required GameManager _gameManager { private get; init; }
    public required SceneObject pnl_Menu { private get; init; }
    public required SceneObject pnl_Game { private get; init; }
    public required SceneObject pnl_Success { private get; init; }
    public required SceneObject pnl_Failed { private get; init; }
    public required Button btn_Play { private get; init; }
    public required Button _buttonRestart { private get; init; }
    public required Text _levelsCountMenuText { private get; init; }
    public required WinPopUp _winPopUp { private get; init; }
    public required Button btn_Retry { private get; init; }
    public required LosePopUp _losePopUp { private get; init; }
    public required Text _levelsCountGameText { private get; init; }
    public required CountOfMoveController _countOfMoveController { private get; init; }
    public required SceneObject _moveLimitsPopUp { private get; init; }
    public required Button _moveLimitsButton { private get; init; }

    private static FirebaseEventsSender Events => FirebaseController.Instance.FirebaseEventsSender;

    private GameData Data => _gameManager.gameData;

    public void BtnClick_Play() => Push(ManagerEvents.BtnClick_Play);

    public void BtnClick_Continue() => Push(ManagerEvents.BtnClick_Continue);

    public void BtnClick_Retry() => Push(ManagerEvents.BtnClick_Retry);

    /// <summary>Gives the round up, which counts as a loss, and starts the level again.</summary>
    public void Retry() => _appLovinController.AfterInterstitial(() =>
    {
        // The round goes on behind the ad, and a win there is the player's to keep.
        if (!pnl_Success.IsActive)
        {
            _gameManager.GameStatus_GameOver(false);
            BtnClick_Retry();
        }
    });

    /// <summary>Jumps to the level with this index.</summary>
    public void LaunchLevel(int level)
    {
        _gameManager.GameStatus_GameOver(false);
        Data.Level = level;
        Data.Save();
        BtnClick_Retry();
    }

    public void ShowMenuPanel() => OpenPanel(pnl_Menu, MenuType.Menu);

    public void ShowGamePanel() => OpenPanel(pnl_Game, MenuType.Menu);

    public void ShowSuccessPanel()
    {
        OpenPanel(pnl_Success, MenuType.Menu);

        // A popup that was opened during the finale would stand between the bowl and the reward.
        _shopPopUp.SetActive(false);
        _settingsPopUp.SetActive(false);
        _questsManager.Hide();

        AudioManager.Instance.PlaySound(SoundType.WinLevel);
        var reward = Data.LevelsConfig is { coinsCount.Length: > 0 } ? Data.GetCoinsForLevel() : 0;
        _winPopUp.Show(
            reward, VideoPlacement, ContinueAfterPayout, isLevelComplete: true, isQuestReward: false,
            onCredited: () => Data.SaveAdvanceAhead(LevelManager.Required.LevelCount()));
    }

    public void ShowFailedPanel()
    {
        OpenPanel(pnl_Failed, MenuType.Menu);
        AudioManager.Instance.PlaySound(SoundType.LoseLevel);
        _losePopUp.Show(BtnClick_Retry, PlayOnWith);
    }

    /// <summary>Sets the move counter for a new round, with a notice until that has been dismissed once.</summary>
    public void UpdateView()
    {
        if (Data.LevelsConfig is not { moveLimits.Length: > 0 })
        {
            return;
        }

        var limit = Data.GetMoveLimit();
        _countOfMoveController.UpdateCountOfMove(limit);
        if (limit > 0 && World.Preferences.GetInt(_moveLimitsWasEnabledPrefs) != 1)
        {
            ShowMoveLimitPopUp();
        }
    }

    public void ShowMoveLimitPopUp() => _moveLimitsPopUp.SetActive(true);

    public void HideMoveLimitPopUp()
    {
        _moveLimitsPopUp.SetActive(false);
        World.Preferences.SetInt(_moveLimitsWasEnabledPrefs, 1);
    }

    /// <summary>The open popup that an offer must not cover, if there is one.</summary>
    public string? BlockingPopupName() =>
        _shopPopUp.IsOpen ? "ShopPopUp"
        : _moveLimitsPopUp.IsActive ? "MoveLimitsPopUp"
        : _questsManager.IsOpen ? "QuestsPopUp"
        : null;

    public bool IsBlockingPopupOpen() => BlockingPopupName() is not null;

    public bool IsPriorityUiActive() => pnl_Success.IsActive || pnl_Failed.IsActive || _shopPopUp.Object.IsActive;

    protected override void OnListen(bool status)
    {
        _gameManager.SetSubscribed(ManagerEvents.GameStatus_Start, GameStatus_Start, status);
        _gameManager.SetSubscribed(ManagerEvents.GameStatus_GameOver, GameStatus_GameOver, status);
        _gameManager.SetSubscribed(ManagerEvents.GameStatus_Restart, GameStatus_Restart, status);
        _gameManager.SetSubscribed(ManagerEvents.InitGameData, InitGameData, status);
        btn_Play.Bind(PressPlay, status);
        btn_Retry.Bind(PressRetry, status);
    }

    // Until its level is built, every player looks like one on the first level.
    protected override void OnBegin() =>
        Once(() => _gameManager.IsDataUpdated && LevelManager.Required.level_Actor is not null, ShowFirstScreen);

    protected override void WhenEnabled() => BindButtons(true);

    protected override void WhenDisabled() => BindButtons(false);

    private void BindButtons(bool isBound)
    {
        _buttonRestart.Bind(PressRestart, isBound);
        _moveLimitsButton.Bind(PressGotIt, isBound);
    }

    private static void PlayClick() => AudioManager.Instance.PlaySound(SoundType.ButtonClick);

    private void PressPlay()
    {
        PlayClick();
        BtnClick_Play();
    }

    private void PressRetry()
    {
        PlayClick();
        BtnClick_Retry();
    }

    private void PressRestart()
    {
        PlayClick();
        Retry();
    }

    private void PressGotIt()
    {
        PlayClick();
        HideMoveLimitPopUp();
    }

    /// <summary>Acts as soon as a condition holds: now, if it does already.</summary>
    private void Once(Func<bool> condition, Action action)
    {
        if (condition())
        {
            action();
        }
        else
        {
            After(Wait.Until(condition), action);
        }
    }

    private void ShowFirstScreen()
    {
        if (_shopPopUp.NoAds)
        {
            _appLovinController.HideBanner();
        }

        if (LevelManager.Required is { levelTut: TutorialLevels.Tapping } or { Shop: true })
        {
            ShowGamePanel();
            AnalyticsManager.Required.StartLevel(Data.Level + 1);
        }
        else
        {
            ShowMenuPanel();
        }

        UnlockFor(Data.Level);
    }

    /// <summary>Unlocks what belongs to the level with this index, which is about to be played.</summary>
    private void UnlockFor(int level)
    {
        if (level > LevelNumberToActiveQuests)
        {
            _questsManager.IsActive = true;
            _questButton.SetActive(true);
        }

        if (level + 1 >= LevelNumberToActiveShop)
        {
            _shopButton.SetActive(true);
            if ((level + 1) % LevelsBetweenShopOpenings == 0)
            {
                _shopPopUp.Open();
            }
        }
    }

    private void GameStatus_Start(object[] args) => Once(() => _gameManager.IsDataUpdated, () =>
    {
        ShowGamePanel();
        LevelManager.Required.start = TutorialLevels.LocksMarks(LevelManager.Required.levelTut);
        UpdateView();
    });

    private void GameStatus_GameOver(object[] args)
    {
        if ((bool)args[0])
        {
            _questsManager.IncreaseQuestProgress(QuestType.Level, "", isComplete: false);
            Events.SendWinLevelEvent(Data.Level);
            ShowSuccessPanel();
        }
        else
        {
            Events.SendLoseLevelEvent(Data.Level);
            ShowFailedPanel();
        }
    }

    private void GameStatus_Restart(object[] args)
    {
        _winPopUp.DropLevelPayout();
        ShowMenuPanel();
    }

    private void InitGameData(object[] args) =>
        _levelsCountMenuText.Value = _levelsCountGameText.Value = $"Level {((GameData)args[0]).LevelForView + 1}";

    private void PlayOnWith(int moves)
    {
        // A bomb may have cleared the board while the video ran.
        if (pnl_Failed.IsActive)
        {
            _countOfMoveController.UpdateCountOfMove(moves);
            ShowGamePanel();
            BtnClick_Play();
        }
    }

    private void ContinueAfterPayout()
    {
        UnlockFor(Data.Level + 1);
        _questsManager.TryToOpenIfWasUnlockdNewQuest(Data.Level == LevelNumberToActiveQuests);
        BtnClick_Continue();
    }
}
