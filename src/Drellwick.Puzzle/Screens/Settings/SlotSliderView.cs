namespace Drellwick.Puzzle.Screens.Settings;

/// <summary>The look of an on/off switch: while it is on, its "on" face covers its "off" face.</summary>
public sealed class SlotSliderView(Toggle toggle, SceneObject toggleCircleOn) : PassiveComponent
{
    private readonly Toggle _toggle = toggle;
    private readonly SceneObject _toggleCircleOn = toggleCircleOn;

    public event Action<bool>? OnActivated;

    public void SetActiveToggle(bool isOn)
    {
        _toggleCircleOn.SetActive(isOn);
        OnActivated?.Invoke(isOn);
    }

    protected override void WhenEnabled() => _toggle.Changed += SetActiveToggle;

    protected override void WhenDisabled() => _toggle.Changed -= SetActiveToggle;
}
