namespace Drellwick.Puzzle.Offers.PopupKit;

/// <summary>
/// A popup's growing and fading in, and its shrinking and fading out. Each cuts the other short, so that a fade-in
/// that never finished cannot pause the game behind a popup that has gone.
/// </summary>
internal static class PopupMotion
{
    private const float HiddenScale = 0.5f;

    public static (Tween Scale, Tween Fade) In(SceneObject panel, CanvasGroup group, float seconds)
    {
        panel.Transform.LocalScale = new Vector3(HiddenScale);
        group.Alpha = 0;
        return Start(panel, 1, group, 1, seconds);
    }

    public static (Tween Scale, Tween Fade) Out(SceneObject panel, CanvasGroup group, float seconds) =>
        Start(panel, HiddenScale, group, 0, seconds);

    /// <summary>Lets the motion run while the game is paused.</summary>
    public static (Tween Scale, Tween Fade) InRealTime(this (Tween Scale, Tween Fade) motion) =>
        (motion.Scale.InRealTime(), motion.Fade.InRealTime());

    private static (Tween, Tween) Start(SceneObject panel, float scale, CanvasGroup group, float alpha, float seconds)
    {
        World.Current.Tweens.Kill(panel);
        World.Current.Tweens.Kill(group);
        return (panel.ScaleTo(scale, seconds).With(Ease.InOutSine), group.FadeTo(alpha, seconds));
    }
}
