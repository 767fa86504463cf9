using BenchmarkDotNet.Running;

// Pick benchmarks with --filter, e.g. --filter '*Frame*'; no arguments lists them.
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
