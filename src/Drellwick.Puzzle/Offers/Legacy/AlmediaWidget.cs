namespace Game.Almedia;

/// <summary>The button on the game screen that brings the promotion's popup back.</summary>
public sealed class AlmediaWidget(Button openButton) : Component
{
    private readonly Button _openButton = openButton;

    public event Action? OpenClicked;

    protected override void WhenCreated() => _openButton.Clicked += () => OpenClicked?.Invoke();

    protected override void FirstFrame() => World.Scenes.Find<AlmediaManager>()?.SetWidget(this);
}
