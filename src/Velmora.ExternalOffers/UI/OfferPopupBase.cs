/*
 * Drives a popup through its four states with a fade and an optional change of scale. Open and
 * Close go through BeginTransition, which either starts the Animate routine or finishes at once,
 * and both ways end in CompleteTransition and Settle. State and _transition must agree: Settle
 * clears the routine and sets a resting state together. Derived classes supply the close button
 * and may hook into opening and closing.
 */
namespace Velmora.ExternalOffers.UI;

/// <summary>A popup that is opened again and again. It moves in real time, so it also works in a paused game.</summary>
public abstract class OfferPopupBase(OfferPopupTransition transition) : PassiveComponent
{
    private const float ScaleFrom = 0.5f;

    private readonly CanvasGroup? _canvasGroup = transition.Group;
    private readonly Transform? _panel = transition.Panel;
    private readonly float _animationDuration = transition.Seconds;
    private readonly bool _scaleAnimation = transition.Scales;
    /// <summary>
    /// Not null only while a fade is under way, which is how WhenDisabled knows that there is
    /// something to finish.
    /// </summary>
    private Routine? _transition;
    private Routine? _closeButtonReveal;
    private float _closeButtonDelay;

    /// <summary>Raised when opening begins.</summary>
    public event Action<OfferPopupBase>? Opened;

    /// <summary>Raised when closing begins, not when the popup has gone.</summary>
    public event Action<OfferPopupBase>? Closed;

    public string Source { get; private set; } = "";

    public string EventId { get; private set; } = "";

    public OfferPopupState State { get; private set; }

    private bool IsOpenOrOpening => State is OfferPopupState.Opening or OfferPopupState.Opened;

    private Transform? ScaledPanel => _scaleAnimation ? _panel : null;

    public void Bind(string source, string eventId) => (Source, EventId) = (source, eventId);

    /// <summary>
    /// Negative values and NaN become 0, which means no wait. A new value counts from the next
    /// opening.
    /// </summary>
    public void SetCloseButtonDelay(float seconds) => _closeButtonDelay = seconds > 0 ? seconds : 0;

    public void Open()
    {
        if (IsOpenOrOpening)
        {
            return;
        }

        // The object must be active first, or BeginTransition would find that no routine can run
        // and skip the animation.
        Object.SetActive(true);
        // A popup caught while closing keeps its present scale, so it turns round without a jump.
        if (State == OfferPopupState.Closed)
        {
            ScaledPanel?.LocalScale = ScaleWhen(visible: false);
        }

        OnOpen();
        BeginCloseButtonReveal();
        BeginTransition(visible: true, instant: false);
        Opened?.Invoke(this);
    }

    public void Close(bool instant = false)
    {
        if (IsOpenOrOpening)
        {
            OnClose();
            // Otherwise a pending reveal could still show the button while the popup fades out.
            _closeButtonReveal?.Stop();
            BeginTransition(visible: false, instant);
            Closed?.Invoke(this);
        }
    }

    protected virtual void OnOpen() { }

    protected virtual void OnClose() { }

    protected virtual void SetCloseButtonShown(bool shown) { }

    /// <summary>Routines end with their object, so a transition that is cut short jumps to its end.</summary>
    protected override void WhenDisabled()
    {
        _closeButtonReveal?.Stop();
        if (_transition is not null)
        {
            Settle(visible: State == OfferPopupState.Opening);
        }
    }

    private static Vector3 ScaleWhen(bool visible) => new(visible ? 1 : ScaleFrom);

    private void BeginCloseButtonReveal()
    {
        _closeButtonReveal?.Stop();
        // An inactive object can't run the wait, so the button is shown at once instead of staying
        // hidden.
        var waits = _closeButtonDelay > 0 && IsActiveAndEnabled;
        SetCloseButtonShown(!waits);
        _closeButtonReveal = waits ? After(Wait.RealSeconds(_closeButtonDelay), () => SetCloseButtonShown(true)) : null;
    }

    private void BeginTransition(bool visible, bool instant)
    {
        if (instant || _canvasGroup is null || _animationDuration <= 0 || !IsActiveAndEnabled)
        {
            CompleteTransition(visible);
            return;
        }

        State = visible ? OfferPopupState.Opening : OfferPopupState.Closing;
        // Input follows the direction, not the end, of the fade: buttons work while opening and
        // stop as soon as closing begins.
        _canvasGroup.Interactable = _canvasGroup.BlocksPointer = visible;
        _transition?.Stop();
        _transition = StartRoutine(Animate(_canvasGroup, visible));
    }

    private IEnumerator<Wait> Animate(CanvasGroup group, bool visible)
    {
        // Starting from the present values lets a reversed transition go on from where the last
        // one stopped.
        var (fromAlpha, fromScale) = (group.Alpha, _panel?.LocalScale ?? Vector3.One);
        for (var elapsed = 0f; elapsed < _animationDuration; elapsed += World.Clock.RealDeltaTime)
        {
            // With 0.25 seconds and 0.1 elapsed, share is 0.4: opening from alpha 0 and scale 0.5
            // gives alpha 0.4 and scale 0.7. The loop ends before share reaches 1, so
            // CompleteTransition sets the exact end values.
            var share = elapsed / _animationDuration;
            group.Alpha = float.Lerp(fromAlpha, visible ? 1 : 0, share);
            ScaledPanel?.LocalScale = Vector3.Lerp(fromScale, ScaleWhen(visible), share);
            yield return Wait.NextFrame;
        }

        CompleteTransition(visible);
    }

    private void CompleteTransition(bool visible)
    {
        Settle(visible);
        if (!visible)
        {
            // Settle has already cleared _transition, so the WhenDisabled that this causes doesn't
            // settle again.
            Object.SetActive(false);
        }
    }

    private void Settle(bool visible)
    {
        _transition?.Stop();
        _transition = null;
        _canvasGroup?.SetShown(visible);
        ScaledPanel?.LocalScale = ScaleWhen(visible);
        State = visible ? OfferPopupState.Opened : OfferPopupState.Closed;
    }
}
