namespace Game.UI;

/// <summary>Wraps a button, and lets a click through at most once per cool-down of game time.</summary>
/// <param name="button">
/// Whoever passes one also binds <see cref="Click"/> to it. Otherwise the object's own button is taken over.
/// </param>
public class GameButton(Button? button = null, float coolDownTime = 0.5f) : Component
{
    private readonly float _coolDownTime = coolDownTime;
    private Button? _button = button;
    private double _lastClickTime;

    public event Action? Clicked;

    public Button Button => Bind();

    public void SetInteractable(bool interactable) => Button.Interactable = interactable;

    public void Click()
    {
        if (World.Clock.Time - _lastClickTime >= _coolDownTime)
        {
            _lastClickTime = World.Clock.Time;
            OnClicked();
            Clicked?.Invoke();
        }
    }

    protected override void FirstFrame()
    {
        Bind();
        OnStart();
    }

    protected virtual void OnStart() { }

    protected virtual void OnClicked() { }

    private Button Bind()
    {
        if (_button is null)
        {
            _button = Object.Require<Button>();
            _button.RemoveAllListeners();
            _button.Clicked += Click;
        }

        return _button;
    }
}
