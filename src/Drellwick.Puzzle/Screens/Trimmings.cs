/*
 * Offers extension methods that decorate or animate a scene object. The endless motions all go
 * through Loop, which gives the target an Animator that starts by itself and runs in real time.
 * Bob and Pulse take their swing from Wave, while the rays turn at an even rate.
 */
using Drellwick.UiKit;

namespace Drellwick.Puzzle.Screens;

/// <summary>Small pieces of decoration and motion that several screens share.</summary>
internal static class Trimmings
{
    private const float RaysTurnSeconds = 60;
    private const float BobSeconds = 2.4f;
    /// <summary>
    /// The reach to either side of rest, so the whole travel is 24.
    /// </summary>
    private const float BobHeight = 12;
    private const float PulseSeconds = 1.4f;
    private const float PulseGrowth = 0.03f;

    /// <summary>Adds the small golden line that stands over a big caption.</summary>
    public static SceneObject AddKicker(this SceneObject parent, string words, float y)
    {
        var kicker = parent.AddChild("Kicker").Place(Anchor.Top, 0, y, 900, 70);
        kicker.Heading(words, 50).Color = Palette.Gold;
        return kicker;
    }

    /// <summary>Adds a glow and slowly turning rays, about a height from the top.</summary>
    public static void AddRays(this SceneObject parent, float y, Color glow)
    {
        parent.AddChild("Glow").Place(Anchor.Top, 0, y, 1300, 1300).Picture(Art.Glow, glow.WithAlpha(0.22f));
        var rays = parent.AddChild("Rays").Place(Anchor.Top, 0, y, 2800, 2800);
        rays.Picture(Art.Rays, Color.White.WithAlpha(0.13f));
        // A full turn ends at -360 degrees, which looks the same as 0, so the loop restarts
        // without a jump.
        rays.Loop(RaysTurnSeconds, share => rays.Transform.LocalEulerAngles = Vector3.UnitZ * -360 * share);
    }

    /// <summary>Starts a video button off unusable, under the grey veil that is returned.</summary>
    public static SceneObject AddVeil(this Button button)
    {
        button.Interactable = false;
        return button.Face().AddChild("Veil").Fill(Palette.Grey.Bottom.WithAlpha(0.45f), 42).Object;
    }

    public static void Bob(this SceneObject target)
    {
        // Read once, so the target must be placed before this call; a position set later is
        // overwritten by the next pose.
        var rest = target.Transform.LocalPosition;
        target.Loop(
            BobSeconds, share => target.Transform.LocalPosition = rest + (Vector3.UnitY * BobHeight * Wave(share)));
    }

    /// <summary>
    /// Scales between 0.97 and 1.03. The pose sets the scale outright, so it replaces any other
    /// scale on the target.
    /// </summary>
    public static void Pulse(this SceneObject target) =>
        target.Loop(PulseSeconds, share => target.Transform.LocalScale = new Vector3(1 + (PulseGrowth * Wave(share))));

    public static void FadeInWhenEnabled(this SceneObject target) =>
        target.Add(new FadeIn(target.Add(new CanvasGroup())));

    public static void ShowWhile(this SceneObject target, Func<bool> condition) =>
        target.Add(new ShownWhile(target.Add(new CanvasGroup()), condition));

    /// <summary>
    /// One whole sine over a share from 0 to 1: 0 at the start, 1 at 0.25, -1 at 0.75 and 0 again
    /// at the end, where the next loop joins smoothly.
    /// </summary>
    private static float Wave(float share) => MathF.Sin(share * MathF.Tau);

    private static void Loop(this SceneObject target, float seconds, Action<float> pose) => target.Add(new Animator
    {
        [nameof(Loop)] = new Clip(seconds, pose) { Loops = true },
        StartsWith = nameof(Loop),
        InRealTime = true,
    });
}
