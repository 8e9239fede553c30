using Drellwick.Services.Assets;
using Velmora.ExternalOffers.UI;

namespace Velmora.ExternalOffers.Tests;

/// <summary>The least of a game around the library, on the shipped backend and the shipped assets.</summary>
internal sealed class OffersWorld : ServicesWorld
{
    public const string ShippedAssets = """
        "use_addressables": true, "asset_backend": "r2", "r2_base_url": "offers", "r2_base_path": "Drellwick/Android"
        """;

    public static readonly Sprite Coin = new("coin");

    public OffersWorld()
    {
        Params =
            new() { Adid = "player", UrlOpener = link => World.Presence.OpenLink(link), RemoteConfigProvider = Config };
        Configure();
        ConfigureSource("fluent", "survey");
        ConfigureSource("vybs", "playtime");
        ConfigureSource("almedia", "signup");
    }

    public ConfigValues Config { get; } = [];

    public ExternalOffersInitParams Params { get; }

    public WatchedBackend Backend { get; } = new();

    /// <summary>The library's events in order, errors by their keys.</summary>
    public List<string> Heard { get; } = [];

    public List<OfferRewardGrant> Grants { get; } = [];

    public SceneObject PopupsRoot { get; private set; } = null!;

    public SceneObject WidgetsRoot { get; private set; } = null!;

    public VelmoraExternalOffers Offers => VelmoraExternalOffers.Instance!;

    public IReadOnlyCollection<string> HeldAssets => World.Services.Get<IAssetSystem>().HeldAddresses;

    public List<OfferWidget> Widgets =>
        [.. Root.Descendants(each => !each.IsGoing).Select(each => each.Get<OfferWidget>()).OfType<OfferWidget>()];

    /// <param name="members">Further members of the master text, each followed by a comma. They win.</param>
    public void Configure(string members = "", string assets = ShippedAssets) => Config["external_offers_config"] =
        $$"""{ "offers_pattern": ["fluent", "vybs", "almedia"], {{members}} "assets": { {{assets}} } }""";

    /// <param name="members">Further members of the source's text, each followed by a comma.</param>
    public void ConfigureSource(string source, string eventKey, string members = "") =>
        Config[$"{source}_offer_config"] =
        $$"""
        { "cta_link": "https://example.com/{source}/{event_id}", {{members}}
          "rewards": { "{{eventKey}}": [{ "type": "coins", "amount": 250 }, { "type": "hats", "amount": 9 }] } }
        """;

    /// <summary>Initialises the library and listens to it, but runs no frame and hands it nothing.</summary>
    public void Launch()
    {
        Backend.Wrap(World);
        PopupsRoot = Root.AddChild("Popups").Add(new Canvas(2)).Object;
        WidgetsRoot = AddWidgetRow();
        var offers = VelmoraExternalOffers.Initialize(Params);
        offers.Initialized += () => Heard.Add("initialized");
        offers.ActiveEventsFetched += events => Heard.Add($"{events.Count} events");
        offers.UserRewarded += rewards => Heard.Add($"{rewards.Count} raw rewards");
        offers.OfferRewardsReceived += grants => Heard.Add($"{grants.Count} grants");
        offers.OfferRewardsReceived += Grants.AddRange;
        offers.OfferPopupOpened += Note("opened");
        offers.OfferPopupClosed += Note("closed");
        offers.OfferPopupFailedToOpen += Note("failed");
        offers.OfferPopupCtaClicked += Note("cta");
        offers.OfferWidgetClicked += Note("widget");
        offers.ErrorOccurred += (key, _) => Heard.Add(key);

        Action<string, string> Note(string what) => (source, eventId) => Heard.Add($"{what} {source}.{eventId}");
    }

    /// <summary>Launches, hands over the roots and the icons, and lets the first fetch and its loads finish.</summary>
    public void Start()
    {
        Launch();
        Offers.SetRewardIconResolver(type => type == "coins" ? Coin : null);
        Offers.SetPopupsRoot(PopupsRoot);
        Offers.SetWidgetsRoot(WidgetsRoot);
        Settle();
    }

    public void Settle() => Run(0.5f);

    public SceneObject AddWidgetRow()
    {
        var row = Root.AddChild("Widgets");
        row.Add(new Canvas(1));
        row.Add(new Row(spacing: 10));
        return row;
    }

    /// <summary>Asks for an offer and closes it again. Gives its source, or null if none showed.</summary>
    public string? ShowAndDismiss(int? level = null, string[]? conditions = null)
    {
        if (!Offers.TryShowOfferPopup(
            level is null ? null : new Dictionary<string, object?> { ["level"] = level }, conditions))
        {
            return null;
        }

        var source = Find<OfferPopup>().Source;
        this.Click("Close");
        Settle();
        return source;
    }

    /// <summary>What has been heard since this was last asked.</summary>
    public string News()
    {
        var news = string.Join(", ", Heard);
        Heard.Clear();
        return news;
    }
}
