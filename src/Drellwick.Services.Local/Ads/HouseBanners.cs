/*
 * Shows tips as banner strips, one for each unit id. Create lays out a hidden strip and starts the
 * first load, Load fetches a new ad through the mediation, and Show and Hide record whether the
 * strip is wanted. These paths meet in Present, which shows the strip only if it is both wanted
 * and filled, so Show may come before or after the load has answered. Load, Show and Hide do
 * nothing for an id that has not been created.
 */
using Drellwick.Services.Ads;
using Drellwick.UiKit;

namespace Drellwick.Services.Local.Ads;

internal sealed class HouseBanners(HouseMediation mediation) : IBannerAds
{
    private const string Format = "banner";
    private const float Height = 140;
    private const float FixedWidth = 900;
    private const float WiderThanAnyWindow = 20_000;
    private const float OwnRefreshSeconds = 60;

    private readonly Dictionary<string, Banner> _banners = [];

    public event Action<AdInfo>? RevenuePaid;

    public void Create(string unitId, BannerSetup setup)
    {
        // A second Create for the same id keeps the first strip and its setup, and starts neither
        // a load nor another refresh routine.
        if (_banners.ContainsKey(unitId))
        {
            return;
        }

        // The callback has to store the banner before Load runs below, because Load ignores an id
        // that is not in _banners.
        var overlay = mediation.World.ShowOverlay(
            "Banner", Depths.Banner, canvas => _banners[unitId] = LayOut(canvas, setup));
        Load(unitId);
        if (setup.RefreshesItself)
        {
            overlay.Require<Canvas>().StartRoutine(Refresh(unitId));
        }
    }

    public void Load(string unitId)
    {
        if (_banners.TryGetValue(unitId, out var banner))
        {
            // Each answer clears the paid mark, so a refreshed ad can pay again. Until then the
            // old ad stays on the strip; an unfilled answer hides it.
            mediation.Load(Format, unitId, unit =>
            {
                (banner.Unit, banner.IsPaidFor) = (unit, false);
                Present(banner);
            });
        }
    }

    public void Show(string unitId) => SetWanted(unitId, true);

    public void Hide(string unitId) => SetWanted(unitId, false);

    private static Banner LayOut(SceneObject canvas, BannerSetup setup)
    {
        var isAdaptive = setup.Extras.GetValueOrDefault("adaptive_banner") == "true";
        // This shifts the strip by half its height towards the middle. If Y runs from 0 to 1, an
        // edge at 0 gives 0.5 * 140 = 70 and an edge at 1 gives -70.
        var inwards = (Anchor.Center.Y - setup.Edge.Y) * Height;
        var strip = canvas.AddChild("Strip").Place(setup.Edge, 0, inwards, WiderThanAnyWindow, Height);
        strip.Fill(isAdaptive ? Palette.Paper : setup.Background).BlocksPointer = true;
        strip.SetActive(false);

        var width = isAdaptive ? Screen.CanvasSize.X : FixedWidth;
        var ad = strip.AddChild("Ad").Place(Anchor.Center, 0, 0, width, Height).Fill(Palette.Paper).Object;
        ad.AddChild("Badge").Place(Anchor.TopLeft, 58, -36, 68, 40).AdBadge(26);
        return new Banner(strip, ad.AddChild("Line").Inset(left: 120, right: 120).Label("", 40));
    }

    private IEnumerator<Wait> Refresh(string unitId)
    {
        while (true)
        {
            // The wait comes first because Create has only just loaded the unit itself.
            yield return Wait.RealSeconds(OwnRefreshSeconds);
            Load(unitId);
        }
    }

    private void SetWanted(string unitId, bool isWanted)
    {
        if (_banners.TryGetValue(unitId, out var banner))
        {
            banner.IsWanted = isWanted;
            Present(banner);
        }
    }

    private void Present(Banner banner)
    {
        banner.Strip.SetActive(banner is { IsWanted: true, Unit.Ad: not null });
        if (banner.Unit is not { Ad: { } ad } unit)
        {
            return;
        }

        banner.Line.Value = ad.Tip.Line;
        unit.State = banner.IsWanted ? UnitState.Showing : UnitState.Ready;
        // An ad pays the first time it is wanted, and hiding and showing it again pays nothing
        // more. The mark is set before the event is posted, so another call to Present in between
        // cannot post it twice.
        if (banner is { IsWanted: true, IsPaidFor: false })
        {
            banner.IsPaidFor = true;
            mediation.World.MainThread.Post(() => RevenuePaid?.Invoke(ad.Info));
        }
    }

    private sealed record Banner(SceneObject Strip, Text Line)
    {
        /// <summary>Null until the first load has answered.</summary>
        public AdUnit? Unit { get; set; }

        public bool IsWanted { get; set; }

        public bool IsPaidFor { get; set; }
    }
}
