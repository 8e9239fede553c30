using Drellwick.UiKit;

namespace Drellwick.Puzzle.Screens.Win;

/// <summary>Deepens the sky in a hue of its own, since ink over the warm one would make brown.</summary>
internal sealed class SkyTint(Box tint) : Component
{
    private static readonly Color Cool = Palette.Ink.WithAlpha(0.42f);
    private static readonly Color Warm = Color.Hex(0xc4124f).WithAlpha(0.55f);

    protected override void WhenEnabled() => tint.Color = World.Stage.Backdrop?.Sky == Palette.BonusSky ? Warm : Cool;
}
