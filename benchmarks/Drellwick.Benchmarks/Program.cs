using BenchmarkDotNet.Running;
using Drellwick.Benchmarks.Window;

// benchmarks/run starts this twice: for whole frames on a display, and for the small benchmarks.
if (args is ["--window"])
{
    LaunchBenchmark.Run();
    using var frames = new FrameBenchmarks();
    frames.Run();
}
else
{
    BenchmarkSwitcher.FromAssembly(typeof(Timings).Assembly).Run(args);
}
