using Platform.Diagnostics;

namespace Game.Tests.Common;

/// Collects what the engine logs while it is alive; errors thrown inside engine calls surface here.
public sealed class LogCapture : IDisposable
{
    public readonly List<(LogLevel Level, string Message)> Messages = new();

    public LogCapture() => Log.MessageLogged += OnLog;

    public IEnumerable<string> Errors => Messages.Where(m => m.Level == LogLevel.Error).Select(m => m.Message);

    public IEnumerable<string> Warnings => Messages.Where(m => m.Level == LogLevel.Warning).Select(m => m.Message);

    public void Dispose() => Log.MessageLogged -= OnLog;

    private void OnLog(LogLevel level, string message) => Messages.Add((level, message));
}
