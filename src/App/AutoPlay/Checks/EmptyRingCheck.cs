using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;

namespace App.AutoPlay.Checks;

/// <summary>Watches the line the world logs once its first ring of chunks is built: a world whose ring completes with
/// chunks but not one mesh shows the player only sky.</summary>
public sealed partial class EmptyRingCheck : IDisposable
{
    readonly ConcurrentQueue<string> empty = new();

    public EmptyRingCheck() => Log.MessageLogged += OnMessage;

    void OnMessage(LogLevel level, string message)
    {
        if (Ring().Match(message) is not { Success: true } ring) return;
        var chunks = int.Parse(ring.Groups[1].Value, CultureInfo.InvariantCulture);
        var meshed = int.Parse(ring.Groups[2].Value, CultureInfo.InvariantCulture);
        if (chunks > 0 && meshed == 0) empty.Enqueue(message);
    }

    public void Report(AutoPlayRun run)
    {
        foreach (var line in empty) run.Fault($"a world's ring completed with no meshed chunk (\"{line}\")");
    }

    [GeneratedRegex(@"^Chunk ring complete: (\d+) chunks, (\d+) with meshes")]
    private static partial Regex Ring();

    public void Dispose() => Log.MessageLogged -= OnMessage;
}
