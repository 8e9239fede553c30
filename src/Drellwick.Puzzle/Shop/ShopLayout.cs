/*
 * Builds the shop's button and its dialog on separate canvases, so that hiding the panel leaves
 * the button alone. Each pack gets a card whose buy button is handed to ShopPopUp. The texts that
 * depend on the store are not pushed to the labels: a small component on the card or the sheet
 * reads them again on each frame while the shop is open.
 */
using Drellwick.Puzzle.Ads;
using Drellwick.Puzzle.Economy;
using Drellwick.Puzzle.Rounds;
using Drellwick.UiKit;

namespace Drellwick.Puzzle.Shop;

/// <summary>The shop, and the button that opens it, which the game's screens show once the shop is unlocked.</summary>
public sealed record ShopParts(ShopPopUp PopUp, SceneObject Button);

public static class ShopLayout
{
    /// <summary>
    /// Cards start at 118, 462 and 806 from the top, 26 apart, and the last ends at 1124. A fourth
    /// would not fit the sheet's 1260.
    /// </summary>
    private const float FirstCardTop = 118;
    private const float CardHeight = 318;
    private const float CardPitch = 344;

    public static ShopParts Build(
        SceneObject scene, GameManager game, AppLovinController ads, TicketsController tickets)
    {
        var shop = scene.AddChild("Shop");
        var opener = shop.AddCanvas("Hud", Depths.Hud).AddChild("ShopButton")
            .Place(Anchor.BottomRight, -112, 268, 136, 148).IconButton(Art.Shop, Palette.Pink);

        var panel = shop.AddCanvas("Panel", Depths.Popups);
        var group = panel.Add(new CanvasGroup());
        // The panel starts hidden through its group, which ShopPopUp receives below.
        group.SetShown(false);
        var (sheet, close) = panel.AddDialog("Shop", Palette.Pink, 968, 1260);
        var notice = sheet.AddChild("Notice").Place(Anchor.Bottom, 0, 72, 860, 50).Label("", 32, Palette.SoftInk);
        sheet.Add(new StoreText(notice, () => ShopPopUp.StoreNotice ?? "The store cannot be reached"));

        // The x3 is plain text and has to agree with ClearPathFactor in WinPopUp, while the ticket
        // counts come from the packs themselves.
        var (clearPath, bonanza) = ($"{Contents(Pack.ClearPath)}\nx3 coin rewards", Contents(Pack.CoinBonanza));
        var popUp = shop.Add(new ShopPopUp(game, ads, tickets)
        {
            _clearPathPackButton = AddPack(sheet, 0, Pack.ClearPath, Palette.Violet, Art.PackClearPath, clearPath),
            _coinBonanzaPackButton = AddPack(sheet, 1, Pack.CoinBonanza, Palette.Blue, Art.Tickets, bonanza),
            _noAdsButton = AddPack(sheet, 2, Pack.NoAds, Palette.Pink, Art.NoAds, "No banners,\nno ad breaks"),
            _buttonShop = opener,
            _buttonCloseShop = close,
            _canvasGroup = group,
        });
        return new ShopParts(popUp, opener.Object);
    }

    private static string Contents(Pack pack) => FormattableString.Invariant($"No ads\n{pack.Tickets} skip tickets");

    private static Button AddPack(SceneObject sheet, int row, Pack pack, Tone tone, Sprite picture, string contents)
    {
        var card = sheet.AddChild(pack.ButtonId)
            .Place(Anchor.Top, 0, -FirstCardTop - (row * CardPitch) - (CardHeight / 2), 896, CardHeight)
            .Raised(tone, 44);
        card.AddChild("Name").Place(Anchor.Top, 0, -60, 816, 76).Heading(pack.Name, 52, tone.Lip).AlignedLeft();

        var disc = card.AddChild("Disc").Place(Anchor.BottomLeft, 130, 108, 172, 172);
        disc.Fill(Color.White.WithAlpha(0.25f), Panels.FullyRound);
        disc.AddChild("Picture").Picture(picture);
        // Spans 252 to 588 from the left, between the disc, which ends at 216, and the buy button,
        // which starts at 612.
        card.AddChild("Contents").Place(Anchor.BottomLeft, 420, 108, 336, 160)
            .Label(contents, 36, Color.White).AlignedLeft();

        var buy = card.AddChild($"Buy{pack.ButtonId}").Place(Anchor.BottomRight, -158, 92, 252, 120)
            .TextButton("", 48, Palette.Green);
        // A button that can't be pressed reads "Owned", so disabling it for any other reason would
        // mislead the player. While it can be pressed, "..." stands in for a price not yet known.
        card.Add(new StoreText(buy.Label(), () => buy.Interactable ? ShopPopUp.PriceOf(pack) ?? "..." : "Owned"));
        return buy;
    }

    /// <summary>Keeps a label up to date with something that the store tells only when it has connected.</summary>
    private sealed class StoreText(Text label, Func<string> read) : Component
    {
        protected override void AfterFrame()
        {
            // While the shop is closed nothing is read, and the label keeps its last text.
            if (ShopPopUp.Instance.IsOpen)
            {
                label.Value = read();
            }
        }
    }
}
