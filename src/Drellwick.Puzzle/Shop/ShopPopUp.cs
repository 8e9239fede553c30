/*
 * Runs the shop panel and holds the set of owned packs behind NoAds and the other ownership
 * properties. A pack's button leads through Buy to BuyProductID, and the pack is added only later,
 * when the store calls ProcessPurchase and Grant runs. UpdateDataBase fills the same set from the
 * saved record. FirstFrame connects the store unless an earlier panel has done so, because the
 * store fields are static.
 */
using Drellwick.Puzzle.Ads;
using Drellwick.Puzzle.Analytics;
using Drellwick.Puzzle.Cloud;
using Drellwick.Puzzle.Economy;
using Drellwick.Puzzle.Feedback;
using Drellwick.Puzzle.Rounds;
using Drellwick.Services.Cloud;

namespace Drellwick.Puzzle.Shop;

/// <summary>The shop's panel, and the keeper of which packs the player owns. It is active while closed.</summary>
public sealed partial class ShopPopUp(
    GameManager gameManager, AppLovinController appLovinController, TicketsController ticketsController)
    : SoleComponent<ShopPopUp>, IDataBaseUpdatable
{
    private readonly GameManager _gameManager = gameManager;
    private readonly AppLovinController _appLovinController = appLovinController;
    private readonly TicketsController _ticketsController = ticketsController;
    /// <summary>
    /// Holds Pack.NoAds whenever it holds another pack, because Grant and UpdateDataBase add the
    /// two together. Packs are added but not taken out.
    /// </summary>
    private readonly HashSet<Pack> _owned = [];

    /// <summary>
    /// These members are static and outlive a panel, so they are cleared with the world. A null
    /// controller then makes the next FirstFrame connect again.
    /// </summary>
    static ShopPopUp() => StaticState.ResetWithWorld(
        () => (OnRemoveAD, m_StoreController, m_StoreExtensionProvider) = (null, null, null));

    public static event Action? OnRemoveAD;

    public required Button _noAdsButton { private get; init; }

    public required Button _clearPathPackButton { private get; init; }

    public required Button _coinBonanzaPackButton { private get; init; }

    public required Button _buttonShop { private get; init; }

    public required Button _buttonCloseShop { private get; init; }

    public required CanvasGroup _canvasGroup { private get; init; }

    /// <summary>The player owns a pack, whichever it is, and so sees no banners and no ad breaks.</summary>
    public bool NoAds => Owns(Pack.NoAds);

    public bool ClearPathPack => Owns(Pack.ClearPath);

    public bool CoinBonanzaPack => Owns(Pack.CoinBonanza);

    public bool IsOpen => _canvasGroup.BlocksPointer;

    public DataUpdatableType Type => DataUpdatableType.Purchases;

    private static FirebaseEventsSender Events => FirebaseController.Instance.FirebaseEventsSender;

    private int Level => _gameManager.gameData.Level;

    public void Open()
    {
        Events.SendSpecialOffersDisplayedEvent(Level);
        Events.SendCoinBonanzaPopupDisplayedEvent(Level);
        AudioManager.Instance.PlaySound(SoundType.ButtonClick);
        SetActive(true);
    }

    /// <summary>
    /// Grant calls this too, so a completed purchase also plays the click and shuts the panel.
    /// </summary>
    public void Close()
    {
        AudioManager.Instance.PlaySound(SoundType.ButtonClick);
        SetActive(false);
    }

    public void SetActive(bool isVisible) => _canvasGroup.SetShown(isVisible);

    public void BuyNoAds() => Buy(Pack.NoAds);

    public void BuyClearPathPack() => Buy(Pack.ClearPath);

    public void BuyCoinBonanzaPack() => Buy(Pack.CoinBonanza);

    /// <summary>Restores what the player owns. That grants no tickets and sends no events.</summary>
    public void UpdateDataBase(DataSnapshot snapshot)
    {
        foreach (var pack in Pack.All.Where(pack => snapshot.ReadBool(pack.RecordKey) is true))
        {
            // A record with only the ClearPath flag gives both NoAds and ClearPath. A flag that is
            // false or absent removes nothing.
            _owned.UnionWith([Pack.NoAds, pack]);
            if (pack != Pack.NoAds)
            {
                OnRemoveAD?.Invoke();
            }
        }

        UpdateButtons();
    }

    public void UpdateButtons()
    {
        foreach (var pack in Pack.All)
        {
            ButtonOf(pack).Interactable = !Owns(pack);
        }
    }

    protected override void WhenEnabled() => BindButtons(true);

    protected override void WhenDisabled() => BindButtons(false);

    protected override void FirstFrame()
    {
        // Covers a record restored before this frame, as UpdateDataBase does not hide the banner
        // itself.
        if (NoAds)
        {
            _appLovinController.HideBanner();
        }

        if (m_StoreController is null)
        {
            InitializePurchasing();
        }
    }

    private bool Owns(Pack pack) => _owned.Contains(pack);

    /// <summary>
    /// NoAds is the fallback, so a new pack needs its own branch here or it would switch the no-ads
    /// button.
    /// </summary>
    private Button ButtonOf(Pack pack) =>
        pack == Pack.ClearPath ? _clearPathPackButton
        : pack == Pack.CoinBonanza ? _coinBonanzaPackButton
        : _noAdsButton;

    /// <summary>
    /// The click is reported even if the store is not connected, in which case BuyProductID does
    /// nothing.
    /// </summary>
    private void Buy(Pack pack)
    {
        Events.SendIAPButtonClickedEvent(pack.ButtonId, Level);
        AudioManager.Instance.PlaySound(SoundType.ButtonClick);
        BuyProductID(pack.ProductId);
    }

    /// <summary>
    /// Binding and unbinding share one list, so a button added here is also released in
    /// WhenDisabled.
    /// </summary>
    private void BindButtons(bool isBound)
    {
        _noAdsButton.Bind(BuyNoAds, isBound);
        _clearPathPackButton.Bind(BuyClearPathPack, isBound);
        _coinBonanzaPackButton.Bind(BuyCoinBonanzaPack, isBound);
        _buttonShop.Bind(Open, isBound);
        _buttonCloseShop.Bind(Close, isBound);
    }
}
