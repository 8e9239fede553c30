using Drellwick.Services.Ads;
using Drellwick.UiKit;

namespace Drellwick.Services.Local.Ads;

/// <param name="Seconds">How long the card counts down.</param>
/// <param name="IsRewarded">It can be closed early, and pays if it was not. Any other card makes one wait.</param>
internal sealed record CardFormat(string Name, float Seconds, bool IsRewarded);

internal sealed class HouseFullScreenAds(HouseMediation mediation, CardFormat format) : IFullScreenAds
{
    public event Action<AdInfo>? Loaded;

    public event Action<string>? LoadFailed;

    public event Action<AdInfo>? Displayed;

    public event Action<string>? DisplayFailed;

    public event Action<AdInfo>? RevenuePaid;

    public event Action<AdInfo>? RewardEarned;

    public event Action<AdInfo>? Hidden;

    private World World => mediation.World;

    public void Load(string unitId) => mediation.Load(format.Name, unitId, unit =>
    {
        if (unit.Ad is { } ad)
        {
            Loaded?.Invoke(ad.Info);
        }
        else
        {
            LoadFailed?.Invoke(unitId);
        }
    });

    public bool IsReady(string unitId) => mediation.FindUnit(format.Name, unitId) is { State: UnitState.Ready };

    public void Show(string unitId)
    {
        if (mediation.IsScreenTaken
            || mediation.FindUnit(format.Name, unitId) is not { State: UnitState.Ready, Ad: { } ad } unit)
        {
            World.MainThread.Post(() => DisplayFailed?.Invoke(unitId));
            return;
        }

        (unit.State, mediation.IsScreenTaken) = (UnitState.Showing, true);
        World.ShowOverlay("FullScreenAd", Depths.Services, overlay =>
            AdCardLayout.Build(overlay, ad, format, mediation.DebugsCreatives).Closed +=
                wasWatched => Finish(unit, ad.Info, wasWatched));
        World.MainThread.Post(() => Displayed?.Invoke(ad.Info));
        World.MainThread.Post(() => RevenuePaid?.Invoke(ad.Info));
    }

    private void Finish(AdUnit unit, AdInfo info, bool wasWatched)
    {
        (unit.State, mediation.IsScreenTaken) = (UnitState.Empty, false);

        // The reward waits for the card to close, or the game would pay it out where nobody can see.
        if (wasWatched && format.IsRewarded)
        {
            World.MainThread.Post(() => RewardEarned?.Invoke(info));
        }

        World.MainThread.Post(() => Hidden?.Invoke(info));
    }
}
