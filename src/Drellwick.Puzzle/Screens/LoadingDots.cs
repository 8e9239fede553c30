namespace Drellwick.Puzzle.Screens;

/// <summary>Makes its children hop in turn, by the world's clock, so that one set can take over from another.</summary>
public sealed class LoadingDots : Component
{
    private const float HopHeight = 26;
    private const float RadiansPerSecond = 6;
    private const float RadiansApart = 0.7f;

    protected override void EachFrame()
    {
        for (var i = 0; i < Object.Children.Count; i++)
        {
            var wave = (float)Math.Sin((World.Clock.RealTime * RadiansPerSecond) - (i * RadiansApart));
            var dot = Object.Children[i].Transform;
            dot.LocalPosition = dot.LocalPosition with { Y = HopHeight * MathF.Max(0, wave) };
        }
    }
}
