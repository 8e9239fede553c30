using System.Globalization;
using Drellwick.Puzzle.Offers.PopupKit;

namespace Game.Almedia;

/// <summary>The invitation to follow the link. It pauses the game once it is fully shown.</summary>
/// <param name="rewardText">Its first text is the format, with {0} for the amount.</param>
public sealed class AlmediaPopup(
    SceneObject panel,
    CanvasGroup canvasGroup,
    float animationTime,
    Button closeButton,
    Button linkButton,
    Text rewardText) : PopupBase
{
    private readonly SceneObject _panel = panel;
    private readonly CanvasGroup _canvasGroup = canvasGroup;
    private readonly float _animationTime = animationTime;
    private readonly Button _closeButton = closeButton;
    private readonly Button _linkButton = linkButton;
    private readonly Text _rewardText = rewardText;
    private readonly string _rewardFormatString = rewardText.Value;

    public event Action? LinkClicked;

    /// <summary>Raised as the popup begins to close.</summary>
    public event Action? Closed;

    public void SetData(int rewardAmount) =>
        _rewardText.Value = string.Format(CultureInfo.InvariantCulture, _rewardFormatString, rewardAmount);

    public void Open()
    {
        Object.SetActive(true);
        _canvasGroup.Interactable = true;
        PopupMotion.In(_panel, _canvasGroup, _animationTime).Fade.Then(Show);
    }

    public void Close()
    {
        Hide();

        // The buttons linger while the game gathers speed, and a double click must not open the link twice.
        _canvasGroup.Interactable = false;
        PopupMotion.Out(_panel, _canvasGroup, _animationTime / 2).Fade
            .With(Ease.InOutSine).Then(() => Object.SetActive(false));
        Closed?.Invoke();
    }

    public void CloseNextFrame() => After(Wait.NextFrame, Close);

    protected override void FirstFrame()
    {
        _closeButton.Clicked += Close;
        _linkButton.Clicked += OnLinkButtonClicked;
    }

    private void OnLinkButtonClicked()
    {
        LinkClicked?.Invoke();
        CloseNextFrame();
    }
}
