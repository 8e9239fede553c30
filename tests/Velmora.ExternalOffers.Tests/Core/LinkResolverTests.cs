/*
 * Checks that a link template is filled from named values without a value adding parts to the
 * link.
 */
using Velmora.ExternalOffers.Core;

namespace Velmora.ExternalOffers.Tests.Core;

public sealed class LinkResolverTests
{
    /// <summary>
    /// A null value is still a known name. The hostile value holds separators and a placeholder,
    /// which must come out escaped and not be filled again.
    /// </summary>
    private static readonly Dictionary<string, string?> Values = new()
    {
        ["id"] = "7",
        ["absent"] = null,
        ["hostile"] = "a b&c=d?e#f/{id}",
    };

    /// <summary>
    /// An unknown placeholder stays as text in the path but removes its whole parameter in the
    /// query, and a "?" with nothing left after it goes too.
    /// </summary>
    [Theory]
    [InlineData("x/{id}/{unknown}", "x/7/{unknown}")]
    [InlineData("x?a={id}&b={unknown}&bare&{unknown}&{id}", "x?a=7&bare&7")]
    [InlineData("x?a={absent}", "x?a=")]
    [InlineData("x?a={id}{unknown}", "x")]
    [InlineData("x?", "x")]
    [InlineData("x?&&{id}=b={id}?&", "x?{id}=b=7?")]
    [InlineData("x?a={id&b={{id}", "x?a={id")]
    [InlineData("x/a%20b c?d=e/f#{id}", "x/a%20b c?d=e/f#7")]
    [InlineData("x/{hostile}", "x/a%20b%26c%3Dd%3Fe%23f%2F%7Bid%7D")]
    [InlineData("x?a={hostile}&z", "x?a=a%20b%26c%3Dd%3Fe%23f%2F%7Bid%7D&z")]
    public void PlaceholdersAreFilledAndCannotChangeTheShapeOfTheLink(string template, string link) =>
        Assert.Equal(link, LinkResolver.Resolve(template, Values));
}
