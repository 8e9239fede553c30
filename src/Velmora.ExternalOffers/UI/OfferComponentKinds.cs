using Drellwick.Services.Assets;

namespace Velmora.ExternalOffers.UI;

/// <summary>How a downloaded layout names the library's components and wires them to its objects.</summary>
internal static class OfferComponentKinds
{
    public static void AddTo(IAssetSystem assets)
    {
        assets.AddKind("offer-popup", (target, settings) => target.Add(new OfferPopup(
            new OfferPopupTransition(
                target.Get<CanvasGroup>(),
                settings.Object("panel")?.Transform,
                settings.Number("seconds", OfferPopupTransition.DefaultSeconds),
                settings.Flag("scales", true)),
            settings.Object("close")?.Require<Button>(),
            settings.Object("action")?.Require<Button>(),
            settings.Template("reward"),
            settings.Object("rewards"))).SetCloseButtonDelay(settings.Number("close_delay", 0)));

        assets.AddKind("offer-reward", (target, settings) => target.Add(new OfferRewardItem(
            settings.Object("icon")?.Require<Image>(), settings.Object("amount")?.Require<Text>())));

        assets.AddKind(
            "offer-widget", (target, settings) =>
                target.Add(new OfferWidget(settings.Object("button")?.Require<Button>())));
    }
}
