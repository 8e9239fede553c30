/*
 * Runs a connection notice and a game button against simulated time and clicks. The notice tests
 * build an inactive notice with AddNotice, open it, then alternate between running time and
 * clicking, and read the clock's time scale to tell whether the game is paused.
 */
using Drellwick.Puzzle.Offers.PopupKit;
using Drellwick.UiKit;
using Game.UI;

namespace Drellwick.Puzzle.Tests.Offers;

public class PopupKitTests
{
    /// <summary>
    /// A notice built with 0.3 has not paused the game after 0.1 s and has after 1 s; the tap must
    /// end both cases alike.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1)]
    [InlineData(1f, 0)]
    public void ANoticePausesTheGameOnlyOnceItIsFullyShownAndATapResumesIt(float shownFor, float scale)
    {
        using var test = TestWorld.Start();
        var notice = AddNotice(test);

        notice.OpenPopup();
        test.Run(shownFor);
        Assert.Equal(scale, test.World.Clock.TimeScale);

        test.Click("Notice");
        test.Run(2);
        Assert.Equal(1, test.World.Clock.TimeScale);
        Assert.False(notice.Object.IsActive);
    }

    [Fact]
    public void ANoticeThatIsOpenedWhileItClosesStaysAndCanBeClosedAgain()
    {
        using var test = TestWorld.Start();
        var notice = AddNotice(test);
        notice.OpenPopup();
        test.Run(1);
        test.Click("Notice");

        // No time runs between the tap and this call, so the notice is still closing when it
        // reopens.
        notice.OpenPopup();
        test.Run(2);
        Assert.Equal((true, 0), (notice.Object.IsActive, test.World.Clock.TimeScale));

        test.Click("Notice");
        test.Run(2);
        Assert.False(notice.Object.IsActive);
    }

    [Fact]
    public void AGameButtonLetsOneClickThroughPerHalfSecondOfGameTime()
    {
        using var test = TestWorld.Start();
        var button = test.Root.AddCanvas("Button", 0).BlankButton(Palette.Green).Object.Add(new GameButton());
        var clicks = 0;
        button.Clicked += () => clicks++;

        // The clicks fall at 0.1, 0.5, 0.8 and 1.0 s: the first comes too early, and the third is
        // only 0.3 s after the second.
        Assert.Equal([0, 1, 1, 2], new[] { 0.1f, 0.4f, 0.3f, 0.2f }.Select(ClicksAfter).ToList());
        test.Run(1);
        test.World.Clock.TimeScale = 0;
        // The second that ran before the freeze lets one click through; after it game time stands
        // still, so the next is refused.
        Assert.Equal([3, 3], new[] { 1f, 1f }.Select(ClicksAfter).ToList());

        int ClicksAfter(float seconds)
        {
            test.Run(seconds);
            test.Click("Button");
            return clicks;
        }
    }

    private static PopupConnectionFailed AddNotice(TestWorld test)
    {
        var notice = test.Root.AddCanvas("Notice", 0);
        notice.SetActive(false);
        notice.AddBlocker();
        return notice.Add(new PopupConnectionFailed(
            notice.Add(new Button()), notice.Add(new CanvasGroup()), notice.AddChild("Panel"), 0.3f));
    }
}
