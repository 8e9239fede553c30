namespace Drellwick.UiKit;

/// <summary>
/// Eases its object in whenever it appears, whether by activation or because the group above it is shown.
/// </summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.28f;
    private const float StartScale = 0.8f;

    private float _shownFor;

    protected override void WhenEnabled() => Show(0);

    protected override void AfterFrame() =>
        Show(Object.GetAbove<CanvasGroup>() is { Alpha: <= 0 } ? 0 : _shownFor + World.Clock.RealDeltaTime);

    private void Show(float shownFor)
    {
        _shownFor = MathF.Min(shownFor, Seconds);
        Transform.LocalScale = new Vector3(float.Lerp(StartScale, 1, Ease.OutBack(_shownFor / Seconds)));
    }
}
