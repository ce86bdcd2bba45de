using BenchmarkDotNet.Running;

// `dotnet run -c Release --project bench -- --filter '*' --inProcess` runs every benchmark (in this process: the
// assembly is not named after its project file); `--list flat` names them.
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
