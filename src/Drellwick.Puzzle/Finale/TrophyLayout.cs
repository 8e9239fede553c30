/*
 * Builds the trophy as two nested objects, so that its movements don't overwrite each other. The
 * outer stand holds the place and the tilt, and grows once on entering. The inner trophy holds the
 * visible parts and sways in a loop. The glitter hangs from the stand, and so grows with it but
 * doesn't sway.
 */
using Drellwick.Puzzle.Feedback;
using Drellwick.UiKit;

namespace Drellwick.Puzzle.Finale;

/// <summary>The golden cup that takes the bowl's place on a bonus level, where the camera stays far away.</summary>
public static class TrophyLayout
{
    private const int Segments = 28;
    private const float EntranceSeconds = 0.6f;
    private const float SwaySeconds = 4;
    private const float SwayDegrees = 24;

    private static readonly Vector3 Position = new(0, 2.2f, 0);

    /// <summary>
    /// Runs from the foot up the outside, over the rim at 2.04 and down the inside to the axis. The
    /// foot is left open below, where the plinth covers it.
    /// </summary>
    private static readonly Mesh Cup = Shapes.Lathe(
        [
            new(1, -1.85f), new(0.95f, -1.65f), new(0.45f, -1.45f), new(0.26f, -1.1f), new(0.26f, -0.85f),
            new(0.46f, -0.7f), new(0.34f, -0.54f), new(0.85f, -0.28f), new(1.25f, 0.2f), new(1.48f, 0.9f),
            new(1.55f, 1.7f), new(1.7f, 1.82f), new(1.7f, 1.98f), new(1.55f, 2.04f), new(1.42f, 1.9f),
            new(1.2f, 1.1f), new(0, 0.6f),
        ],
        Segments);

    /// <summary>
    /// A circle of radius 0.15 drawn 0.62 from the axis, which the lathe turns into a ring. Step 8
    /// falls on step 0 again and closes it; the ring reaches from 0.47 to 0.77.
    /// </summary>
    private static readonly Mesh Handle = Shapes.Lathe(
        [
            .. Enumerable.Range(0, 9).Select(step => MathF.SinCos(MathF.Tau * step / 8))
                .Select(around => new Vector2(0.62f - (0.15f * around.Cos), -0.15f * around.Sin)),
        ],
        Segments / 2);

    private static readonly Mesh Plinth = Shapes.RoundedCube(1, 0.12f);

    private static readonly ParticleStyle Glitter = new()
    {
        Mesh = Shapes.Box(Vector3.One),
        Colors = [.. Palette.Cubes, Color.White],
        Burst = 20,
        PerSecond = 14,
        Life = (0.9f, 1.3f),
        Size = (0.18f, 0.34f),
        Speed = (1, 2.6f),
        Push = new(0, 5, 0),
        Gravity = 9,
        Spin = 5,
    };

    public static SceneObject Build()
    {
        var stand = new SceneObject("TrophyStand");
        stand.Transform.LocalPosition = Position;
        stand.Transform.LocalEulerAngles = new(-24, 0, 0);
        stand.AddChild(Effects.Emitting("Glitter", Glitter)).Transform.LocalPosition = new(0, 1.6f, 0);
        stand.Add(new Animator
        {
            StartsWith = "Enter",
            ["Enter"] = new Clip(EntranceSeconds, share => stand.Transform.LocalScale = new(Ease.OutBack(share))),
        });

        var trophy = stand.AddChild("Trophy");
        AddParts(trophy);
        trophy.Add(new Animator
        {
            StartsWith = "Sway",
            ["Sway"] = new Clip(SwaySeconds, share => Sway(trophy, share)) { Loops = true },
        });
        return stand;
    }

    /// <summary>
    /// Starts and ends at 0 degrees, so the loop has no jump; a quarter of the way through it
    /// stands at 24. It sets all three angles, which is why the tilt is kept on the stand.
    /// </summary>
    private static void Sway(SceneObject trophy, float share) =>
        trophy.Transform.LocalEulerAngles = new(0, SwayDegrees * MathF.Sin(share * MathF.Tau), 0);

    private static void AddParts(SceneObject trophy)
    {
        var gold = new Material(Color.Hex(0xffcb3d)) { Emission = Color.Hex(0x33200a), IsEmissive = true };
        trophy.Add(new MeshRenderer(Cup, gold));
        foreach (var side in (int[])[-1, 1])
        {
            // At 1.85 from the middle the ring reaches in to 1.08, inside the wall of the cup, so
            // it looks joined on.
            var handle = Part("Handle", new(side * 1.85f, 0.85f, 0), new MeshRenderer(Handle, gold));
            // The lathe turns about the upright axis, so the ring lies flat until it is stood up.
            handle.LocalEulerAngles = new(90, 0, 0);
        }

        var plinth = new MeshRenderer(Plinth, new Material(Palette.Violet.Bottom));
        // The top comes to -1.825, just above the cup's lowest point at -1.85, which leaves no
        // gap.
        Part("Plinth", new(0, -2.15f, 0), plinth).LocalScale = new(2.3f, 0.65f, 2.3f);
        // The cup is about 1.48 wide from its axis at this height, so the star floats 0.1 clear of
        // it.
        Part("Star", new(0, 0.95f, -1.58f), new SpriteRenderer(Art.Star, 1.3f));

        Transform Part(string name, Vector3 position, Component look)
        {
            var part = trophy.AddChild(name).Add(look).Transform;
            part.LocalPosition = position;
            return part;
        }
    }
}
