/*
 * Repaints a button from its current state after each frame, and once on being enabled so that it
 * does not appear in an outdated look.
 */
namespace Drellwick.UiKit;

/// <summary>Keeps a button's look in step with its state.</summary>
internal sealed class ButtonLook(Button button, SceneObject face, Tone tone) : Component
{
    private const float HoverLightening = 0.16f;
    /// <summary>
    /// 14 - 4 = 10, so a pressed face still leaves 4 of the lip showing.
    /// </summary>
    private const float SinkDepth = Panels.LipHeight - 4;

    /// <summary>
    /// Offsets start from this place, not the current one, so a held button does not sink further
    /// each frame. The face must be in place before construction.
    /// </summary>
    private readonly Vector3 _restingPlace = face.Transform.LocalPosition;

    public SceneObject Face => face;

    protected override void WhenEnabled() => AfterFrame();

    protected override void AfterFrame()
    {
        var shown = button.Interactable ? tone : Palette.Grey;
        var lightening = button.IsHovered ? HoverLightening : 0;
        var fill = face.Require<Box>();
        fill.Color = Color.Lerp(shown.Top, Color.White, lightening);
        fill.BottomColor = Color.Lerp(shown.Bottom, Color.White, lightening);
        Object.FindChild("Lip")?.Require<Box>().Color = shown.Lip;
        // Blank and icon buttons have no label, hence the null check.
        face.FindChild("Label")?.Require<Text>().Outline = shown.Lip;
        face.Transform.LocalPosition = _restingPlace - (Vector3.UnitY * (button.IsPressed ? SinkDepth : 0));
    }
}
