using Drellwick.UiKit;

namespace Drellwick.Puzzle.Offers;

/// <summary>What the sheets of the offers' own popups have in common.</summary>
internal static class OfferSheets
{
    /// <summary>A large picture in a halo, centred at a height measured from the sheet's top.</summary>
    public static void AddShowpiece(this SceneObject sheet, Sprite picture, float y, float size)
    {
        var showpiece = sheet.AddChild("Showpiece").Place(Anchor.Top, 0, y, size, size);
        showpiece.AddChild("Halo").Place(Anchor.Center, 0, 0, size * 1.2f, size * 1.2f)
            .Fill(Palette.Gold.WithAlpha(0.45f), Panels.FullyRound);
        showpiece.AddChild("Rays").Place(Anchor.Center, 0, 0, size * 1.2f, size * 1.2f).Picture(Art.Rays);
        showpiece.AddChild("Picture").Picture(picture);
        AddSparkle(-0.78f, 0.3f, 0.2f);
        AddSparkle(0.8f, 0.18f, 0.26f);
        AddSparkle(0.66f, -0.36f, 0.14f);

        void AddSparkle(float right, float up, float share) => showpiece.AddChild("Sparkle")
            .Place(Anchor.Center, right * size, up * size, share * size, share * size)
            .Picture(Art.Sparkle, Palette.CubeYellow);
    }
}
