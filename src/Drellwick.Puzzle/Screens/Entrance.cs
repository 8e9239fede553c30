namespace Drellwick.Puzzle.Screens;

/// <summary>How the end of a round comes on: the screen fades in, and its parts pop up one after another.</summary>
internal static class Entrance
{
    private const float FadeSeconds = 0.25f;
    private const float PopSeconds = 0.3f;
    private const float SecondsBetweenParts = 0.06f;

    public static Clip Of(SceneObject screen, params SceneObject[] parts)
    {
        var group = screen.Add(new CanvasGroup());
        var seconds = PopSeconds + (parts.Length * SecondsBetweenParts);
        return new Clip(seconds, share =>
        {
            var time = share * seconds;
            group.Alpha = MathF.Min(time / FadeSeconds, 1);
            for (var i = 0; i < parts.Length; i++)
            {
                var popped = Math.Clamp((time - (i * SecondsBetweenParts)) / PopSeconds, 0, 1);
                parts[i].Transform.LocalScale = new Vector3(Ease.OutBack(popped));
            }
        });
    }
}
