using Drellwick.Puzzle.Economy;
using Drellwick.Puzzle.Feedback;

namespace Drellwick.Puzzle.Quests;

/// <summary>One quest's row: its progress, and the one button that suits its state and the player's tickets.</summary>
public sealed class QuestSlotView : PassiveComponent
{
    /// <summary>How long a row shows a new state before what follows from it.</summary>
    public const int RefreshMilliseconds = 500;

    private const string _reward = "Reward: <sprite=0> ";

    public event Action<QuestType, string>? OnWatchedAd;
    public event Action<QuestType, string>? OnSkipedAdsWatched;
    public event Action<QuestType, string>? OnCollected;
    public event Action<QuestType, string>? OnTicketUsed;

    public required TicketsController _ticketsController { private get; init; }
    public required Text _questNameText { private get; init; }
    public required Text _rewardText { private get; init; }
    public required Slider _sliderQuestProgress { private get; init; }
    public required Text _sliderProgressText { private get; init; }
    public required Text _skipAdsText { private get; init; }
    public required Text _skipTicketText { private get; init; }
    public required Text _collectText { private get; init; }
    public required Button _buttonCollect { private get; init; }
    public required Button _buttonSkip { private get; init; }
    public required Button _buttonWatchAd { private get; init; }
    public required Button _buttonTicketSkip { private get; init; }
    public required Button _buttonTicketQuestComplete { private get; init; }

    public QuestType QuestType { get; private set; }

    public string QuestName { get; private set; } = "";

    public bool IsCompleted { get; private set; }

    public bool IsCollected { get; private set; }

    public void Initialize(QuestData questData, QuestProgress progress, QuestsManager manager)
    {
        Object.SetActive(true);
        _questNameText.Value = questData.questName;
        (QuestName, QuestType) = (progress.questName, progress.QuestType);

        // A quest pays what it promised when it was first saved, whatever the configuration says now.
        _rewardText.Value = $"{_reward}{progress.questData.coinsCount}";
        manager.OnUpdateSlotButtons += UpdateButtons;
        UpdateView(progress);
    }

    /// <param name="next">Runs after the delay, even if the panel has been closed meanwhile.</param>
    public void UpdateView(QuestProgress progress, Action? next = null, int delayMilliseconds = RefreshMilliseconds)
    {
        (IsCompleted, IsCollected) = (progress.isCompleted, progress.isCollected);
        _sliderQuestProgress.Value = (float)progress.currentProgress / progress.maxProgress;
        _sliderProgressText.Value = IsCollected ? "" : $"{progress.currentProgress}/{progress.maxProgress}";
        _skipAdsText.Value = _skipTicketText.Value =
            $"SKIP {progress.currentSkippedAdsCount}/{progress.questData.skipAdsCount}";
        _collectText.Value = IsCollected ? "COLLECTED" : "COLLECT";
        _buttonCollect.Interactable = !IsCollected;

        // The saved definition tells a video quest from a level quest here, as it does for the skip count.
        ShowButtons(isVideoQuest: progress.questData.levelToCompleteCount <= 0);
        if (next is not null)
        {
            Tween.Delay(this, delayMilliseconds / 1000f).InRealTime().Then(next);
        }
    }

    /// <summary>Offers a ticket or a video for the next step, as the balance allows. A finished row keeps its own.</summary>
    public void UpdateButtons()
    {
        if (!IsCompleted && !IsCollected)
        {
            ShowButtons(isVideoQuest: QuestType == QuestType.AdWatch);
        }
    }

    private void ShowButtons(bool isVideoQuest)
    {
        var shown = (IsCompleted, isVideoQuest, HasTickets: _ticketsController.CurrentTicketsCount > 0) switch
        {
            { IsCompleted: true } => _buttonCollect,
            { isVideoQuest: true, HasTickets: true } => _buttonTicketQuestComplete,
            { isVideoQuest: true } => _buttonWatchAd,
            { HasTickets: true } => _buttonTicketSkip,
            _ => _buttonSkip,
        };
        Button[] buttons = [_buttonCollect, _buttonSkip, _buttonWatchAd, _buttonTicketSkip, _buttonTicketQuestComplete];
        foreach (var button in buttons)
        {
            button.Object.SetActive(button == shown);
        }
    }

    protected override void WhenEnabled() => BindButtons(true);

    protected override void WhenDisabled() => BindButtons(false);

    private void BindButtons(bool isBound)
    {
        _buttonCollect.Bind(Collect, isBound);
        _buttonSkip.Bind(Skip, isBound);
        _buttonWatchAd.Bind(Watch, isBound);
        _buttonTicketSkip.Bind(UseTicket, isBound);
        _buttonTicketQuestComplete.Bind(UseTicket, isBound);
    }

    private void Collect() => Raise(OnCollected);

    private void Skip() => Raise(OnSkipedAdsWatched);

    private void Watch() => Raise(OnWatchedAd);

    private void UseTicket() => Raise(OnTicketUsed);

    private void Raise(Action<QuestType, string>? pressed)
    {
        AudioManager.Instance.PlaySound(SoundType.ButtonClick);
        pressed?.Invoke(QuestType, QuestName);
    }
}
