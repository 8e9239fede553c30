namespace Drellwick.Puzzle.Board;

/// <summary>What the player taps: a press and a release that both land on this object's collider.</summary>
public abstract class Tappable(LayerMask pressMask, LayerMask releaseMask) : Component
{
    private const float StartGateSeconds = 1;

    private Camera cam = null!;
    private bool down;

    public required turnableObject turnableObj { get; init; }

    public required Piece levelCube { get; init; }

    /// <summary>Taps are taken.</summary>
    public bool pressible { get; set; }

    /// <summary>It has been tapped or set off, and is about to act or has acted.</summary>
    public bool isPressed { get; set; }

    public override int Order => StepOrder.Taps;

    /// <summary>On this level it is the tutorial that makes the piece pressible.</summary>
    protected abstract bool WaitsForTutorial { get; }

    protected override void FirstFrame()
    {
        cam = Camera.Main;
        After(StartGateSeconds, () => pressible |= !WaitsForTutorial);
    }

    /// <summary>Follows the pointer for one frame, and tells whether that completed a tap.</summary>
    protected bool DetectTap()
    {
        if (!pressible || turnableObj.IsHoldingTaps)
        {
            down = false;
            return false;
        }

        if (World.Pointer.WentDown)
        {
            down = IsUnderPointer(pressMask);
        }

        if (!down || !World.Pointer.WentUp)
        {
            return false;
        }

        down = false;
        return IsUnderPointer(releaseMask);
    }

    private bool IsUnderPointer(LayerMask mask) =>
        World.Physics.Raycast(cam.RayThrough(World.Pointer.Position), mask)?.Collider.Object == Object;
}
