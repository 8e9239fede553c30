/*
 * Drives the settings dialog from its buttons and its sound switch. Open and Close add a click to
 * SetActive, which changes only the canvas group, so the opening button stays bound while the
 * dialog is hidden. A flip of the switch is reported as an event and then applied to the
 * AudioManager.
 */
using Drellwick.Puzzle.Cloud;
using Drellwick.Puzzle.Feedback;

namespace Drellwick.Puzzle.Screens.Settings;

/// <summary>The settings panel. Nothing in it is stored: sound is on at every start.</summary>
public sealed class SettingsPopUp(string playMarketUrl) : PassiveComponent
{
    private readonly string _playMarketUrl = playMarketUrl;

    public required CanvasGroup _canvasGroup { private get; init; }

    public required Button _buttonSettings { private get; init; }

    public required Button _buttonCloseSettings { private get; init; }

    public required Button _buttonRateUs { private get; init; }

    public required Toggle _toggleSound { private get; init; }

    public required Text _gameVirsionText { private get; init; }

    public void Open()
    {
        AudioManager.Instance.PlaySound(SoundType.ButtonClick);
        SetActive(true);
    }

    public void Close()
    {
        AudioManager.Instance.PlaySound(SoundType.ButtonClick);
        SetActive(false);
    }

    /// <summary>
    /// Makes no sound, so UiActor can use it to shut the dialog when the success panel opens.
    /// </summary>
    public void SetActive(bool isVisible) => _canvasGroup.SetShown(isVisible);

    public void RateUS()
    {
        AudioManager.Instance.PlaySound(SoundType.ButtonClick);
        World.Presence.OpenLink(_playMarketUrl);
    }

    /// <summary>
    /// Handles the effect of a flip; SlotSliderView listens to the same toggle for the look.
    /// </summary>
    public void SetActiveSounds(bool isOn)
    {
        var events = FirebaseController.Instance.FirebaseEventsSender;
        if (isOn)
        {
            events.SendSoundEnabledEvent();
        }
        else
        {
            events.SendSoundDisabledEvent();
        }

        AudioManager.Instance.isSoundsOn = isOn;
    }

    protected override void WhenCreated() => _gameVirsionText.Value = World.Options.Version;

    /// <summary>
    /// Whatever is attached here must be detached in WhenDisabled, or after a second enabling one
    /// flip would send its event twice.
    /// </summary>
    protected override void WhenEnabled()
    {
        BindButtons(true);
        _toggleSound.Changed += SetActiveSounds;
    }

    protected override void WhenDisabled()
    {
        BindButtons(false);
        _toggleSound.Changed -= SetActiveSounds;
    }

    private void BindButtons(bool isBound)
    {
        _buttonSettings.Bind(Open, isBound);
        _buttonCloseSettings.Bind(Close, isBound);
        _buttonRateUs.Bind(RateUS, isBound);
    }
}
