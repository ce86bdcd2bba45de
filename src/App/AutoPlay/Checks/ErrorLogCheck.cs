using System.Collections.Concurrent;

namespace App.AutoPlay.Checks;

/// <summary>Gathers the error lines the game logs (from any thread) and reports each kind once at the end, with how
/// often it came: the game logs no error of its own while a player plays as the script does.</summary>
public sealed class ErrorLogCheck : IDisposable
{
    readonly ConcurrentQueue<string> errors = new();

    public ErrorLogCheck() => Log.MessageLogged += OnMessage;

    void OnMessage(LogLevel level, string message)
    {
        if (level == LogLevel.Error && !message.StartsWith("Autoplay", StringComparison.Ordinal)) errors.Enqueue(message);
    }

    public void Report(AutoPlayRun run)
    {
        foreach (var kind in errors.GroupBy(FirstLine))
            run.Fault($"the log has the ERROR line \"{kind.Key}\"{(kind.Count() > 1 ? $" {kind.Count()} times" : "")}");
    }

    static string FirstLine(string message) => message.Split('\n', 2)[0].Trim();

    public void Dispose() => Log.MessageLogged -= OnMessage;
}
