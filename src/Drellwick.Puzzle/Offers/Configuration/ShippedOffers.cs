using Drellwick.Puzzle.Offers.Rewards;
using Drellwick.Services;
using Drellwick.Services.Cloud;
using Drellwick.UiKit;

namespace CoreGame;

/// <summary>
/// The offers' assets as the game ships them. A source's default rewards and links are those of the shipped remote
/// configuration, so a remote text that is bad, late or only partial never costs the player an earned reward.
/// </summary>
public static class ShippedOffers
{
    public static ExternalOfferConfigData CreateConfig()
    {
        var settings = World.Current.Services.Get<ISettings>();
        var almedia = ReadShipped(new AlmediaOfferConfigData());
        var fluent = ReadShipped(new FluentOfferConfigData());
        var vybs = ReadShipped(new VybsOfferConfigData());
        return new ExternalOfferConfigData
        {
            almediaOfferConfig =
                new() { defaultRewards = almedia.GetRewards(), defaultCtaLinks = almedia.GetCtaLinks() },
            fluentOfferConfig = new() { defaultRewards = fluent.GetRewards(), defaultCtaLink = fluent.GetCtaLink() },
            vybsOfferConfig = new() { defaultRewards = vybs.GetRewards(), defaultCtaLink = vybs.GetCtaLink() },
            defaultExternalOffersAppId = settings.GetText("offers_app_id"),
            defaultR2BaseUrl = settings.GetText("offers_asset_base_url"),
            rewardPopupTemplate = RewardPopupLayout.Build,
            rewardIcons =
            [
                .. IconsFor(ExternalOffersRewardGranter.CoinTypes, Art.Coin),
                .. IconsFor(ExternalOffersRewardGranter.TicketTypes, Art.Ticket),
            ],
            canvasSortingOrder = Depths.Offers,
        };
    }

    private static T ReadShipped<T>(T asset)
        where T : OfferSourceConfigData
    {
        asset.ApplyRemoteConfig(World.Current.Services.Get<IRemoteConfig>().GetShippedText);
        return asset;
    }

    private static IEnumerable<ExternalOfferConfigData.RewardIcon> IconsFor(IEnumerable<string> types, Sprite icon) =>
        types.Select(type => new ExternalOfferConfigData.RewardIcon(type, icon));
}
