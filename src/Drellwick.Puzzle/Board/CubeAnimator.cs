namespace Drellwick.Puzzle.Board;

/// <summary>Squashes and stretches a cube's skin along any axis of the board. Its colliders stay as they are.</summary>
public sealed class CubeAnimator : PassiveComponent
{
    public const string Go = "Go";
    public const string Hit = "Hit";
    public const string EffectedRight = "EffectedRight";

    private static readonly Curve Stretch = new((0, 1), (0.15f, 0.86f), (0.65f, 1.45f), (1, 1.3f));
    private static readonly Curve Squash = new((0, 1), (0.2f, 0.72f), (0.5f, 1.1f), (0.75f, 0.96f), (1, 1));
    private static readonly Curve Lunge = new((0, 0), (0.2f, 0.3f), (0.5f, -0.05f), (1, 0));
    private static readonly Curve Shudder = new((0, 1), (0.3f, 0.86f), (0.65f, 1.05f), (1, 1));
    private static readonly Curve Recoil = new((0, 0), (0.3f, 0.18f), (0.65f, -0.04f), (1, 0));

    private readonly Transform _skin;
    private readonly Animator _animator;
    private Vector3 _along;

    /// <summary>Adds the animator that does the playing to <paramref name="skin"/>.</summary>
    public CubeAnimator(SceneObject skin)
    {
        _skin = skin.Transform;
        _animator = skin.Add(new Animator
        {
            [Go] = new Clip(0.25f, share => Pose(Stretch[share], 0)),
            [Hit] = new Clip(0.34f, share => Pose(Squash[share], Lunge[share])),
            [EffectedRight] = new Clip(0.34f, share => Pose(Shudder[share], Recoil[share])),
        });
    }

    public void Play(string trigger, Vector3 along)
    {
        _along = along;
        _animator.Play(trigger);
    }

    private void Pose(float length, float offset)
    {
        // What the cube loses in length it gains in girth, as jelly would.
        var girth = 1 / MathF.Sqrt(length);
        _skin.LocalScale = new Vector3(girth) + (Vector3.Abs(_along) * (length - girth));
        _skin.LocalPosition = _along * offset;
    }
}
