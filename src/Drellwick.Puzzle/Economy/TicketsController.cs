/*
 * Keeps the ticket count in memory, on a label and in the player's record. Changes made in play
 * end in ChangeTicketsCount, which stores, saves and shows the new count. UpdateDataBase goes the
 * other way: it takes the count from a snapshot and shows it, without saving it back.
 */
using Drellwick.Puzzle.Cloud;
using Drellwick.Services.Cloud;

namespace Drellwick.Puzzle.Economy;

/// <summary>Owns the balance of skip tickets, each of which stands in for one rewarded video.</summary>
public sealed class TicketsController(Text ticketsCountText) : PassiveComponent, IDataBaseUpdatable
{
    private const string _ticketsCountKey = RecordKeys.TicketsCount;

    private readonly Text _ticketsCountText = ticketsCountText;
    private int _currentTicketsCount;

    /// <summary>
    /// Instance is static and would outlive the world it was set in, so it is cleared along with
    /// that world.
    /// </summary>
    static TicketsController() => StaticState.ResetWithWorld(() => Instance = null);

    public static TicketsController? Instance { get; private set; }

    public DataUpdatableType Type => DataUpdatableType.Resources;

    public int CurrentTicketsCount => _currentTicketsCount;

    /// <summary>Sets the balance to <paramref name="count"/>.</summary>
    public void ChangeTicketsCount(int count)
    {
        _currentTicketsCount = count;
        FirebaseController.Instance.FirebaseRealtimeDB.UpdateResourceCount(_ticketsCountKey, count);
        UpdateText();
    }

    public void IncreaseTicketsCount(long amount) => ChangeTicketsCount(Balance.Add(_currentTicketsCount, amount));

    /// <summary>Spends tickets if there are enough of them; otherwise nothing happens.</summary>
    public void TryDecreaseTicketsCount(int amount)
    {
        // Spending the whole balance is allowed: 3 out of 3 leaves 0, while 4 out of 3 changes
        // nothing.
        if (amount <= _currentTicketsCount)
        {
            IncreaseTicketsCount(-(long)amount);
        }
    }

    public void UpdateText() => _ticketsCountText.Value = Balance.Format(_currentTicketsCount);

    public void UpdateDataBase(DataSnapshot snapshot)
    {
        // A snapshot that has no count leaves the present one standing.
        _currentTicketsCount = snapshot.ReadInt(_ticketsCountKey) ?? _currentTicketsCount;
        UpdateText();
    }

    protected override void WhenCreated() => Instance = this;
}
