namespace Drellwick.Puzzle.Board;

/// <summary>What a mark and a double arrow share: a direction, and the flight of their cube along it.</summary>
public abstract class Arrow() : Tappable(Layers.Marks, LayerMask.All)
{
    private const float CountSeconds = 0.4f;
    private const float RemovalSeconds = 5;

    private Vector3 forceDirection;

    public required ArrowParts Aim { get; init; }

    public mainCube mainCube => Aim.mainCube;

    public CubeAnimator selfAnim => mainCube.Object.Require<CubeAnimator>();

    /// <summary>
    /// What the player sees of this arrow. It is painted on the cube's skin, so that it squashes with it.
    /// </summary>
    public required IReadOnlyList<SpriteRenderer> Glyphs { get; init; }

    /// <summary>The line along which the cube would leave.</summary>
    public Ray Path => new(Aim.controlObj.Transform.Position, Aim.controlObj.Transform.Right);

    /// <summary>The cube has not been launched by this arrow yet.</summary>
    protected bool okayOne { get; private set; } = true;

    protected override void WhenEnabled() => ShowGlyphs(true);

    protected override void WhenDisabled() => ShowGlyphs(false);

    /// <summary>Takes the cube off the board, and counts it off a moment later.</summary>
    protected void Launch(Action? whenCounted = null)
    {
        okayOne = false;
        forceDirection = Aim.forceControl.Transform.Position - levelCube.Transform.Position;
        levelCube.Leave();
        Aim.markControl.Destroy();
        ShowGlyphs(false);
        Object.Require<Collider>().Enabled = false;
        mainCube.Object.Layer = turnableObj.bound.Layer;
        turnableObj.SuspendTurning();
        levelCube.Object.DestroyAfter(RemovalSeconds);
        levelCube.CountOffAfter(CountSeconds, whenCounted);
        selfAnim.Play(CubeAnimator.Go, Aim.Heading);
    }

    /// <param name="speed">In distances to the force point per second.</param>
    protected void Fly(float speed) => levelCube.Transform.Position += forceDirection * World.Clock.DeltaTime * speed;

    private void ShowGlyphs(bool areShown)
    {
        foreach (var glyph in Glyphs)
        {
            glyph.Enabled = areShown;
        }
    }
}
