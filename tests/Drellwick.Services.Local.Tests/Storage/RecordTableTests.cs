/*
 * Checks the record table against a real SQLite database, with a new Installation for each case.
 * The tests write JSON nodes by path and read them back as trees; the first also queries the raw
 * rows. Together they cover which rows a write replaces, how odd characters in a path are treated,
 * and what a failed write leaves behind.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Drellwick.Services.Local.Tests.Storage;

public class RecordTableTests
{
    [Fact]
    public void AWriteReplacesItsNodeWithARowForEachLeafAndTouchesNoNeighbour()
    {
        using var install = new Installation();
        var record = install.Data.Record;
        record.Write("users/a/Stale", 1);
        record.Write("users/ab/Level", 2);
        record.Write("users/a.b", "kept");

        record.Write("users/a", JsonNode.Parse("""{ "Bag": 5, "Shop": { "NoAds": true } }""")!);
        // Bag held the leaf 5, and a node cannot be both leaf and parent, so the row users/a/Bag
        // must give way to users/a/Bag/Coins.
        record.Write("users/a/Bag/Coins", 120);

        Assert.Equal(
            ["users/a.b=\"kept\"", "users/a/Bag/Coins=120", "users/a/Shop/NoAds=true", "users/ab/Level=2"],
            install.Data.Database.Query("SELECT path || '=' || value FROM record ORDER BY path", row => row[0]));
        Assert.Equal("""{"Bag":{"Coins":120},"Shop":{"NoAds":true}}""", record.Read("users/a")!.ToJsonString());
        Assert.Null(record.Read("users/nobody"));
    }

    [Theory]
    [InlineData("%")]
    [InlineData("_")]
    [InlineData("a' OR '1'='1")]
    public void APathIsOnlyEverAName(string name)
    {
        using var install = new Installation();
        install.Data.Record.Write("users/a/Level", 1);

        Assert.Null(install.Data.Record.Read($"users/{name}"));
        install.Data.Record.Write($"users/{name}", 2);

        Assert.Equal(1, (int?)install.Data.Record.Read("users/a/Level"));
    }

    [Fact]
    public void AWriteThatFindsTheDiskFullLeavesTheOldNodeWhole()
    {
        using var install = new Installation();
        install.Data.Record.Write("users/a/Level", 1);
        // SQLite will not set the limit below the pages already in use, so this stops further
        // growth, and the 100,000 characters below cannot fit.
        install.Data.Database.Execute("PRAGMA max_page_count = 1");

        var tooLarge = new JsonObject { ["Level"] = 2, ["Diary"] = new string('x', 100_000) };
        Assert.Throws<SqliteException>(() => install.Data.Record.Write("users/a", tooLarge));

        Assert.Equal("""{"Level":1}""", install.Data.Record.Read("users/a")!.ToJsonString());
    }
}
