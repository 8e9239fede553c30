using Drellwick.Puzzle.Analytics;
using Drellwick.Puzzle.Cloud;
using Drellwick.Services.Cloud;

namespace Drellwick.Puzzle.Economy;

/// <summary>Owns the coin balance: shows it, and saves every change to the player's record.</summary>
public sealed class CoinsController(Text coinsCountText) : PassiveComponent, IDataBaseUpdatable
{
    private const string _coinsCountKey = RecordKeys.CoinsCount;

    private readonly Text _coinsCountText = coinsCountText;
    private int _currentCoinsCount;
    private bool _isTextHeld;

    static CoinsController() => StaticState.ResetWithWorld(() => Instance = null);

    public static CoinsController? Instance { get; private set; }

    public DataUpdatableType Type => DataUpdatableType.Resources;

    public int CurrentCoinsCount => _currentCoinsCount;

    /// <summary>Sets the balance to <paramref name="count"/>.</summary>
    public void ChangeCointsCount(int count)
    {
        _currentCoinsCount = count;
        AdjustAnalyticController.Instance.CheckAndTrackCoinEvent(count);
        FirebaseController.Instance.FirebaseRealtimeDB.UpdateResourceCount(_coinsCountKey, count);
        UpdateText();
    }

    public void IncreaseCoinsCount(long amount) => ChangeCointsCount(Balance.Add(_currentCoinsCount, amount));

    public void UpdateText()
    {
        if (!_isTextHeld)
        {
            _coinsCountText.Value = Balance.Format(_currentCoinsCount);
        }
    }

    /// <summary>Keeps the label as it is while coins that the balance already holds are shown on their way.</summary>
    public void HoldText() => _isTextHeld = true;

    /// <summary>Lets the label show the balance again.</summary>
    public void ReleaseText()
    {
        _isTextHeld = false;
        UpdateText();
    }

    public void UpdateDataBase(DataSnapshot snapshot)
    {
        _currentCoinsCount = snapshot.ReadInt(_coinsCountKey) ?? _currentCoinsCount;
        UpdateText();
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenEnabled() => UpdateText();
}
