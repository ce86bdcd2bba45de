using Platform.Diagnostics;

namespace Game.Tests.Game;

/// A first start with no server to be reached, played for a while: the log holds no errors, and the missing server is
/// told of once, not on every try.
public sealed class OfflineLogTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void AnOfflineStartAndAMinuteOfPlayLogNoErrorsAndTellOfTheMissingServerOnce()
    {
        boot.Play(boot.ToTitle());
        boot.StepFor(60);
        // Whole lines: the collection's own print cuts long messages short.
        var errors = boot.Env.Logged(LogLevel.Error).ToList();
        Assert.True(errors.Count == 0, string.Join(Environment.NewLine, errors));
        var host = new Uri(boot.Env.HomeUrl).Authority;
        Assert.Single(boot.Env.Logged(LogLevel.Warning), m => m.Contains(host, StringComparison.Ordinal));
    }
}
