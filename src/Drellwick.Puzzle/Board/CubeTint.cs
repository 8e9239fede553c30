namespace Drellwick.Puzzle.Board;

/// <summary>The colour effects of a cube: a red flash when it is blocked, a glow when it leaves.</summary>
internal sealed class CubeTint(MeshRenderer _cubet)
{
    /// <summary>The name of the child of a cube that shows its body.</summary>
    public const string SkinName = "Cubet";

    private const float FlashSeconds = 0.25f;
    private const float FadeSeconds = 0.25f;

    /// <summary>Six times the light, as a factor on sRGB channels.</summary>
    private const float GlowGain = 2.17f;

    private readonly Color _blockedCubeColor = new(1, 0, 0);
    private readonly Color _defaultMaterialColor = _cubet.Material.Color;

    public void Flash()
    {
        Paint(_blockedCubeColor);
        Tween.Delay(_cubet, FlashSeconds).InRealTime().Then(() => _cubet.TintTo(_defaultMaterialColor, FadeSeconds));
    }

    public void Glow()
    {
        Paint(_defaultMaterialColor);
        var (red, green, blue, alpha) = _cubet.Material.Emission;
        _cubet.Material.Emission = new Color(red * GlowGain, green * GlowGain, blue * GlowGain, alpha * GlowGain);
        _cubet.Material.IsEmissive = true;
    }

    private void Paint(Color color)
    {
        World.Current.Tweens.Kill(_cubet);
        _cubet.Material.Color = color;
    }
}
