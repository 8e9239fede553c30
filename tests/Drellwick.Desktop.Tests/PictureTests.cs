/*
 * Renders SVG sprites through Pictures and judges the outcome by pixels, by the warnings LogWatch
 * collects and by whether anything was thrown. PixelsOf is the shared path: it draws a Sprite on a
 * 16 by 16 bitmap and hands back the colours. The SVG strings range from the game's own art to
 * broken, self-referring and outward-pointing ones. xUnit makes a new instance for each case, so
 * the picture store and the log start fresh and Dispose releases them.
 */
using System.Net;
using System.Net.Sockets;
using Drellwick.Desktop.Painting;
using SkiaSharp;
using static Drellwick.Desktop.Tests.Driver.Hues;

namespace Drellwick.Desktop.Tests;

public sealed class PictureTests : IDisposable
{
    private readonly Pictures _pictures = new(DesktopGame.ContentDirectory);
    private readonly LogWatch _logged = new();

    /// <summary>
    /// The 5000 groups in the last entry are opened and closed in equal number, so it is the depth
    /// of nesting, not a missing tag, that has to be refused.
    /// </summary>
    public static TheoryData<string?> Unreadable =>
    [
        (string?)null,
        "",
        "<svg",
        "<html/>",
        """<!DOCTYPE svg [<!ENTITY e SYSTEM "file:///etc/passwd">]><svg><text>&e;</text></svg>""",
        Picture(string.Concat(Enumerable.Repeat("<g>", 5000).Concat(Enumerable.Repeat("</g>", 5000)))).Svg,
    ];

    [Fact]
    public void EveryShippedPictureDrawsSomething()
    {
        var files = Directory.GetFiles(Path.Combine(Repository.Content, "art"), "*.svg");
        Assert.NotEmpty(files);
        Assert.All(files, file => Assert.Contains(
            PixelsOf(new Sprite(Path.GetFileNameWithoutExtension(file))), pixel => pixel.Alpha > 0));
    }

    [Theory]
    [MemberData(nameof(Unreadable), DisableDiscoveryEnumeration = true)]
    public void APictureThatCannotBeReadDrawsNothingAndWarnsOnce(string? svg)
    {
        var sprite = new Sprite("broken", svg);
        // The same sprite is drawn twice, yet a single warning is allowed below, so a failed
        // picture must not be reported again when it is drawn again.
        Assert.All([.. PixelsOf(sprite), .. PixelsOf(sprite)], pixel => Assert.Equal(0, pixel.Alpha));
        Assert.Contains("broken", Assert.Single(_logged.Warnings), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("""<image href="PLACE/red.svg" width="100" height="100"/>""")]
    [InlineData("""<use href="PLACE/red.svg#red"/>""")]
    [InlineData("""<style>@import url("PLACE/red.css");</style><rect width="100" height="100"/>""")]
    [InlineData(
        """<filter id="f"><feImage href="PLACE/red.svg"/></filter><path d="M0 0H99V99" filter="url(#f)"/>""")]
    public void APictureFromOutsideLoadsNeitherFilesNorAddresses(string elements)
    {
        using var folder = new TempFolder();
        // These files exist and would paint red if loaded. None of the tested elements asks for
        // red itself, so a red pixel can come from nowhere else.
        File.WriteAllText(folder.File("red.svg"), Picture("""<path id="red" d="M0 0H99V99" fill="red"/>""").Svg);
        File.WriteAllText(folder.File("red.css"), "rect { fill: red }");
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();

        foreach (var place in new[] { folder.Path, $"file://{folder.Path}", $"http://{server.LocalEndpoint}" })
        {
            Assert.DoesNotContain(SKColors.Red, PixelsOf(Picture(elements.Replace("PLACE", place))));
        }

        // The listener never accepts, so a connection attempt would still be waiting in its queue
        // and Pending would be true.
        Assert.False(server.Pending());
    }

    /// <summary>
    /// The first two cases loop when drawn, directly or by way of a second group. The other three
    /// are definitions that take effect when something uses them, hence the extra path that refers
    /// to p in three ways. Endless recursion would overflow the stack, which .NET cannot catch, so
    /// the whole test run would die instead of one assertion failing.
    /// </summary>
    [Theory]
    [InlineData("""<g id="a"><use href="#a"/></g>""")]
    [InlineData("""<g id="a"><use href="#b"/></g><g id="b"><use href="#a"/></g>""")]
    [InlineData("""<pattern id="p" width="1" height="1"><rect width="9" height="9" fill="url(#p)"/></pattern>""")]
    [InlineData("""<mask id="p"><rect width="9" height="9" mask="url(#p)"/></mask>""")]
    [InlineData("""<clipPath id="p" clip-path="url(#p)"><rect width="9" height="9"/></clipPath>""")]
    public void APictureThatRefersToItselfDoesNotEndTheProgram(string elements) => Assert.Null(Record.Exception(() =>
        PixelsOf(Picture(elements + """<path d="M0 0H9V9Z" fill="url(#p)" mask="url(#p)" clip-path="url(#p)"/>"""))));

    public void Dispose()
    {
        _pictures.Dispose();
        _logged.Dispose();
    }

    private SKColor[] PixelsOf(Sprite sprite)
    {
        using var bitmap = _pictures.Square(sprite, 16);
        return bitmap.Pixels;
    }
}
