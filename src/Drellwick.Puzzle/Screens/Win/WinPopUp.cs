using Drellwick.Puzzle.Ads;
using Drellwick.Puzzle.Cloud;
using Drellwick.Puzzle.Economy;
using Drellwick.Puzzle.Feedback;
using Drellwick.Puzzle.Levels;
using Drellwick.Puzzle.Rounds;
using Drellwick.Puzzle.Screens.CoinFlight;
using Drellwick.Puzzle.Shop;
using Game.Almedia;
using Harbix;

namespace Drellwick.Puzzle.Screens.Win;

/// <summary>
/// Pays the coins of a won level or a collected quest: as they are, or multiplied for a ticket or a video. It pays one
/// reward at a time, and any other waits its turn. Its first child holds all that it shows.
/// </summary>
public sealed class WinPopUp : PassiveComponent
{
    public const string ShowState = "ShowWinPopUp";

    private const int ClearPathFactor = 3;
    private const string _youWonTextFirstPart = "You won <sprite=0>";
    private const string _getOnlyTextFirstPart = "Get only <sprite=0>";
    private const string _getX4TextFirstPart = "Get x";
    private const string _getX4TextSecondPart = "! <sprite=0>";

    private static readonly string[] _congratulationsVariants =
        ["Fantastic!", "Outstanding!", "Unstoppable!", "Superb!", "Impressive!", "Underneath!"];

    /// <summary>The payout under way, and then those that wait for it.</summary>
    private readonly List<Payout> _payouts = [];

    private bool _isQuestReward;
    private int _rewardForLevel;
    private int _multiplier = MultiplierLayout.FirstMultiplier;
    private int _multipliedReward;
    private bool _isPlayerHaveTickets;
    private Action? _onHide;
    private string _rvKey = "";

    public required SceneObject _blockerImage { private get; init; }
    public required CoinsController _coinsController { private get; init; }
    public required TicketsController _ticketsContoller { private get; init; }
    public required FlyingCoinsController _flyingCoinsController { private get; init; }
    public required AppLovinController _appLovinController { private get; init; }
    public required SceneObject _grayAdRewardBackground { private get; init; }
    public required Button _getAdRewardButton { private get; init; }
    public required Button _getTicketRewardButton { private get; init; }
    public required Button _getRewardButton { private get; init; }
    public required MinigameArrowController _minigameArrowController { private get; init; }
    public required SceneObject _levelCompleteText { private get; init; }
    public required SceneObject _questBackdrop { private get; init; }
    public required Text _congratulationsText { private get; init; }
    public required Text _youWonText { private get; init; }
    public required Text _getOnlyText { private get; init; }
    public required Text _getXText { private get; init; }
    public required Text _getXTicketsText { private get; init; }
    public required Animator _animator { private get; init; }

    private static FirebaseRealtimeDB Record => FirebaseController.Instance.FirebaseRealtimeDB;

    private SceneObject Content => Object.Children[0];

    /// <param name="rvKey">The placement under which the video is reported.</param>
    /// <param name="onHide">Runs when the coin flight is over.</param>
    /// <param name="onCredited">Runs with the credit, and what it saves is stored in one with the coins.</param>
    public void Show(
        int reward, string rvKey, Action? onHide, bool isLevelComplete, bool isQuestReward, Action? onCredited = null)
    {
        _payouts.Add(new Payout(reward, rvKey, onHide, isLevelComplete, isQuestReward, onCredited));
        if (_payouts.Count == 1)
        {
            BeginNextPayout();
        }
    }

    /// <summary>Forgets the payout of a round that is gone. Coins that the player has chosen still arrive.</summary>
    public void DropLevelPayout()
    {
        if (_payouts is not [var current, ..])
        {
            return;
        }

        _payouts.RemoveAll(payout => payout != current && !payout.IsQuestReward);
        if (!current.IsQuestReward)
        {
            (_onHide, _payouts[0]) = (null, current with { OnCredited = null });
            if (!_blockerImage.IsActive)
            {
                EndPayout();
            }
        }
    }

    public void ChangeGetXText(int multiplier)
    {
        _multiplier = multiplier;
        _multipliedReward = Balance.Multiply(_rewardForLevel, multiplier);
        _getXText.Value = _getXTicketsText.Value =
            $"{_getX4TextFirstPart}{multiplier}{_getX4TextSecondPart}{_multipliedReward}";
    }

    public void SetActiveGetAdRewardButton(bool isAvailable)
    {
        _grayAdRewardBackground.SetActive(!isAvailable);
        _getAdRewardButton.Interactable = isAvailable;
    }

    public void GetReward()
    {
        LockChoice();
        if (_appLovinController.IsInterCanBeShowed && !_appLovinController.IsShowBeforeEndLevel)
        {
            _appLovinController.AfterInterstitial(() => ShowFlyingCoins(_rewardForLevel));
        }
        else
        {
            ShowFlyingCoins(_rewardForLevel);
        }
    }

    public void GetRewardAfterTicket()
    {
        LockChoice();
        Pay(_multipliedReward, isBoughtWithTicket: true);
    }

    public void GetRewardAfterAd()
    {
        if (_appLovinController.IsRewardAdReady)
        {
            LockChoice();
            _appLovinController.RequestVideo(_rvKey, OnVideoWasWatched);
        }
    }

    public void OnVideoWasWatched(bool isWatched) => ShowFlyingCoins(isWatched ? _multipliedReward : _rewardForLevel);

    public void ShowFlyingCoins(int amount) => Pay(amount, isBoughtWithTicket: false);

    /// <summary>Asks for an offer, unless the change of level has just brought one.</summary>
    public void ShowEndOfRoundPopup()
    {
        var wasOfferShown =
            GameManager.Instance?.ConsumeOfferShownThisRound() == true || GameActions.TryRequestSessionEndPopup();
        if (!wasOfferShown && AlmediaManager.LegacyEnabled)
        {
            AlmediaManager.Instance?.TryShowPopup(LevelManager.Required.CurrentLevel);
        }
    }

    protected override void WhenCreated()
    {
        _appLovinController.OnAdLoaded += SetActiveGetAdRewardButton;
        _minigameArrowController.OnMultiplierReached += ChangeGetXText;
        BindButtons(true);
    }

    protected override void WhenDestroyed()
    {
        _appLovinController.OnAdLoaded -= SetActiveGetAdRewardButton;
        _minigameArrowController.OnMultiplierReached -= ChangeGetXText;
        BindButtons(false);
    }

    private void BindButtons(bool isBound)
    {
        _getTicketRewardButton.Bind(GetRewardAfterTicket, isBound);
        _getAdRewardButton.Bind(GetRewardAfterAd, isBound);
        _getRewardButton.Bind(GetReward, isBound);
    }

    private void BeginNextPayout()
    {
        if (_payouts is not [var payout, ..])
        {
            return;
        }

        _blockerImage.SetActive(false);
        (_rvKey, _isQuestReward) = (payout.RvKey, payout.IsQuestReward);
        if (_appLovinController.IsInterCanBeShowed && _appLovinController.IsShowBeforeEndLevel)
        {
            _appLovinController.AfterInterstitial(() => Offer(payout));
        }
        else
        {
            Offer(payout);
        }
    }

    private void Offer(Payout payout)
    {
        if (!_payouts.Contains(payout))
        {
            return;
        }

        Object.SetActive(true);
        Content.SetActive(true);
        _isPlayerHaveTickets = _ticketsContoller.CurrentTicketsCount > 0;
        _getTicketRewardButton.Object.SetActive(_isPlayerHaveTickets);
        _getAdRewardButton.Object.SetActive(!_isPlayerHaveTickets);
        _levelCompleteText.SetActive(payout.IsLevelComplete);
        _questBackdrop.SetActive(payout.IsQuestReward);

        _onHide = payout.OnHide;
        _rewardForLevel = Balance.Multiply(payout.Reward, ShopPopUp.Instance.ClearPathPack ? ClearPathFactor : 1);
        _congratulationsText.Value = _congratulationsVariants[World.Random.Next(_congratulationsVariants.Length)];
        _youWonText.Value = $"{_youWonTextFirstPart}{_rewardForLevel}";
        _getOnlyText.Value = $"{_getOnlyTextFirstPart}{_rewardForLevel}";

        // The arrow reports only on entering a field, and the player may press before it leaves this one.
        ChangeGetXText(_multiplier);
        _minigameArrowController.StartMinigame();
        _animator.Play(ShowState);
    }

    private void LockChoice()
    {
        _blockerImage.SetActive(true);
        AudioManager.Instance.PlaySound(SoundType.ButtonClick);
        _minigameArrowController.StopMinigame();
    }

    /// <summary>
    /// Stores the coins at once, together with the ticket that bought them and what the payout keeps with them, so
    /// that a game that ends at any moment has spent nothing it was not paid for. The flight only shows them coming.
    /// </summary>
    private void Pay(int amount, bool isBoughtWithTicket)
    {
        AudioManager.Instance.PlaySound(SoundType.CoinsCollect);
        _flyingCoinsController.FlyingCoins(amount, _coinsController.ReleaseText, AfterFlight);
        _coinsController.HoldText();
        var payout = _payouts[0];
        _ = Record.SaveTogether(() =>
        {
            if (isBoughtWithTicket)
            {
                _ticketsContoller.TryDecreaseTicketsCount(1);
            }

            _coinsController.IncreaseCoinsCount(amount);
            payout.OnCredited?.Invoke();
        });
    }

    private void AfterFlight()
    {
        var wasQuestReward = _isQuestReward;
        EndPayout();
        if (!wasQuestReward)
        {
            _appLovinController.AfterInterstitial(ShowEndOfRoundPopup);
        }
    }

    private void EndPayout()
    {
        // The continuation of a level restarts the round, which must not find this payout still on the list.
        _payouts.RemoveAt(0);
        Content.SetActive(false);
        _onHide?.Invoke();
        BeginNextPayout();
    }
}
