/*
 * Reads the command line and runs the game until it ends or a quit signal cancels it. The exit
 * code is 0 after a normal run, 1 when the game reports that it cannot start and 2 when the
 * arguments are wrong.
 */
using System.CommandLine;
using Drellwick.Desktop;
using Drellwick.Desktop.Windowing;
using Drellwick.Puzzle.Scenes;
using Drellwick.Services.Local.Storage;

NativeHeap.ReturnLargeBlocksWhenFreed();

var sceneNames = GameScenes.All.Select(each => each.Name).ToArray();
var dataDirectory = new Option<string>("--data-dir")
{
    Description = "The folder of the player's files",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultPath,
};
var scene = new Option<string>("--scene")
{
    Description = $"The scene to start in: {string.Join(", ", sceneNames)}",
    HelpName = "NAME",
    DefaultValueFactory = _ => sceneNames[0],
};
scene.AcceptOnlyFromAmong(sceneNames);

var command = new RootCommand("Drellwick: turn the board, and tap its cubes away.") { dataDirectory, scene };
command.SetAction(line =>
{
    try
    {
        using var console = new ConsoleLog();
        using var quit = new QuitSignals();
        // The index is always found, because the option accepts only these names and defaults to
        // the first. Being declared last, the game is disposed first, while the log and the
        // signals still exist.
        using var game = new DesktopGame(
            line.GetRequiredValue(dataDirectory), Array.IndexOf(sceneNames, line.GetRequiredValue(scene)));
        game.Run(quit.Token);
        return 0;
    }
    catch (Exception exception) when (exception is WindowException or GameFilesException or InvalidDataException)
    {
        Console.Error.WriteLine($"Drellwick cannot start. {exception.Message}");
        return 1;
    }
});

var parsed = command.Parse(args);
if (parsed.Errors is [var error, ..])
{
    Console.Error.WriteLine($"{error.Message}{Environment.NewLine}Use --help to see the options.");
    return 2;
}

// With the library's own handler off, exceptions that the action does not catch surface unchanged.
return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
