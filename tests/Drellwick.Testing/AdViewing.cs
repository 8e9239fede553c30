namespace Drellwick.Testing;

/// <summary>What a player does with a full-screen ad and with the store's confirmation.</summary>
public static class AdViewing
{
    public static bool IsAdOnScreen(this TestWorld test) => test.World.Scenes.FindNamed("FullScreenAd") is not null;

    public static bool HasBanner(this TestWorld test) => test.TextsOf("Strip").Count > 0;

    /// <summary>The texts below the first active object of a name; none if there is no such object.</summary>
    public static List<string> TextsOf(this TestWorld test, string name) =>
    [
        .. test.World.Scenes.FindNamed(name)?.Descendants(each => each.IsActive)
            .Select(each => each.Get<Text>()?.Value).OfType<string>() ?? [],
    ];

    /// <summary>Waits for an ad of either kind, sits through its countdown, and closes it.</summary>
    public static void WatchAd(this TestWorld test) => test.ClickAndHearBack("AdProceed");

    /// <summary>Closes an ad as soon as it can be closed, which for a rewarded one is before the reward.</summary>
    public static void CloseAd(this TestWorld test) => test.ClickAndHearBack("AdClose");

    public static void ConfirmPurchase(this TestWorld test) => test.ClickAndHearBack("StoreBuy");

    private static void ClickAndHearBack(this TestWorld test, string button)
    {
        test.Click(button);

        // A service answers a frame later, and what the game then asks of it takes another.
        test.Step(3);
    }
}
