using Drellwick.Puzzle.Ads;
using Drellwick.Puzzle.Analytics;
using Drellwick.Puzzle.Cloud;
using Drellwick.Puzzle.Economy;
using Drellwick.Puzzle.Feedback;
using Drellwick.Puzzle.Rounds;
using Drellwick.Puzzle.Screens.Win;
using ManagerActorFramework;

namespace Drellwick.Puzzle.Quests;

/// <summary>
/// Owns the quests and their panel. A quest is asked for by its name or, with an empty name, as the first of its type.
/// </summary>
public sealed class QuestsManager : Manager<QuestsManager>
{
    private const float SecondsBeforeOpeningItself = 1;

    private readonly List<QuestProgress> _questsProgress = [];
    private bool _isInitialized;
    private GameData? _gameData;
    private bool _wasUnlockedNewQuest;
    private bool _isCollecting;
    private Action<bool>? _adRewardHandler;

    /// <summary>The rows must choose again between their ticket and their video buttons.</summary>
    public event Action? OnUpdateSlotButtons;

    public required GameManager _gameManager { private get; init; }
    public required TicketsController _ticketsController { private get; init; }
    public required AppLovinController _appLovinController { private get; init; }
    public required WinPopUp _winPopUp { private get; init; }
    public required Button _buttonOpenQuests { private get; init; }
    public required Button _buttonCloseQuests { private get; init; }
    public required SceneObject _holder { private get; init; }
    public required List<QuestSlotView> _questSlots { private get; init; }

    /// <summary>The quests are unlocked. Until then nothing counts and the panel stays shut.</summary>
    public bool IsActive { get; set; }

    public bool IsOpen => _holder.IsActive;

    private static FirebaseEventsSender Events => FirebaseController.Instance.FirebaseEventsSender;

    private static FirebaseRealtimeDB Record => FirebaseController.Instance.FirebaseRealtimeDB;

    private int Level => _gameManager.gameData.Level;

    public void Initialize(GameData gameData) => _gameData = gameData;

    public void Open()
    {
        if (IsActive)
        {
            Events.SendQuestButtonClickedEvent(Level);
            OnUpdateSlotButtons?.Invoke();
            AudioManager.Instance.PlaySound(SoundType.ButtonClick);
            _wasUnlockedNewQuest = false;
            _holder.SetActive(true);
        }
    }

    public void Close()
    {
        if (IsActive)
        {
            AudioManager.Instance.PlaySound(SoundType.ButtonClick);
            Hide();
        }
    }

    public void Hide() => _holder.SetActive(false);

    /// <summary>Opens the panel in a moment if the last step completed a quest, or if the caller insists.</summary>
    public void TryToOpenIfWasUnlockdNewQuest(bool isCustomShow)
    {
        if (_wasUnlockedNewQuest || isCustomShow)
        {
            After(Wait.RealSeconds(SecondsBeforeOpeningItself), Open);
        }
    }

    /// <summary>The first quest that matches and is not completed.</summary>
    public QuestProgress? GetQuestProgress(QuestType type, string name) =>
        _questsProgress.Find(quest => !quest.isCompleted && Matches(quest.QuestType, quest.questName, type, name));

    /// <summary>The first row that matches and does not show its quest as completed.</summary>
    public QuestSlotView? GetQuestSlotView(QuestType type, string name) => _questSlots.Take(_questsProgress.Count)
        .FirstOrDefault(row => !row.IsCompleted && Matches(row.QuestType, row.QuestName, type, name));

    /// <summary>Takes a quest one step on, or all the way.</summary>
    public void IncreaseQuestProgress(QuestType type, string name, bool isComplete)
    {
        if (!IsActive || GetQuestProgress(type, name) is not { } quest)
        {
            return;
        }

        quest.ChangeProgress(isComplete ? quest.maxProgress : quest.currentProgress + 1);
        quest.SaveProgress();
        _wasUnlockedNewQuest = quest.isCompleted;
        GetQuestSlotView(type, name)?.UpdateView(quest);
    }

    /// <summary>Counts a video that was watched anywhere else in the game.</summary>
    public void OnWatchedAd(bool isWatched) => HandleWatchedAdByButton(QuestType.AdWatch, "", isWatched);

    public void HandleWatchedAd(QuestType type, string name) => World.MainThread.Post(() =>
        ShowRowVideo("quest_watch", isWatched => HandleWatchedAdByButton(type, name, isWatched)));

    public void HandleWatchedAdByButton(QuestType type, string name, bool isWatched)
    {
        if (isWatched)
        {
            IncreaseQuestProgress(type, name, isComplete: false);
        }
    }

    public void HandleSkippedLevelAdsWatched(QuestType type, string name)
    {
        if (TakesSteps(type, name))
        {
            ShowRowVideo("quest_skip", isWatched => HandleSkipedLevelAdReward(type, name, isWatched));
        }
    }

    public void HandleSkipedLevelAdReward(QuestType type, string name, bool isWatched)
    {
        if (isWatched)
        {
            IncreaseCurrentSkippedAds(type, name);
        }
    }

    public void HandleUseTicket(QuestType type, string name)
    {
        if (!TakesSteps(type, name))
        {
            return;
        }

        // The ticket is stored with the step that it bought, or neither is.
        _ = Record.SaveTogether(() =>
        {
            _ticketsController.TryDecreaseTicketsCount(1);
            if (type == QuestType.AdWatch)
            {
                IncreaseQuestProgress(type, name, isComplete: false);
            }
            else
            {
                IncreaseCurrentSkippedAds(type, name);
            }
        });

        OnUpdateSlotButtons?.Invoke();
    }

    /// <summary>Makes one skip step. The row shows the last one for a moment before the quest completes.</summary>
    public void IncreaseCurrentSkippedAds(QuestType type, string name)
    {
        if (!IsActive || GetQuestProgress(type, name) is not { } quest)
        {
            return;
        }

        var row = GetQuestSlotView(type, name);
        quest.ChangeSkippedAdsCount(
            quest.currentSkippedAdsCount + 1, () => row?.UpdateView(quest), () => row?.UpdateView(quest, Complete));
        quest.SaveProgress();

        void Complete()
        {
            quest.currentSkippedAdsCount = 0;
            IncreaseQuestProgress(type, name, isComplete: true);
        }
    }

    public void HandleCollected(QuestType type, string name) => CollectQuest(type, name);

    public void CollectQuest(QuestType type, string name)
    {
        var index = _questsProgress.FindIndex(
            each => !each.isCollected && Matches(each.QuestType, each.questName, type, name));
        if (!IsActive || index < 0 || _isCollecting)
        {
            return;
        }

        var quest = _questsProgress[index];
        _isCollecting = true;
        Events.SendQuestCompletedEvent(quest.questData.questEventName, Level);

        // Stored with the credit, not after the flight: a game closed between the two would pay the quest again.
        _winPopUp.Show(
            quest.questData.coinsCount, "quest_multiplier", AfterPayout,
            isLevelComplete: false, isQuestReward: true, onCredited: quest.SetCollected);

        void AfterPayout()
        {
            _isCollecting = false;
            _questSlots[index].UpdateView(quest);
            _winPopUp.Object.SetActive(false);

            // The multiplied reward may have taken the last ticket.
            OnUpdateSlotButtons?.Invoke();
        }
    }

    protected override void OnTick()
    {
        if (!_isInitialized && _gameData?.QuestConfig?.questDatas is { Length: > 0 } quests)
        {
            _isInitialized = true;
            foreach (var (row, definition) in _questSlots.Zip(quests))
            {
                BuildRow(row, definition);
            }
        }
    }

    protected override void WhenEnabled()
    {
        _appLovinController.OnGetReward += OnWatchedAd;
        BindButtons(true);
    }

    protected override void WhenDisabled()
    {
        _appLovinController.OnGetReward -= OnWatchedAd;
        BindButtons(false);
    }

    private static bool Matches(QuestType questType, string questName, QuestType type, string name) =>
        name.Length == 0 ? questType == type : questName == name;

    private void BindButtons(bool isBound)
    {
        _buttonOpenQuests.Bind(Open, isBound);
        _buttonCloseQuests.Bind(Close, isBound);
    }

    private void BuildRow(QuestSlotView row, QuestData definition)
    {
        var quest = new QuestProgress(definition);
        quest.SaveProgress();
        _questsProgress.Add(quest);
        row.Initialize(definition, quest, this);
        row.OnWatchedAd += HandleWatchedAd;
        row.OnSkipedAdsWatched += HandleSkippedLevelAdsWatched;
        row.OnCollected += HandleCollected;
        row.OnTicketUsed += HandleUseTicket;
    }

    /// <summary>Whether a ticket or a video spent on this quest would bring it any further.</summary>
    private bool TakesSteps(QuestType type, string name) => GetQuestProgress(type, name)
        is { QuestType: QuestType.AdWatch } or { questData.skipAdsCount: > 0, IsFullySkipped: false };

    /// <summary>Shows a video that counts for one row alone, and not for the first video quest as well.</summary>
    private void ShowRowVideo(string placement, Action<bool> whenAnswered)
    {
        if (_adRewardHandler is not null)
        {
            return;
        }

        _adRewardHandler = isWatched =>
        {
            _appLovinController.OnGetReward -= _adRewardHandler;
            _appLovinController.OnGetReward += OnWatchedAd;
            _adRewardHandler = null;
            whenAnswered(isWatched);
        };
        _appLovinController.OnGetReward -= OnWatchedAd;
        _appLovinController.OnGetReward += _adRewardHandler;
        _appLovinController.ShowRewardedVideo(placement);
    }
}
