using Drellwick.UiKit;

namespace Drellwick.Puzzle.Offers;

/// <summary>What the sheets of the offers' own popups have in common.</summary>
internal static class OfferSheets
{
    private const float BannerHeight = 410;
    private const float SideMargin = 40;

    private static readonly (float X, float Y, float Size)[] Sparkles =
        [(-300, 100, 76), (-230, -110, 48), (-350, -30, 32), (260, 120, 52), (320, -70, 84), (215, -140, 34)];

    /// <summary>A coloured banner under the sheet's title, with a large picture shining in its middle.</summary>
    public static void AddShowpiece(this SceneObject sheet, Sprite picture, Tone tone)
    {
        var width = sheet.Rect().Size.X - (2 * SideMargin);
        var banner = sheet.AddChild("Showpiece").Place(Anchor.Top, 0, -310, width, BannerHeight).Raised(tone, 44);
        banner.AddChild("Glow").Picture(Art.Glow, Color.White.WithAlpha(0.8f));
        banner.AddChild("Rays").Picture(Art.Rays);
        banner.AddChild("Picture").Place(Anchor.Center, 0, 0, 320, 320).Picture(picture);
        foreach (var (x, y, size) in Sparkles)
        {
            banner.AddChild("Sparkle").Place(Anchor.Center, x, y, size, size).Picture(Art.Sparkle, Palette.Gold);
        }
    }

    public static Button AddMainButton(this SceneObject sheet, string label) =>
        sheet.AddChild(label).Place(Anchor.Bottom, 0, 140, 560, 160).TextButton(label, 72, Palette.Green);
}
