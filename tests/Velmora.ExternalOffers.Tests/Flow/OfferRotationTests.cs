/*
 * Checks the order in which sources take turns. TryPickNext searches from the cursor and asks a
 * verdict for each source; CommitShow then counts the show and moves on.
 */
using Velmora.ExternalOffers.Flow;
using static Velmora.ExternalOffers.Flow.OfferRotation;

namespace Velmora.ExternalOffers.Tests.Flow;

public sealed class OfferRotationTests
{
    private readonly OfferRotation _rotation = new();

    /// <summary>
    /// The empty id and "off" are left out, so every test starts from the pattern A, B, A, C.
    /// </summary>
    public OfferRotationTests() => _rotation.Rebuild(["A", "B", "", "A", "off", "C"], id => id != "off");

    /// <summary>
    /// Limit 0 means no limit. A source that reaches its limit loses all its places: with A limited
    /// to 1, only B and C alternate afterwards.
    /// </summary>
    [Theory]
    [InlineData("A", 0, "ABACABAC")]
    [InlineData("A", 1, "ABCBCBCB")]
    [InlineData("A", 2, "ABACBCBC")]
    [InlineData("C", 1, "ABACABAA")]
    public void SourcesTakeTurnsUntilTheyReachTheirLimit(string limited, int limit, string shows)
    {
        var shown = "";
        while (shown.Length < shows.Length && _rotation.TryPickNext(_ => Verdict.Show) is { } source)
        {
            _rotation.CommitShow(source, source == limited ? limit : 0);
            shown += source;
        }

        Assert.Equal(shows, shown);
    }

    [Fact]
    public void ARoundOfSkipsCostsNobodyTheirTurn()
    {
        // Moves the cursor from A to B; the fruitless round must leave it there.
        _rotation.AdvanceCursor();

        Assert.Null(_rotation.TryPickNext(_ => Verdict.Skip));
        Assert.Equal("B", _rotation.TryPickNext(_ => Verdict.Show));
    }

    [Fact]
    public void ARemovalDoesNotEndTheSearchEarly()
    {
        // A is skipped and B removed, which shortens the pattern during the search, yet the search
        // must still get as far as C.
        var picked = _rotation.TryPickNext(id => id switch
        {
            "A" => Verdict.Skip,
            "B" => Verdict.Remove,
            _ => Verdict.Show,
        });

        Assert.Equal("C", picked);
        Assert.Equal(["A", "A", "C"], _rotation.Pattern);
        Assert.Null(_rotation.TryPickNext(_ => Verdict.Remove));
        Assert.Equal(0, _rotation.Count);
    }
}
