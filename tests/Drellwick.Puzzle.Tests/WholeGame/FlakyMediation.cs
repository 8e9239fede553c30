/*
 * Stands between the game and the real ads and lets a fault decide whether a start, a load or a
 * showing reaches them. Banners, settings and the debugger are handed through untouched. Rewarded
 * ads and interstitials each get a wrapper that turns a fault into the failure event the game
 * would get from a real ad.
 */
using Drellwick.Services.Ads;

namespace Drellwick.Puzzle.Tests.WholeGame;

/// <summary>The real ads, with a fault before their start and before every load and showing.</summary>
internal sealed class FlakyMediation(IAdMediation real, Fault fault) : IAdMediation
{
    public event Action? Initialized { add => real.Initialized += value; remove => real.Initialized -= value; }

    public string? CountryCode => real.CountryCode;

    public bool DebugsCreatives { get => real.DebugsCreatives; set => real.DebugsCreatives = value; }

    public IFullScreenAds Rewarded { get; } = new FullScreenAds(real.Rewarded, fault);

    public IFullScreenAds Interstitials { get; } = new FullScreenAds(real.Interstitials, fault);

    public IBannerAds Banners => real.Banners;

    /// <summary>
    /// A failed start does nothing at all, so the game hears no Initialized event from this call.
    /// </summary>
    public void Initialize() => fault.Before(real.Initialize, () => { });

    public void ShowDebugger() => real.ShowDebugger();

    private sealed class FullScreenAds : IFullScreenAds
    {
        private readonly IFullScreenAds _real;
        private readonly Fault _fault;

        public FullScreenAds(IFullScreenAds real, Fault fault)
        {
            (_real, _fault) = (real, fault);
            // These two events are relayed rather than forwarded like the others, because the
            // wrapper must raise them itself as well when a fault strikes. Subscribers thus get
            // real and injected failures through the same event.
            real.LoadFailed += unitId => LoadFailed?.Invoke(unitId);
            real.DisplayFailed += unitId => DisplayFailed?.Invoke(unitId);
        }

        public event Action<string>? LoadFailed;

        public event Action<string>? DisplayFailed;

        public event Action<AdInfo>? Loaded { add => _real.Loaded += value; remove => _real.Loaded -= value; }

        public event Action<AdInfo>? Displayed { add => _real.Displayed += value; remove => _real.Displayed -= value; }

        public event Action<AdInfo>? Hidden { add => _real.Hidden += value; remove => _real.Hidden -= value; }

        public event Action<AdInfo>? RevenuePaid
        {
            add => _real.RevenuePaid += value;
            remove => _real.RevenuePaid -= value;
        }

        public event Action<AdInfo>? RewardEarned
        {
            add => _real.RewardEarned += value;
            remove => _real.RewardEarned -= value;
        }

        public bool IsReady(string unitId) => _real.IsReady(unitId);

        /// <summary>
        /// On a fault the real load is skipped and LoadFailed is raised for the same unit.
        /// </summary>
        public void Load(string unitId) => _fault.Before(() => _real.Load(unitId), () => LoadFailed?.Invoke(unitId));

        public void Show(string unitId) =>
            _fault.Before(() => _real.Show(unitId), () => DisplayFailed?.Invoke(unitId));
    }
}
