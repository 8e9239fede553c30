/*
 * Passes requests for haptic feedback on to the haptics in the world's options, which are read
 * anew at each call and initialized once in OnBegin.
 */
using ManagerActorFramework;

namespace Drellwick.Puzzle.Feedback;

public sealed class VibrationManager : Manager<VibrationManager>
{
    private static IHaptics Haptics => World.Options.Haptics;

    public void TriggerDefault() => TriggerLightImpact();

    public void TriggerLightImpact() => Haptics.Impact(ImpactStrength.Light);

    public void TriggerMediumImpact() => Haptics.Impact(ImpactStrength.Medium);

    public void TriggerHeavyImpact() => Haptics.Impact(ImpactStrength.Heavy);

    protected override void OnBegin() => Haptics.Initialize();
}
