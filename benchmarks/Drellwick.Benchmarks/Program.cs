/*
 * Runs the one benchmark that its single argument names and returns 0; any other arguments print
 * the choices and return 2.
 */
using Drellwick.Benchmarks;
using Drellwick.Benchmarks.Window;
using Drellwick.Desktop;

NativeHeap.ReturnLargeBlocksWhenFreed();

Action? part = args switch
{
    ["launch"] => LaunchBenchmark.Run,
    ["cold"] => ColdBuildBenchmark.Run,
    ["frames"] => FrameBenchmarks.Run,
    ["small"] => SmallBenchmarks.Run,
    ["rounds"] => RoundsBenchmark.Run,
    _ => null,
};
if (part is null)
{
    Console.Error.WriteLine("Name one part: launch, cold, frames, small or rounds.");
    return 2;
}

part();
return 0;
