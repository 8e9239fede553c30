/*
 * Asks the world to open links and listens to the focus and pause events, which must come in the
 * same order whether or not a link opens.
 */
namespace Drellwick.Engine.Tests;

public class PresenceTests
{
    [Theory]
    [InlineData("https://example.com/offer?a=1", true, true)]
    [InlineData("https://example.com/offer?a=1", false, false)]
    [InlineData("file:///etc/passwd", true, false)]
    [InlineData("/bin/sh", true, false)]
    [InlineData("javascript:alert(1)", true, false)]
    public void OnlyWebLinksOpenAndThePlayerAlwaysComesBack(string link, bool hasBrowser, bool opens)
    {
        using var test = TestWorld.Start();
        test.Devices.HasBrowser = hasBrowser;
        List<string> heard = [];
        test.World.Presence.FocusChanged += hasFocus => heard.Add($"focus {hasFocus}");
        test.World.Presence.PauseChanged += isPaused => heard.Add($"pause {isPaused}");

        test.World.Presence.OpenLink(link);
        test.Step();
        Assert.Equal(opens ? 1 : 0, test.Devices.OpenedLinks.Count);
        // An opened link leaves the player away, with two events heard, until the tap brings the
        // other two. A refused link or a missing browser has already sent all four.
        Assert.Equal(opens ? 2 : 4, heard.Count);

        test.TapAt(Vector2.One);
        Assert.Equal(["focus False", "pause True", "focus True", "pause False"], heard);
    }
}
