using System.Diagnostics;
using Drellwick.Testing;

namespace Drellwick.Benchmarks.Window;

/// <summary>
/// Wins 200 levels in a row through the pointer, with ads and offers. That is hours of play, so only some frames are
/// drawn. After every fifty rounds, what the game holds is counted, each time with the largest level in play.
/// </summary>
internal static class RoundsBenchmark
{
    private const int Laps = 4;
    private const int RoundsPerLap = 50;
    private const int SecondsToSettle = 5;
    private const int FramesPerDrawInPlay = 400;
    private const int FramesPerDrawBetweenRounds = 50;

    public static void Run()
    {
        using var window = new DrawingWindow();
        using var game = TestGame.AtLevel(0, new GameSetup { Offers = true });
        var (frames, drawn) = (0, 0);
        game.Stepped += () =>
        {
            if (++frames % (game.Manager.IsGameOver ? FramesPerDrawBetweenRounds : FramesPerDrawInPlay) == 0)
            {
                window.Draw(game.World);
                drawn++;
            }
        };

        var laps = Enumerable.Range(0, Laps).Select(_ => PlayLap(game, window)).ToList();
        Report.AtMost(
            $"Resident memory, the peak of {Laps * RoundsPerLap} rounds", 250,
            Process.GetCurrentProcess().PeakWorkingSet64 >> 20, "MB", $"{frames} frames, {drawn} of them drawn");
        Report.Note("... MB after 50, 100, 150 and 200 rounds", string.Join(", ", laps.Select(lap => lap.Resident)));
        ReportLevel("objects", lap => lap.Census.Objects);
        ReportLevel("tweens", lap => lap.Census.Tweens);
        ReportLevel("routines", lap => lap.Census.Routines);
        ReportLevel("bodies", lap => lap.Census.Bodies);

        // What the caches hold depends on what happened to be drawn last.
        ReportLevel("textures", lap => lap.Textures, slack: 5);
        ReportLevel("managed heap, KB", lap => lap.Heap, slack: 256);

        void ReportLevel(string what, Func<Lap, long> count, int slack = 0) => Report.Row(
            $"... {what}", "level", string.Join(", ", laps.Select(count)),
            count(laps[^1]) <= laps.Take(Laps / 2).Max(count) + slack);
    }

    private static Lap PlayLap(TestGame game, DrawingWindow window)
    {
        for (var round = 0; round < RoundsPerLap; round++)
        {
            game.PlayRound();

            // These are kept for tests to look at, and are no part of the game.
            game.Logged.Entries.Clear();
            game.Devices.Sounds.Clear();
            game.Devices.Impacts.Clear();
        }

        game.Manager.gameData.Level = BoardFrameBenchmarks.LargestLevel;
        game.RestartRound();
        game.Run(SecondsToSettle);
        window.Draw(game.World);
        return new Lap(
            Census.Of(game.World), window.CountTextures(), Environment.WorkingSet >> 20,
            GC.GetTotalMemory(forceFullCollection: true) >> 10);
    }

    private sealed record Lap(Census Census, int Textures, long Resident, long Heap);
}
