/*
 * Launches the desktop program several times as a process of its own and times each from its start
 * until its log holds the line that DesktopGame writes once the first level is presented. The
 * median time and the highest memory peak are reported.
 */
using System.Diagnostics;
using Drellwick.Desktop;
using Drellwick.Testing;

namespace Drellwick.Benchmarks.Window;

/// <summary>Starts the real program on a new data folder, and waits for its first level.</summary>
internal static class LaunchBenchmark
{
    private const int Launches = 5;

    public static void Run()
    {
        var launches = new Timings();
        var resident = 0L;
        for (var i = 0; i < Launches; i++)
        {
            using var data = new TempFolder();
            using var game = new Process();
            game.StartInfo = new(
                "dotnet", [Path.Combine(AppContext.BaseDirectory, "Drellwick.Desktop.dll"), "--data-dir", data.Path]);
            launches.Time(() => StartAndWait(game, data.File("drellwick.log")));
            // Read before the kill, since a process that has exited no longer gives this figure.
            resident = Math.Max(resident, game.PeakWorkingSet64);
            game.Kill();
            // Kill does not wait for the end, and the data folder is disposed right after this.
            game.WaitForExit();
        }

        Report.AtMost("From launch to the first level drawn", 1500, launches.Median, "ms", $"{launches}");
        Report.AtMost("... resident memory by then", 250, resident >> 20, "MB");
    }

    private static void StartAndWait(Process game, string log)
    {
        game.Start();
        while (!File.Exists(log) || !File.ReadAllText(log).Contains(DesktopGame.FirstLevelShown))
        {
            // Doubles as the pause of up to 5 ms between two looks at the log.
            if (game.WaitForExit(milliseconds: 5))
            {
                throw new InvalidOperationException("The game ended before it showed a level.");
            }
        }
    }
}
