using System.Diagnostics;

namespace Drellwick.Benchmarks.Window;

/// <summary>How long each run of something took. For frames the slow ones matter, so none is dropped.</summary>
internal sealed class Timings
{
    private readonly List<double> _milliseconds = [];

    public double Median => Percentile(50);

    public double Worst => Percentile(100);

    public void Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        _milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    public double Percentile(int percent) =>
        _milliseconds.Order().ElementAt((int)Math.Ceiling(_milliseconds.Count * percent / 100.0) - 1);

    public override string ToString() =>
        $"median {Report.Number(Median)}, worst {Report.Number(Worst)}, of {_milliseconds.Count}";
}
