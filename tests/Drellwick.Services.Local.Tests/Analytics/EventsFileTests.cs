/*
 * Checks the events file that the local analytics and attribution services both append to, one
 * JSON object per line. Each test starts an installation in its own folder, sends events through
 * the service interfaces, and reads the file back either as raw lines or through SentEvent. The
 * raw form pins the exact text, the parsed form only names and parameters. The later tests cover
 * the file's size limit and what happens while it cannot be opened.
 */
using Drellwick.Services.Analytics;
using Drellwick.Services.Attribution;

namespace Drellwick.Services.Local.Tests.Analytics;

public class EventsFileTests
{
    [Fact]
    public void AnEventIsOneLineWithItsParametersTypedAndInOrder()
    {
        using var install = new Installation();
        install.Start();

        // The values are picked to go wrong easily: z does not fit in 32 bits, z before a shows
        // that nothing is sorted, and the line break must be escaped or the event would take up
        // two lines.
        install.Service<ICloudAnalytics>().LogEvent("paid", new("z", 5_000_000_000), new("a", 0.25), new("m", "1\n2"));

        Assert.Equal(
            """{"time":"2027-03-10T12:00:00Z","service":"cloud-analytics","name":"paid","parameters":""" +
            """{"z":5000000000,"a":0.25,"m":"1\n2"}}""",
            Assert.Single(File.ReadAllLines(install.DataFile("events.jsonl"))));
    }

    [Fact]
    public void AttributionReportsRevenueAndAcceptsOnlyAPurchaseThatHasAToken()
    {
        using var install = new Installation();
        install.Start();
        var attribution = install.Service<IAttribution>();
        var purchase = new AttributionEvent("bought") { Revenue = 2.99, Currency = "USD", ProductId = "no_ads" };

        attribution.TrackAdRevenue(new AdRevenue("house", 0.0025, "EUR") { Unit = "banner" });
        // A purchase without a token is answered with false but still recorded, which is why three
        // lines are expected below and not two.
        Assert.False(install.Await(attribution.VerifyAndTrackPurchaseAsync(purchase)));
        Assert.True(install.Await(attribution.VerifyAndTrackPurchaseAsync(purchase with { PurchaseToken = "t" })));

        Assert.Equal(
            [
                "ad_revenue source=house revenue=0.0025 currency=EUR unit=banner",
                "bought revenue=2.99 currency=USD product_id=no_ads",
                "bought revenue=2.99 currency=USD product_id=no_ads purchase_token=t",
            ],
            SentEvent.ReadAll(install.DataFile("events.jsonl")).Select(sent => sent.ToString()));
    }

    [Fact]
    public void TheFileRollsOverAtFiveMegabytesAndKeepsOnePredecessor()
    {
        using var install = new Installation();
        install.Start();
        var twoMegabytes = new EventParameter("padding", new string('x', 2_000_000));

        // With 2 MB each, a and b fill 4 MB, so c would pass the limit and starts a new file. The
        // same happens at e: c and d become the predecessor and replace a and b.
        foreach (var name in "a b c d e".Split(' '))
        {
            install.Service<ICloudAnalytics>().LogEvent(name, twoMegabytes);
        }

        Assert.Equal(["c", "d"], SentEvent.ReadAll(install.DataFile("events.jsonl.1")).Select(sent => sent.Name));
        Assert.Equal(["e"], SentEvent.ReadAll(install.DataFile("events.jsonl")).Select(sent => sent.Name));
    }

    [Fact]
    public void FilesThatCannotBeWrittenAreReportedOnceEachAndTakenUpAgainLater()
    {
        using var install = new Installation();
        install.Start();
        var analytics = install.Service<ICloudAnalytics>();
        // A folder under the file's name makes each attempt to open it fail, also for the log
        // below.
        var inTheWay = Directory.CreateDirectory(install.DataFile("events.jsonl"));
        Directory.CreateDirectory(install.DataFile("drellwick.log"));

        analytics.LogEvent("lost");
        analytics.LogEvent("lost");
        inTheWay.Delete();
        analytics.LogEvent("kept");

        // One error for the events file, although two events were lost, and one for the log, whose
        // folder is still in the way.
        Assert.Equal(2, install.Logged.Errors.Count());
        Assert.Equal("kept", Assert.Single(SentEvent.ReadAll(install.DataFile("events.jsonl"))).Name);
    }
}
