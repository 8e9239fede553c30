using Drellwick.Puzzle.Tests.Offers;
using Drellwick.Services.Ads;
using Drellwick.Services.Store;

namespace Drellwick.Puzzle.Tests.WholeGame;

/// <summary>Makes the services of every world fail, cancel or answer late, by chance and call by call.</summary>
internal sealed class FlakyServices(Random random)
{
    /// <summary>From now on every call goes through.</summary>
    public bool AreMended { get; set; }

    public void Wrap(World world)
    {
        new FaultyCloud
        {
            DependencyCheck = Strike,
            SignIn = Strike,
            Fetch = Strike,
            Activation = Strike,
            Read = _ => Strike,
            Write = Strike,
        }.Wrap(world);
        new FaultyAttribution { AttributionId = Strike, AdvertisingId = Strike, InstallSource = Strike }.Wrap(world);
        new BackendTap { Fault = Strike }.Wrap(world);
        world.Services.Add<IStore>(new Store(world.Services.Get<IStore>(), Strike));
        world.Services.Add<IAdMediation>(new Mediation(world.Services.Get<IAdMediation>(), Strike));
    }

    private static async void Attempt(Fault fault, Action call, Action whenFailed)
    {
        var strike = fault();
        await Task.WhenAny(strike);
        (strike.IsCompletedSuccessfully ? call : whenFailed)();
    }

    private Task Strike() => (AreMended ? -1 : random.Next(20)) switch
    {
        0 => Faults.Fail(),
        1 => Faults.Cancel(),
        2 or 3 or 4 => Faults.Late(random.NextDouble() * 6)(),
        _ => Faults.None(),
    };

    private sealed class Store(IStore real, Fault fault) : IStore
    {
        public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products) => Attempt(
            fault,
            () => real.Initialize(listener, products),
            () => listener.OnInitializeFailed(StoreFailure.NothingOnSale, "The store is out of order."));
    }

    private sealed class Mediation(IAdMediation real, Fault fault) : IAdMediation
    {
        public event Action? Initialized { add => real.Initialized += value; remove => real.Initialized -= value; }

        public string? CountryCode => real.CountryCode;

        public bool DebugsCreatives { get => real.DebugsCreatives; set => real.DebugsCreatives = value; }

        public IFullScreenAds Rewarded { get; } = new FullScreenAds(real.Rewarded, fault);

        public IFullScreenAds Interstitials { get; } = new FullScreenAds(real.Interstitials, fault);

        public IBannerAds Banners => real.Banners;

        public void Initialize() => Attempt(fault, real.Initialize, () => { });

        public void ShowDebugger() => real.ShowDebugger();
    }

    private sealed class FullScreenAds : IFullScreenAds
    {
        private readonly IFullScreenAds _real;
        private readonly Fault _fault;

        public FullScreenAds(IFullScreenAds real, Fault fault)
        {
            (_real, _fault) = (real, fault);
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

        public void Load(string unitId) => Attempt(_fault, () => _real.Load(unitId), () => LoadFailed?.Invoke(unitId));

        public void Show(string unitId) =>
            Attempt(_fault, () => _real.Show(unitId), () => DisplayFailed?.Invoke(unitId));
    }
}
