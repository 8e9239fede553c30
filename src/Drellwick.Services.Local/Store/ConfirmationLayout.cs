/*
 * Fills an overlay with a sheet that shows the product's title, kind and price, a notice that
 * nothing is charged, and two buttons. SandboxStore passes in what each button does, so nothing
 * here touches the ledger.
 */
using Drellwick.Services.Store;
using Drellwick.UiKit;

namespace Drellwick.Services.Local.Store;

/// <summary>The store's question before a sale. Either answer takes it off the screen.</summary>
internal static class ConfirmationLayout
{
    public static void Build(SceneObject overlay, Product product, bool isConsumable, Action confirm, Action cancel)
    {
        var sheet = overlay.AddSheet("Store", Palette.Blue, 900, 760);
        var card = sheet.AddCard("Product", top: 120, height: 250);
        var tile = card.AddChild("Tile").Place(Anchor.Left, 125, 0, 180, 180);
        tile.Fill(Palette.Pink.Top, 44).BottomColor = Palette.Pink.Bottom;
        tile.AddChild("Picture").Inset(30, 30, 30, 30).Picture(Art.Shop);
        Line("Title", 64).Label(product.Title, 52).AlignedLeft();
        Line("Kind", 6).Label(isConsumable ? "In-game item" : "One-time purchase", 34, Palette.SoftInk).AlignedLeft();
        Line("Price", -60).Label(product.PriceText, 60, Palette.Green.Lip).AlignedLeft();

        sheet.AddChild("Notice").Place(Anchor.Top, 0, -455, 780, 120)
            .Paragraph("This store is a sandbox.\nNothing is charged.", 40, Palette.SoftInk);
        AddAnswer("Cancel", -205, Palette.Violet, cancel);
        AddAnswer("Buy", 205, Palette.Green, confirm);

        SceneObject Line(string name, float y) => card.AddChild(name).Place(Anchor.Left, 520, y, 540, 70);

        void AddAnswer(string label, float x, Tone tone, Action answer)
        {
            var button = sheet.AddChild($"Store{label}").Place(Anchor.Bottom, x, 135, 380, 140)
                .TextButton(label, 56, tone);
            // Handlers run in the order they are added, so the overlay is told to go before the
            // answer runs. SandboxStore turns down a purchase while its confirmation is not going,
            // and an answer may reach a listener that begins another.
            button.Clicked += overlay.Destroy;
            button.Clicked += answer;
        }
    }
}
