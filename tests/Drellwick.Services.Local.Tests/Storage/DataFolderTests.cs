/*
 * Checks the data folder that holds the player's database, preferences and log: who may open it,
 * what survives a kill, and how damage, locks and failed writes are told apart. Reading Data opens
 * the folder on first use and Stop closes it, so tests that tamper with the files stop first and
 * let the next read open them again. Open tries for a further copy without replacing the one in
 * use. Problems that the player has to solve arrive as a GameFilesException, while those the game
 * can live with are logged.
 */
using Drellwick.Services.Local.Storage;
using Microsoft.Data.Sqlite;

namespace Drellwick.Services.Local.Tests.Storage;

public class DataFolderTests
{
    [Fact]
    public void ANewFolderIsItsOwnersAlone()
    {
        using var install = new Installation();

        install.Start();

        // Unix file modes do not exist on Windows, so only the start itself is exercised there.
        if (!OperatingSystem.IsWindows())
        {
            var ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
            Assert.Equal(ownerOnly, File.GetUnixFileMode(install.DataPath));
        }
    }

    [Fact]
    public void WhatWasWrittenIsInTheFilesOfAProcessThatNeverClosedThem()
    {
        using var running = new Installation();
        running.Data.Record.Write("users/u/LevelNumber", 7);
        running.Data.Preferences.Write("notice", "1");

        using var afterKill = new Installation();
        Directory.CreateDirectory(afterKill.DataPath);
        // Copies while the first installation still has the files open, as a killed process would
        // leave them. The pattern also takes in side files that SQLite keeps next to the database,
        // which may hold the latest writes.
        foreach (var file in Directory.GetFiles(running.DataPath, "player.db*"))
        {
            File.Copy(file, afterKill.DataFile(Path.GetFileName(file)));
        }

        Assert.Equal(7, (int?)afterKill.Data.Record.Read("users/u/LevelNumber"));
        Assert.Equal("1", afterKill.Data.Preferences.ReadAll()["notice"]);
    }

    [Fact]
    public void ASecondCopyIsTurnedAwayUntilTheFirstHasEnded()
    {
        using var install = new Installation();
        install.Start();

        // Opens the same folder a second time while the started world still holds it.
        var refusal = Assert.Throws<GameFilesException>(install.Open);

        Assert.Contains($"already running on the data folder {install.DataPath}", refusal.Message);
        // The refused attempt must not have harmed the first copy: it can still write, and the
        // value is there after a proper restart.
        install.World.Preferences.SetInt("undisturbed", 1);
        install.Start();
        Assert.Equal(1, install.World.Preferences.GetInt("undisturbed"));
    }

    [Theory]
    [InlineData("not a database")]
    [InlineData("cut short")]
    [InlineData("a page overwritten")]
    public void ADamagedDatabaseIsKeptAndTheGameStartsAfresh(string damage)
    {
        using var install = new Installation();
        install.Data.Record.Write("users/u/LevelNumber", 7);
        // The database must be closed before its bytes are read and replaced.
        install.Stop();
        var sound = File.ReadAllBytes(install.DataFile("player.db"));
        // The last two keep the start of the file intact, so it still looks like a database; one
        // ends at byte 5000, the other has bytes 4096 to 8191 overwritten.
        byte[] damaged = damage switch
        {
            "not a database" => [.. "These are not the bytes of any database."u8],
            "cut short" => sound[..5000],
            _ => [.. sound[..4096], .. Enumerable.Repeat((byte)0xAB, 4096), .. sound[8192..]],
        };
        File.WriteAllBytes(install.DataFile("player.db"), damaged);
        // Takes the first free name, so the new copy has to become number 2 and leave this one as
        // it is.
        File.WriteAllText(install.DataFile("player.db.damaged-1"), "set aside earlier");

        // This read opens the folder, which sets the damaged file aside and begins an empty
        // database.
        Assert.Null(install.Data.Record.Read("users"));

        var keptAs = install.DataFile("player.db.damaged-2");
        Assert.Equal(damaged, File.ReadAllBytes(keptAs));
        Assert.Equal("set aside earlier", File.ReadAllText(install.DataFile("player.db.damaged-1")));
        Assert.Contains(keptAs, Assert.Single(install.Logged.Warnings));
        Assert.Contains(keptAs, File.ReadAllText(install.DataFile("drellwick.log")));
    }

    [Fact]
    public void ABusyDatabaseIsNeverTakenForADamagedOne()
    {
        using var install = new Installation();
        install.Data.Record.Write("users/u/LevelNumber", 7);
        install.Stop();

        // Without pooling, leaving the block really closes the connection and frees the lock,
        // which the last read of this test depends on.
        using (var other = new SqliteConnection($"Data Source={install.DataFile("player.db")};Pooling=False"))
        {
            other.Open();
            new SqliteCommand("PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE", other).ExecuteNonQuery();
            Assert.Contains("in use by another program", Assert.Throws<GameFilesException>(install.Open).Message);
        }

        // A locked database cannot be read either, but setting it aside would cost the player the
        // progress in it.
        Assert.Empty(Directory.GetFiles(install.DataPath, "*damaged*"));
        Assert.Equal(7, (int?)install.Data.Record.Read("users/u/LevelNumber"));
    }

    /// <summary>
    /// The first row puts a file where the data folder belongs. The second breaks the shipped
    /// settings, which stops the game, whereas a broken override in the data folder only brings a
    /// warning.
    /// </summary>
    [Theory]
    [InlineData("data", "cannot be used")]
    [InlineData("settings.json", "Install the game again")]
    public void AFileThatIsInTheWayOrBrokenIsNamedToThePlayer(string name, string advice)
    {
        using var install = new Installation();
        File.WriteAllText(install.Folder.File(name), "{ broken");

        var message = Assert.Throws<GameFilesException>(install.Open).Message;

        Assert.Contains(install.Folder.File(name), message);
        Assert.Contains(advice, message);
    }

    [Fact]
    public void APreferenceThatCannotBeSavedIsLoggedAndHoldsForTheRun()
    {
        using var install = new Installation();
        install.Start();
        install.BreakWrites();

        install.World.Preferences.SetInt("notice", 1);

        // The value is served for this run although the database refused it, and the failure shows
        // up only in the log.
        Assert.Equal(1, install.World.Preferences.GetInt("notice"));
        Assert.Contains("Could not save \"notice\"", Assert.Single(install.Logged.Errors));
    }
}
