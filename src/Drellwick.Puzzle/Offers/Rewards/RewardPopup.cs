using Velmora.ExternalOffers;

namespace Drellwick.Puzzle.Offers.Rewards;

/// <summary>Shows one earned reward until it is claimed. Closing it claims too: there is no declining.</summary>
/// <param name="slotTemplate">Builds a <see cref="RewardSlot"/>.</param>
/// <param name="title">Replaces the layout's title, unless it is empty.</param>
public sealed class RewardPopup(
    Button claimButton,
    Button closeButton,
    Template slotTemplate,
    SceneObject parentRewardSlot,
    Text titleText,
    string title = "") : PassiveComponent
{
    private readonly Button _claimButton = claimButton;
    private readonly Button _closeButton = closeButton;
    private readonly Template _slotTemplate = slotTemplate;
    private readonly Text _titleText = titleText;
    private readonly string _title = title;
    private readonly List<RewardSlot> _slots = [];
    private Action? _onClaim;
    private bool _claimed;

    /// <summary>How far each slot rises when the reward is claimed, in the units of its parent.</summary>
    public float _slotRise { get; init; } = 400;

    /// <summary>Seconds that each slot takes to rise and fade.</summary>
    public float _slotAnimDuration { get; init; } = 0.5f;

    /// <summary>Seconds between the starts of one slot and the next.</summary>
    public float _slotStagger { get; init; } = 0.08f;

    /// <param name="onClaim">Runs once, when the last slot has flown away.</param>
    public void Show(OfferRewardGrant grant, Func<string, Sprite?>? iconResolver, Action? onClaim)
    {
        (_onClaim, _claimed) = (onClaim, false);
        if (_title != "")
        {
            _titleText.Value = _title;
        }

        BuildSlots(grant.Items, iconResolver);
        Object.SetActive(true);
    }

    protected override void WhenCreated()
    {
        _claimButton.Clicked += OnClaimClicked;
        _closeButton.Clicked += OnClaimClicked;
    }

    private void BuildSlots(IReadOnlyList<OfferRewardEntry> items, Func<string, Sprite?>? iconResolver)
    {
        _slots.ForEach(slot => slot.Object.Destroy());
        _slots.Clear();
        foreach (var item in items)
        {
            var slot = World.Scenes.Spawn(_slotTemplate, parentRewardSlot).Require<RewardSlot>();
            slot.Set(iconResolver?.Invoke(item.Type), item.Amount);
            _slots.Add(slot);
        }

        parentRewardSlot.Transform.LocalScale = new Vector3(_slots.Count switch { 1 => 1.5f, 2 => 1.25f, _ => 1 });
    }

    private void OnClaimClicked()
    {
        if (_claimed)
        {
            return;
        }

        _claimed = true;
        _claimButton.Interactable = _closeButton.Interactable = false;
        parentRewardSlot.Get<Row>()?.Enabled = false;

        // A slot that is gone would never report that it has flown, and the popup would wait for it for ever.
        var slots = _slots.FindAll(slot => !slot.IsGoing);
        var flying = slots.Count;
        if (flying == 0)
        {
            Finish();
        }

        foreach (var (index, slot) in slots.Index())
        {
            slot.PlayFlyUpAndVanish(_slotRise, _slotAnimDuration, _slotStagger * index, onDone: () =>
            {
                if (--flying == 0)
                {
                    Finish();
                }
            });
        }
    }

    private void Finish()
    {
        Quietly.Run(_onClaim);
        Object.Destroy();
    }
}
