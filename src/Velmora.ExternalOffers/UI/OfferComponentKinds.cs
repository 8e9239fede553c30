/*
 * Registers builders that turn named parts of a downloaded layout into popup, reward and widget
 * components. AddTo hands the asset system one builder for each kind, and each builder looks up
 * its named settings through Find before it adds the finished component to the target object.
 */
using Drellwick.Services.Assets;

namespace Velmora.ExternalOffers.UI;

/// <summary>How a downloaded layout names the library's components and wires them to its objects.</summary>
internal static class OfferComponentKinds
{
    public static void AddTo(IAssetSystem assets)
    {
        assets.AddKind("offer-popup", AddPopup);
        assets.AddKind("offer-reward", AddReward);
        assets.AddKind("offer-widget", AddWidget);
    }

    private static void AddPopup(SceneObject target, IComponentSettings settings)
    {
        var (close, action) = (settings.Find<Button>("close"), settings.Find<Button>("action"));
        // One button of either sort is enough, because OfferPopup closes on a click of its action
        // button as well.
        if (close is null && action is null)
        {
            throw new AssetException("Its popup has no button, so it would cover the game for good.");
        }

        var transition = new OfferPopupTransition(
            target.Get<CanvasGroup>(),
            settings.Object("panel")?.Transform,
            settings.Number("seconds", OfferPopupTransition.DefaultSeconds),
            settings.Flag("scales", true));
        var popup = new OfferPopup(transition, close, action, settings.Template("reward"), settings.Object("rewards"));
        // This delay lasts until the library binds the popup; in managed mode the remote config's
        // delay then replaces it.
        target.Add(popup).SetCloseButtonDelay(settings.Number("close_delay", 0));
    }

    private static void AddReward(SceneObject target, IComponentSettings settings) =>
        target.Add(new OfferRewardItem(settings.Find<Image>("icon"), settings.Find<Text>("amount")));

    private static void AddWidget(SceneObject target, IComponentSettings settings) =>
        target.Add(new OfferWidget(settings.Find<Button>("button")));

    /// <summary>
    /// A name that the layout leaves out gives null, which the components accept.
    /// </summary>
    private static T? Find<T>(this IComponentSettings settings, string name)
        where T : Component => settings.Object(name)?.Require<T>();
}
