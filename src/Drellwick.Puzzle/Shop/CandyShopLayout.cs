/*
 * Builds the scene in which CandyShop runs: the cabinet with its slots, a hidden stockroom with
 * all the bowls, one arrival clip for each slot, and a hidden button that leads on. On its first
 * frame CandyShop moves the bowls it needs from the stockroom into the slots and plays the clip of
 * the newest one. Slots, clips and bowls are matched by index alone, so their order here matters.
 */
using Drellwick.UiKit;

namespace Drellwick.Puzzle.Shop;

/// <summary>The candy shop's scene: an awning, a cabinet with two shelves of four slots, and the way on.</summary>
public static class CandyShopLayout
{
    // GameData.Next counts on these two numbers.
    private const int BowlCount = 15;
    /// <summary>
    /// Must fit the two shelves of SlotsPerShelf places that AddCabinet makes: a ninth slot would
    /// ask for a third shelf and fail.
    /// </summary>
    private const int SlotCount = 8;

    private const int SlotsPerShelf = 4;
    private const float SlotWidth = 220;
    private const float ShelfPitch = 290;
    private const float ArrivalSeconds = 1.2f;

    private static readonly Sprite[] Candies = [Art.Candy1, Art.Candy2, Art.Candy3];
    /// <summary>
    /// Over 1.2 seconds the bowl stays unseen until 0.24, overshoots to 1.35 at 0.72, dips to 0.92
    /// at 0.96 and settles at full size.
    /// </summary>
    private static readonly Curve ArrivalScale = new((0, 0), (0.2f, 0), (0.6f, 1.35f), (0.8f, 0.92f), (1, 1));

    public static void Build(SceneObject scene)
    {
        scene.AddChild("Backdrop").Add(new Backdrop(Palette.BonusSky));
        var screen = scene.AddCanvas("CandyShop", Depths.Screens);
        var slots = AddCabinet(screen);

        // Being inactive, it hides the bowls it holds; one appears only when CandyShop gives it a
        // slot as its parent.
        var stockroom = screen.AddChild("Stockroom");
        stockroom.SetActive(false);
        var onward = screen.AddChild("Continue").Place(Anchor.Bottom, 0, 190, 620, 164);
        // CandyShop shows it after two seconds, when the arrival clip of 1.2 seconds is over.
        onward.SetActive(false);
        onward.Add(new PopIn());

        var shop = screen.Add(new CandyShop
        {
            ShopAnim = screen.Add(Arrivals(slots)),
            Bowls = [.. Enumerable.Range(0, BowlCount).Select(number => AddBowl(stockroom, number))],
            pnl_Continue = onward,
            txt_ContinueLevel = screen.AddChild("Level").Place(Anchor.Bottom, 0, 370, 800, 120).Heading("", 92),
            BowlsParent = slots,
        });
        onward.TextButton("Continue", 68, Palette.Green).Clicked += shop.Continue;
    }

    private static SceneObject[] AddCabinet(SceneObject screen)
    {
        var cabinet = screen.AddChild("Cabinet").Place(Anchor.Top, 0, -890, 980, 1120)
            .Raised(new Tone(Palette.Paper, Palette.Card, Palette.PaperLip), 56);
        screen.AddChild("Awning").Place(Anchor.Top, 0, -390, 1040, 250).Picture(Art.Awning);
        screen.AddChild("Sign").Place(Anchor.Top, 0, -210, 700, 180).Glossy(Palette.Violet, 56)
            .AddChild("Label").Heading("Candy Shop", 92, Palette.Violet.Lip);

        var window = AddShelf(cabinet, 0, height: 150);
        for (var i = 0; i < 5; i++)
        {
            window.AddChild("Candy").Place(Anchor.Center, (i - 2) * 170, 0, 150, 150)
                .Picture(Candies[i % Candies.Length]);
        }

        SceneObject[] shelves = [AddShelf(cabinet, 1, SlotWidth), AddShelf(cabinet, 2, SlotWidth)];
        // Slot 5, for example, goes to the second shelf, in the second place from the left.
        return [.. Enumerable.Range(0, SlotCount).Select(slot => AddSlot(shelves[slot / SlotsPerShelf], slot))];
    }

    /// <summary>Adds a board, and returns the room above it.</summary>
    private static SceneObject AddShelf(SceneObject cabinet, int row, float height)
    {
        // The boards lie at -420, -710 and -1000. A shelf's room starts 20 above the middle of its
        // board, so it overlaps the board's upper edge by 6.
        var boardY = -420 - (row * ShelfPitch);
        cabinet.AddChild("Board").Place(Anchor.Top, 0, boardY, 900, 52).Raised(Palette.Orange, 22);
        return cabinet.AddChild("Shelf").Place(Anchor.Top, 0, boardY + 20 + (height / 2), 900, height);
    }

    private static SceneObject AddSlot(SceneObject shelf, int slot)
    {
        // Centres the four places on the shelf, at -330, -110, 110 and 330.
        var x = ((slot % SlotsPerShelf) - ((SlotsPerShelf - 1) / 2f)) * SlotWidth;
        var place = shelf.AddChild("Place").Place(Anchor.Center, x, -32, SlotWidth - 14, SlotWidth - 14);
        place.Picture(Art.Bowl, Palette.Groove.WithAlpha(0.3f));
        // The bowl goes into this inner object, so that the arrival clip scales the bowl and
        // leaves the faint outline of the place alone.
        return place.AddChild("Slot");
    }

    /// <summary>No two bowls hold the same three sweets in the same order.</summary>
    private static SceneObject AddBowl(SceneObject stockroom, int number)
    {
        var bowl = stockroom.AddChild(FormattableString.Invariant($"Bowl {number}")).Picture(Art.Bowl).Object;
        // The three kinds are the base-3 digits of the number, the last two shifted by 1 and 2, so
        // they stay distinct for up to 27 bowls. Bowl 0 gets Candy1, Candy2, Candy3, and bowl 14
        // gets Candy3, Candy3, Candy1.
        AddSweet(0, 84, number);
        AddSweet(-44, 52, (number / 3) + 1);
        AddSweet(44, 52, (number / 9) + 2);
        return bowl;

        void AddSweet(float x, float y, int kind) =>
            bowl.AddChild("Sweet").Place(Anchor.Center, x, y, 96, 96).Picture(Candies[kind % Candies.Length]);
    }

    /// <summary>
    /// Each clip scales its own slot only, so the bowls of earlier visits stand still while the new
    /// one arrives.
    /// </summary>
    private static Animator Arrivals(SceneObject[] slots) => new(slots.Select((slot, index) => (
        CandyShop.ClipOf(index),
        new Clip(ArrivalSeconds, share => slot.Transform.LocalScale = new Vector3(ArrivalScale[share])))));
}
