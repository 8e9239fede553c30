using System.Globalization;

namespace Drellwick.Services.Local.Ads;

/// <summary>A full-screen ad while it is up: it counts down in real time, and goes when the player closes it.</summary>
internal sealed class AdCard(CardFormat format) : Component
{
    private float _shownFor;
    private int _secondsWritten;

    /// <summary>Raised with whether the countdown had run out.</summary>
    public event Action<bool>? Closed;

    public required Button Close { get; init; }

    /// <summary>Takes the place of <see cref="Waiting"/> when the countdown has run out.</summary>
    public required Button Proceed { get; init; }

    public required SceneObject Waiting { get; init; }

    public required Text Countdown { get; init; }

    public required Slider Progress { get; init; }

    private bool HasRunOut => _shownFor >= format.Seconds;

    protected override void WhenCreated()
    {
        Close.Clicked += Dismiss;
        Proceed.Clicked += Dismiss;
        ShowTime();
    }

    protected override void EachFrame()
    {
        _shownFor += World.Clock.RealDeltaTime;
        ShowTime();
    }

    private void ShowTime()
    {
        Progress.Value = _shownFor / format.Seconds;
        Waiting.SetActive(!HasRunOut);
        Proceed.Object.SetActive(HasRunOut);
        Close.Object.SetActive(HasRunOut || format.IsRewarded);

        var seconds = (int)MathF.Ceiling(format.Seconds - _shownFor);
        if (seconds != _secondsWritten && !HasRunOut)
        {
            _secondsWritten = seconds;
            var what = format.IsRewarded ? "Reward" : "Continue";
            Countdown.Value = string.Create(CultureInfo.InvariantCulture, $"{what} in {seconds}");
        }
    }

    private void Dismiss()
    {
        Object.Destroy();
        Closed?.Invoke(HasRunOut);
    }
}
