using System.Runtime.CompilerServices;
using Platform.Hosting;

// The engine keeps one current host and one clock per process, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
// Processes side by side share the suite: each runs the classes it claims.
[assembly: TestFramework("Game.Tests.Sharing.ClaimingTestFramework", "Blockwright.Game.Tests")]

namespace Game.Tests;

internal static class TestAssembly
{
    // No test reads the real clock: before any runs, the wall clock stands at the headless hosts' start.
    [ModuleInitializer]
    internal static void StopTheWallClock() => WallClock.Set(HeadlessHost.ClockStart);

    // Nor is any a development run unless it asks for one, whatever the build: code run without a host sees the same.
    [ModuleInitializer]
    internal static void NoDevelopmentBuild() => Platform.Core.Application.IsDevelopmentBuild = false;
}
