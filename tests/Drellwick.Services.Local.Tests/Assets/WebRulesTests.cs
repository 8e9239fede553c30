using Drellwick.Services.Local.Assets;

namespace Drellwick.Services.Local.Tests.Assets;

// The loopback server has no certificate that the game would trust, so https is put to the rules directly.
public class WebRulesTests
{
    [Theory]
    [InlineData("https", "https://b.example/a.json", true)]
    [InlineData("http", "https://b.example/a.json", true)]
    [InlineData("https", "http://b.example/a.json", false)]
    [InlineData("https", "http://a.example/site/a.json", false)]
    [InlineData("https", "ftp://a.example/site/a.json", false)]
    public void NeitherARedirectNorALocationLeadsDownFromHttps(string scheme, string target, bool isAllowed)
    {
        var (catalog, file) = (new Uri($"{scheme}://a.example/site/catalog.json"), new Uri(target));

        Assert.Equal((isAllowed, isAllowed), (catalog.MayLeadTo(file), catalog.MayList(file)));
    }
}
