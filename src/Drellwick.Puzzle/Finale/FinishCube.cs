using Drellwick.Puzzle.Feedback;

namespace Drellwick.Puzzle.Finale;

/// <summary>Lets the player feel a jelly land: on the bowl every time, on another jelly once.</summary>
public sealed class FinishCube(SoftBody body) : Component
{
    private const float ArmingSeconds = 1;

    /// <summary>The next touch of another jelly will be felt.</summary>
    public bool StartControl { get; private set; }

    protected override void WhenCreated() => body.Touched += Feel;

    protected override void FirstFrame() => After(ArmingSeconds, () => StartControl = true);

    private void Feel(SceneObject other)
    {
        if (other.Tag == JellyLayout.Tag && StartControl)
        {
            StartControl = false;
            VibrationManager.Instance?.TriggerMediumImpact();
        }
        else if (other.Tag == FinaleLayout.BowlTag)
        {
            VibrationManager.Instance?.TriggerMediumImpact();
        }
    }
}
