/*
 * Starts the program as a process and checks how it ends: with an answer, with a refusal or after
 * being told to quit. Tests create a GameProcess, wait for its Ending and look at exit code,
 * output and errors. Refusals share AssertRefused, which blocks until the process is gone. Where
 * the game has to be running first, the test waits for its window and a sign in its log or events
 * before it acts.
 */
namespace Drellwick.Desktop.Tests;

public sealed class StartAndQuitTests : IDisposable
{
    /// <summary>
    /// xUnit creates an instance for each case, so no case sees the files another one left.
    /// </summary>
    private readonly TempFolder _data = new();

    [WindowTheory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", "1.0.0")]
    public void ItAnswersQuestionsWithoutADisplay(string option, string answer)
    {
        // Neither a display nor a data folder is given, so the answer must come before either is
        // needed.
        using var game = new GameProcess(display: null, dataDirectory: null, [option]);
        var ending = game.WaitForExit();
        Assert.Equal((0, ""), (ending.ExitCode, ending.Errors));
        Assert.Contains(answer, ending.Output, StringComparison.Ordinal);
    }

    [WindowTheory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--scene Nowhere", "Nowhere")]
    [InlineData("--scene Game", "no display")]
    public void ABadOptionOrNoDisplayIsExplained(string arguments, string explanation)
    {
        // The split makes two arguments of "--scene Nowhere". "--scene Game" gets past the check
        // of the name and so reaches the missing display.
        using var game = new GameProcess(display: null, _data.Path, arguments.Split(' '));
        AssertRefused(game, explanation);
    }

    [WindowFact]
    public void AnOldOpenGlOrAnUnusableDataFolderIsExplained()
    {
        using var display = new VirtualDisplay();
        // The variable makes Mesa report OpenGL 2.1, which is below the 3.3 the message has to
        // name.
        using var oldDriver = new GameProcess(display, _data.Path, environment: ["MESA_GL_VERSION_OVERRIDE=2.1"]);
        AssertRefused(oldDriver, "OpenGL 3.3");

        File.WriteAllText(_data.File("a-file"), "");
        // The path leads through an ordinary file, so no folder can be created there.
        using var noFolder = new GameProcess(display, _data.File("a-file/data"));
        AssertRefused(noFolder, "a-file/data");
    }

    [WindowFact]
    public void BrokenFilesAreReportedAndASecondCopyIsTurnedAway()
    {
        File.WriteAllText(_data.File("player.db"), "This is no database, though it is long enough to be one.");
        File.WriteAllText(_data.File("remote-config.json"), "{ oops");
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, _data.Path);
        game.WaitUntil(() => display.Window != "" && game.Log.Contains(DesktopGame.FirstLevelShown));

        // The first copy is still running on this folder, and the refusal has to name the folder.
        using var secondCopy = new GameProcess(display, _data.Path);
        AssertRefused(secondCopy, _data.Path);

        game.Send(Signal.Terminate);
        var ending = game.WaitForExit();
        // Damaged files are no reason to fail: the game reached its first level and ends with 0,
        // while its errors name both the configuration file and the name under which the damaged
        // database is kept.
        Assert.Equal(0, ending.ExitCode);
        Assert.Contains(_data.File("player.db.damaged-1"), ending.Errors, StringComparison.Ordinal);
        Assert.Contains(_data.File("remote-config.json"), ending.Errors, StringComparison.Ordinal);
    }

    [WindowTheory]
    [InlineData(Signal.Interrupt)]
    [InlineData(Signal.Terminate)]
    [InlineData(null)]
    public void ASignalOrTheCloseButtonEndsItInGoodOrder(Signal? signal)
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, _data.Path, environment: ["SDL_AUDIO_DRIVER=none"]);
        game.WaitUntil(() => display.Window != "" && game.Events.Count > 0);

        // Null stands for the close button, which reaches the program through the display and not
        // as a signal.
        if (signal is null)
        {
            display.CloseWindow();
        }
        else
        {
            game.Send(signal.Value);
        }

        Assert.Equal(new Ending(0, "", ""), game.WaitForExit());
        Assert.DoesNotContain("Exception", game.Log, StringComparison.Ordinal);
        // SQLite removes its write-ahead log when the last connection closes properly, so a file
        // left here would mean that the database was still open at the end.
        Assert.False(File.Exists(_data.File("player.db-wal")), "The database was closed.");
    }

    public void Dispose() => _data.Dispose();

    private static void AssertRefused(GameProcess game, string explanation)
    {
        var ending = game.WaitForExit();
        Assert.InRange(ending.ExitCode, 1, 2);
        Assert.Contains(explanation, ending.Errors, StringComparison.Ordinal);
        // Lines of a .NET stack trace begin this way, so a crash that happens to contain the
        // explanation does not pass as a refusal.
        Assert.DoesNotContain("   at ", ending.Errors, StringComparison.Ordinal);
    }
}
