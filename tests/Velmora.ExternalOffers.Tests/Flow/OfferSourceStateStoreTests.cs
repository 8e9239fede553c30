/*
 * Checks how the state of each source is kept in the preferences, both the exact stored form and
 * the reading of damaged values.
 */
using Velmora.ExternalOffers.Flow;

namespace Velmora.ExternalOffers.Tests.Flow;

public sealed class OfferSourceStateStoreTests
{
    /// <summary>
    /// Written out in full so that a change in how keys are made fails here; with other keys, state
    /// already saved on devices would no longer be found.
    /// </summary>
    private const string SeenKey = "oeo_77ade8805e77e32681411921ac48b6ff";
    private const string TimeKey = "oeo_61bb477705288100c560325783c00d31";

    private readonly Preferences _preferences = new(new TestDevices());

    /// <summary>
    /// Gives a new store on each use, so what is read must come from the preferences.
    /// </summary>
    private OfferSourceStateStore Store => new(_preferences);

    [Fact]
    public void TheStoredFormatStaysAsPlayersHaveIt()
    {
        Store.SetHasSeenPopup("fluent", true);
        Store.SetLastInteractionUtc("fluent", new DateTime(12345, DateTimeKind.Utc));

        Assert.Equal(("MQ==", "MTIzNDU="), (_preferences.GetString(SeenKey), _preferences.GetString(TimeKey)));
        Assert.False(Store.GetHasSeenPopup("Fluent"));
    }

    /// <summary>
    /// None of these may throw: the flag reads as not seen and the time as DateTime.MinValue.
    /// </summary>
    [Theory]
    [InlineData("1")]
    [InlineData("LTU=")]
    [InlineData("OTAwMDAwMDAwMDAwMDAwMDAwMA==")]
    [InlineData("////")]
    public void ADamagedValueCountsAsNone(string stored)
    {
        _preferences.SetString(SeenKey, stored);
        _preferences.SetString(TimeKey, stored);

        Assert.False(Store.GetHasSeenPopup("fluent"));
        Assert.Equal(DateTime.MinValue, Store.GetLastInteractionUtc("fluent"));
    }
}
