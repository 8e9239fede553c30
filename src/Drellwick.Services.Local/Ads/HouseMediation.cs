/*
 * Ties the ad formats to one list of units, one stock of tips and one world to show them in. The
 * formats receive this object and come back to it: Load finds or adds the unit, takes an ad from
 * the stock in a posted step and hands the unit to the format's callback. The two full-screen
 * formats also share IsScreenTaken, and the debugger reads the same list of units.
 */
using Drellwick.Services.Ads;
using Drellwick.UiKit;

namespace Drellwick.Services.Local.Ads;

/// <summary>Ad mediation with a single network: the game's own tips.</summary>
internal sealed class HouseMediation : IAdMediation
{
    private const float RewardedSeconds = 5;
    private const float InterstitialSeconds = 2;

    private readonly AdStock _stock;
    /// <summary>
    /// Units are added on their first load and stay, so whoever holds one sees its later states.
    /// </summary>
    private readonly List<AdUnit> _units = [];

    public HouseMediation(World world, AdStock stock)
    {
        (World, _stock) = (world, stock);
        Rewarded = new HouseFullScreenAds(this, new CardFormat("rewarded", RewardedSeconds, IsRewarded: true));
        Interstitials = new HouseFullScreenAds(this, new CardFormat("interstitial", InterstitialSeconds, false));
        Banners = new HouseBanners(this);
    }

    public event Action? Initialized;

    public World World { get; }

    public string? CountryCode { get; private set; }

    public bool DebugsCreatives { get; set; } = true;

    public IFullScreenAds Rewarded { get; }

    public IFullScreenAds Interstitials { get; }

    public IBannerAds Banners { get; }

    /// <summary>There is room for one full-screen ad, whatever its format.</summary>
    public bool IsScreenTaken { get; set; }

    public void Initialize() => World.MainThread.Post(() =>
    {
        // The country code is null until this step runs, and is set first so that handlers of
        // Initialized can read it.
        CountryCode = World.Options.RegionCode;
        Initialized?.Invoke();
    });

    public void ShowDebugger() =>
        World.ShowOverlay("MediationDebugger", Depths.Services, overlay => DebuggerLayout.Build(overlay, _units));

    /// <summary>
    /// Format and id together make the key, so one id under two formats means two units. Null means
    /// that the pair has never been loaded.
    /// </summary>
    public AdUnit? FindUnit(string format, string id) => _units.Find(unit => unit.Format == format && unit.Id == id);

    /// <summary>Replaces a unit's ad in the next frame, and then hands on the unit, filled or not.</summary>
    public void Load(string format, string id, Action<AdUnit> whenDone)
    {
        if (FindUnit(format, id) is not { } unit)
        {
            _units.Add(unit = new AdUnit(format, id));
        }

        // The unit stops being Ready at once, while its old Ad stays in place until the posted
        // step replaces it.
        unit.State = UnitState.Loading;
        World.MainThread.Post(() =>
        {
            unit.Ad = _stock.Take(format, id);
            unit.State = unit.Ad is null ? UnitState.Unfilled : UnitState.Ready;
            whenDone(unit);
        });
    }
}
