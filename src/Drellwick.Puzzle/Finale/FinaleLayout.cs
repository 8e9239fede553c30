using Drellwick.Puzzle.Feedback;

namespace Drellwick.Puzzle.Finale;

/// <param name="FinalCube">Inactive until the board has been cleared.</param>
/// <param name="BowlAnim">Its clip <see cref="FinaleLayout.FinishClip"/> brings in the bowl and the confetti.</param>
public sealed record FinaleParts(SceneObject FinalCube, Animator BowlAnim);

/// <summary>Builds what ends a level: a bowl that fills with jellies or, on a bonus level, a trophy.</summary>
public static class FinaleLayout
{
    public const string FinishClip = "Finish";
    public const string BowlTag = "bowl";

    private const float EntranceSeconds = 1.9f;
    private const float ConfettiShare = 0.27f;
    private const float Gravity = 17;
    private const int SpawnPoints = 7;
    private const float SpawnRadius = 1.15f;
    private const float SpawnHeight = 3.4f;

    /// <summary>Where the board puts the final object; what hangs from it is placed with that in mind.</summary>
    private static readonly Vector3 FinalPosition = new(0, -2.16f, 0);

    /// <summary>The middle of the bowl's rim, which the win screen leaves room for under its headings.</summary>
    private static readonly Vector3 RimPosition = new(0, 0.76f, 0);

    private static readonly Curve Rise = new((0.1f, -9), (0.48f, 0.7f), (0.66f, -0.2f), (0.82f, 0.06f), (1, 0));
    private static readonly Curve Growth = new((0.05f, 0), (0.45f, 1));
    private static readonly Curve Stretch = new((0.3f, 1.25f), (0.52f, 1), (0.66f, 0.86f), (0.82f, 1.05f), (1, 1));
    private static readonly Curve Sway = new((0.2f, 24), (0.5f, -11), (0.7f, 5), (0.86f, -2), (1, 0));

    public static FinaleParts Build(SceneObject levelRoot, IReadOnlyList<Color> colors, bool isBonus)
    {
        var finalCube = new SceneObject("FinalCube");
        finalCube.SetActive(false);
        finalCube.Transform.LocalPosition = FinalPosition;
        var origin = finalCube.AddChild("Origin");
        origin.Transform.LocalPosition = -FinalPosition;
        origin.AddChild(isBonus ? TrophyLayout.Build() : BuildFilling(colors));
        levelRoot.AddChild(finalCube);
        return new FinaleParts(finalCube, BuildBowl(levelRoot));
    }

    /// <summary>The bowl comes in before the final object goes on, so it stands apart from what fills it.</summary>
    private static Animator BuildBowl(SceneObject levelRoot)
    {
        var confetti = Confetti.Shower("Confetti");
        confetti.SetActive(false);
        levelRoot.AddChild(confetti);

        var stand = levelRoot.AddChild(AtRim("BowlStand"));
        var bowl = stand.AddChild("Bowl");
        bowl.SetActive(false);
        bowl.Add(new MeshRenderer(BowlShape.Shell, Glaze(0xf0eaff)));
        bowl.Add(new MeshRenderer(BowlShape.Lining, Glaze(0xbba9f5)));
        return stand.Add(new Animator
        {
            [FinishClip] = new Clip(EntranceSeconds, share => Enter(bowl, share))
            {
                Events = [new(ConfettiShare, () => confetti.SetActive(true))],
            },
        });
    }

    /// <summary>A faint glow keeps the shaded side of the china from looking grey.</summary>
    private static Material Glaze(uint rgb) =>
        new(Color.Hex(rgb)) { Emission = Color.Hex(0x1c1a24), IsEmissive = true };

    private static void Enter(SceneObject bowl, float share)
    {
        var width = 1 / MathF.Sqrt(Stretch[share]);
        bowl.SetActive(Growth[share] > 0);
        bowl.Transform.LocalPosition = new(0, Rise[share], 0);
        bowl.Transform.LocalScale = new Vector3(width, Stretch[share], width) * Growth[share];
        bowl.Transform.LocalEulerAngles = new(0, 0, Sway[share]);
    }

    private static SceneObject BuildFilling(IReadOnlyList<Color> colors)
    {
        var filling = AtRim("Filling");
        filling.Tag = BowlTag;
        filling.Add(new SoftBodyBasin(BowlShape.Hollow, Gravity));
        filling.Add(new BowlSpawnCube
        {
            jellyCube = JellyLayout.Build,
            levelMaterial = [.. colors.Select(color => new Material(color))],
            spawnPointsObj = [.. Enumerable.Range(0, SpawnPoints).Select(index => AddSpawnPoint(filling, index))],
        });
        return filling;
    }

    /// <summary>The points cross a ring like the strokes of a star, so each jelly starts clear of the last.</summary>
    private static Transform AddSpawnPoint(SceneObject filling, int index)
    {
        var (sin, cos) = MathF.SinCos(3 * MathF.Tau * index / SpawnPoints);
        var point = filling.AddChild("SpawnPoint").Transform;
        point.LocalPosition = new(SpawnRadius * cos, SpawnHeight, SpawnRadius * sin);
        return point;
    }

    /// <summary>A space in the bowl's own units, tipped towards the camera so that the player looks into it.</summary>
    private static SceneObject AtRim(string name) => new(name)
    {
        Transform = { LocalPosition = RimPosition, LocalEulerAngles = new(-22, 0, 0), LocalScale = new(0.365f) },
    };
}
