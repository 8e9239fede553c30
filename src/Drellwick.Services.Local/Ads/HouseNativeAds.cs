/*
 * Puts a tip card on a scene object and reports on it through events. AttachTo returns the card
 * before its first frame, which gives the caller time to subscribe. FirstFrame then takes a tip
 * and raises either LoadFailed alone, or Loaded, Seen and Paid in that order.
 */
using Drellwick.Services.Ads;
using Drellwick.UiKit;

namespace Drellwick.Services.Local.Ads;

internal sealed class HouseNativeAds(AdStock stock) : INativeAds
{
    public INativeAd AttachTo(SceneObject target) => target.Add(new NativeCard(stock));
}

/// <summary>A tip on a small card. It is empty until its first frame, when it loads and is seen at once.</summary>
internal sealed class NativeCard(AdStock stock) : Component, INativeAd
{
    private const string Format = "native";
    private const double MillionthsPerDollar = 1e6;

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public event Action? Seen;

    public event Action? Clicked;

    public event Action<AdValue>? Paid;

    protected override void FirstFrame()
    {
        // The object's own name serves as the unit id. Nothing has been laid out yet, so a card
        // without an ad stays empty.
        if (stock.Take(Format, Object.Name) is not { } ad)
        {
            LoadFailed?.Invoke("There is no ad to show.");
            return;
        }

        // The card is laid out before Loaded is raised, so handlers find it in place.
        LayOut(Object.AddChild("NativeAd"), ad.Tip).Clicked += () => Clicked?.Invoke();
        Loaded?.Invoke();
        Seen?.Invoke();
        // The amount goes out in whole millionths: a revenue of 0.0125 becomes 12500.
        Paid?.Invoke(new AdValue((long)Math.Round(ad.Info.Revenue * MillionthsPerDollar), "USD"));
    }

    private static Button LayOut(SceneObject card, Tip tip)
    {
        card.Fill(Palette.Paper, 32).BlocksPointer = true;
        card.Add(new PopIn());
        var tile = card.AddChild("Tile").Place(Anchor.Left, 68, 0, 104, 104);
        tile.Fill(tip.Tone.Top, 24).BottomColor = tip.Tone.Bottom;
        tile.AddChild("Picture").Inset(8, 8, 8, 8).Picture(tip.Picture);
        card.AddChild("Title").Inset(left: 140, top: 14, right: 110, bottom: 62).Label(tip.Title, 36).AlignedLeft();
        card.AddChild("Line").Inset(left: 140, top: 66, right: 24, bottom: 18)
            .Label(tip.Line, 28, Palette.SoftInk).AlignedLeft();
        card.AddChild("Badge").Place(Anchor.TopRight, -56, -36, 64, 38).AdBadge(24);
        // The button sits on the card itself and not on a child, so the card as a whole takes the
        // click.
        return card.Add(new Button());
    }
}
