using System.Diagnostics;

namespace Drellwick.Benchmarks.Window;

/// <summary>How long each run of something took. For frames the slow ones matter, so none is dropped.</summary>
internal sealed class Timings(string name)
{
    private readonly List<double> _milliseconds = [];

    public double Median => Percentile(50);

    public void Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        _milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    public override string ToString() => $"{name,-36} median {Median,6:F1} ms   99% {Percentile(99),6:F1} ms   "
        + $"worst {Percentile(100),6:F1} ms   ({_milliseconds.Count} runs)";

    private double Percentile(int percent) =>
        _milliseconds.Order().ElementAt((int)Math.Ceiling(_milliseconds.Count * percent / 100.0) - 1);
}
