using Drellwick.UiKit;

namespace Drellwick.Puzzle.Screens.Win;

/// <summary>The scale of multipliers and the arrow that swings under it, fastest in the middle.</summary>
public static class MultiplierLayout
{
    private const string Swing = "Swing";
    private const float SecondsThereAndBack = 2.2f;
    private const float FieldWidth = 168;
    private const float FieldHeight = 112;
    private const float FieldGap = 8;
    private const float ArrowSize = 92;
    private const float ArrowY = -84;
    private const float PointedAtScale = 1.1f;

    /// <summary>How far the arrow swings to either side, in fields.</summary>
    private const float Reach = 2.2f;

    private static readonly (int Multiplier, Tone Tone)[] Fields =
        [(2, Palette.Blue), (3, Palette.Green), (5, Palette.Pink), (3, Palette.Green), (2, Palette.Blue)];

    /// <summary>The field that the arrow stands on before its first swing.</summary>
    public static int FirstMultiplier => Fields[0].Multiplier;

    /// <summary>Lays the scale out about the middle of an object.</summary>
    public static MinigameArrowController Build(SceneObject scale)
    {
        var fields = Enumerable.Range(0, Fields.Length).Select(index => AddField(scale, index)).ToArray();
        var arrow = scale.AddChild("Arrow").Place(Anchor.Center, 0, ArrowY, ArrowSize, ArrowSize);
        arrow.Picture(Art.Pointer);

        var crossings = new List<ClipEvent>();
        var swing = new Clip(SecondsThereAndBack, Pose) { Loops = true, Events = crossings };
        var animator = scale.Add(new Animator { [Swing] = swing, StartsWith = Swing, Speed = 0 });
        var controller = scale.Add(new MinigameArrowController(animator));
        crossings.AddRange(Crossings(controller).OrderBy(crossing => crossing.At));
        return controller;

        void Pose(float share)
        {
            var position = -Reach * MathF.Cos(share * MathF.Tau);
            arrow.Transform.LocalPosition = new Vector3(position * FieldWidth, ArrowY, 0);
            for (var i = 0; i < fields.Length; i++)
            {
                var isPointedAt = MathF.Abs(position - MiddleOf(i)) < 0.5f;
                fields[i].Transform.LocalScale = new Vector3(isPointedAt ? PointedAtScale : 1);
            }
        }
    }

    private static float MiddleOf(int field) => field - ((Fields.Length - 1) / 2f);

    private static SceneObject AddField(SceneObject scale, int index)
    {
        var (multiplier, tone) = Fields[index];
        var field = scale.AddChild("Field")
            .Place(Anchor.Center, MiddleOf(index) * FieldWidth, 0, FieldWidth - FieldGap, FieldHeight);
        field.Glossy(tone, 40).AddChild("Label").Heading($"x{multiplier}", 54, tone.Lip);
        return field;
    }

    /// <summary>The arrow crosses each border between two fields twice: on its way out, and on its way back.</summary>
    private static IEnumerable<ClipEvent> Crossings(MinigameArrowController controller)
    {
        for (var i = 1; i < Fields.Length; i++)
        {
            var (left, right) = (Fields[i - 1].Multiplier, Fields[i].Multiplier);
            var at = MathF.Acos((0.5f - MiddleOf(i)) / Reach) / MathF.Tau;
            yield return new ClipEvent(at, () => controller.ReachMultiplier(right));
            yield return new ClipEvent(1 - at, () => controller.ReachMultiplier(left));
        }
    }
}
