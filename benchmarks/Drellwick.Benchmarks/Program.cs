using BenchmarkDotNet.Running;

// dotnet run -c Release --project benchmarks/Drellwick.Benchmarks -- --filter '*'
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
