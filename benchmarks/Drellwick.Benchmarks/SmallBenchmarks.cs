/*
 * Measures each benchmark class within this process, reduces each report to its median in
 * milliseconds and passes the figures to Report. Run picks results by position, so the order of
 * methods and parameter values in the benchmark classes decides which figure lands in which row.
 * GarbageBenchmark does its own counting and runs between them.
 */
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Loggers;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Drellwick.Testing;
using Perfolizer.Horology;

namespace Drellwick.Benchmarks;

/// <summary>Runs the benchmarks that need no window, briefly, and holds each against its target.</summary>
internal static class SmallBenchmarks
{
    private static readonly Job Brief = Job.Default.WithToolchain(InProcessEmitToolchain.Instance)
        .WithIterationTime(TimeInterval.FromMilliseconds(100)).WithWarmupCount(10).WithIterationCount(12);

    public static void Run()
    {
        var frames = Measure<BoardFrameBenchmarks>(Brief).Select(Milliseconds).ToList();
        Report.AtMost("Update of the largest level, at rest", 1, frames[0], "ms");
        Report.AtMost("... turning", 1, frames[1], "ms");
        GarbageBenchmark.Run();

        // The setup of a tap prepares one frame only, so an iteration must be a single call: a
        // second call would measure whichever frame came next.
        var once = Brief.WithWarmupCount(40).WithIterationCount(40).WithInvocationCount(1).WithUnrollFactor(1);
        var tap = Measure<BoardTapBenchmarks>(once).Select(Milliseconds).ToList();
        Report.AtMost(
            "Slowest frame of a tap", 2, tap.Max(), "ms",
            $"press, release, launch: {string.Join(", ", tap.Select(Report.Number))}");

        var jellies = Measure<JellyBenchmarks>(Brief).Select(Milliseconds).ToList();
        Report.AtMost("Physics step with 60 jellies astir", 4, jellies[0], "ms");
        Report.Note("... with all of them asleep", $"{Report.Number(jellies[1])} ms");

        ReportOffersReader();
    }

    private static void ReportOffersReader()
    {
        var reports = Measure<OffersJsonBenchmarks>(Brief);
        // In both lists the 10 KB median is at 0 and the 100 KB one at 1, as in the Params of the
        // class.
        var (ours, platform) = (Of(nameof(OffersJsonBenchmarks.Offers)), Of(nameof(OffersJsonBenchmarks.Platform)));
        Report.AtMost(
            "Offers' JSON reader against `JsonDocument`, 10 KB", 4, ours[0] / platform[0], "times",
            $"{Report.Number(ours[0])} ms");
        var growth = ours[1] / ours[0];
        // A reader whose time grows with the text gives about 10, a quadratic one nearer 100. From
        // 0.2 ms to 2.4 ms is 12 times, which passes.
        Report.Row("... 100 KB against 10 KB", "about 10 times", $"{growth:F1} times", growth < 15);

        List<double> Of(string method) => reports
            .Where(each => each.BenchmarkCase.Descriptor.WorkloadMethod.Name == method).Select(Milliseconds).ToList();
    }

    /// <summary>
    /// The statistics are in nanoseconds, so 2,500,000 becomes 2.5.
    /// </summary>
    private static double Milliseconds(BenchmarkReport report) => report.ResultStatistics!.Median / 1e6;

    /// <summary>A report for each method and parameter, in the order in which they are declared.</summary>
    private static List<BenchmarkReport> Measure<T>(Job job)
    {
        using var artifacts = new TempFolder();
        var log = new AccumulationLogger();
        var summary = BenchmarkRunner.Run<T>(
            ManualConfig.CreateEmpty().AddJob(job).AddLogger(log).WithArtifactsPath(artifacts.Path));
        // All is true of an empty list, hence the check of the length. The log only accumulates
        // and is not printed, so the exception carries it.
        return summary.Reports.Length > 0 && summary.Reports.All(report => report.Success)
            ? [.. summary.Reports]
            : throw new InvalidOperationException(log.GetLog());
    }
}
