using System.Diagnostics;

namespace Drellwick.Desktop.Tests;

public sealed class PublishTests
{
#if DEBUG
    private const string Configuration = "Debug";
#else
    private const string Configuration = "Release";
#endif

    [WindowFact]
    public void ThePublishedFolderPlaysFromAnotherWorkingDirectory()
    {
        using var published = new TempFolder();
        Publish(published.Path);

        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        using var game = new GameProcess(display, data.Path, programFolder: published.Path);
        game.RepeatUntil(display.TapACubeOfTheFirstLevel, () => game.CountOf("win_level") > 0);

        Assert.DoesNotMatch("Warning|Error|Exception", game.Log);
        Assert.Empty(FilesIn(Repository.Content).Except(FilesIn(published.File("content"))));
    }

    private static IEnumerable<string> FilesIn(string folder) => Directory
        .GetFiles(folder, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(folder, file));

    /// <summary>Publishes what was built for these tests; building again would rewrite files that are in use.</summary>
    private static void Publish(string folder)
    {
        string[] arguments =
        [
            "publish", "src/Drellwick.Desktop", "--no-build", "--disable-build-servers",
            "--configuration", Configuration, "--output", folder,
        ];
        using var publish = Process.Start(new ProcessStartInfo(GameProcess.Dotnet, arguments)
        {
            WorkingDirectory = Repository.Root,
            RedirectStandardOutput = true,
        })!;
        var output = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        Assert.True(publish.ExitCode == 0, output);
    }
}
