namespace Velmora.ExternalOffers.UI;

/// <summary>Presents one offer: its rewards, a button that opens its link, and a button that closes it.</summary>
/// <param name="rewardTemplate">Builds one row, with an <see cref="OfferRewardItem"/> at its root.</param>
/// <param name="rewardsParent">Where the rows go.</param>
public class OfferPopup(
    OfferPopupTransition transition,
    Button? closeButton,
    Button? ctaButton,
    Template? rewardTemplate,
    SceneObject? rewardsParent) : OfferPopupBase(transition)
{
    private readonly Button? _closeButton = closeButton;
    private readonly Button? _ctaButton = ctaButton;
    private readonly Template? _rewardTemplate = rewardTemplate;
    private readonly List<OfferRewardItem> _rewardItems = [];

    public void SetRewards(IReadOnlyList<OfferRewardDisplay>? rewards)
    {
        if (_rewardTemplate is null || rewardsParent is null)
        {
            return;
        }

        ClearRewardItems();
        foreach (var reward in rewards ?? [])
        {
            var item = _rewardTemplate().Require<OfferRewardItem>();
            item.Set(reward);
            rewardsParent.AddChild(item.Object);
            _rewardItems.Add(item);
        }
    }

    protected override void WhenCreated()
    {
        _closeButton?.Clicked += OnCloseClicked;
        _ctaButton?.Clicked += OnCtaClicked;
    }

    protected override void SetCloseButtonShown(bool shown) => _closeButton?.Object.SetActive(shown);

    private void OnCloseClicked() => Close();

    private void OnCtaClicked()
    {
        VelmoraExternalOffers.Instance?.NotifyPopupCtaClicked(this);
        Close();
    }

    private void ClearRewardItems()
    {
        _rewardItems.ForEach(item => item.Object.Destroy());
        _rewardItems.Clear();
    }
}
