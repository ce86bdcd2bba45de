namespace App;

/// <summary>A file a watcher outside the game reads: its time says frames still come, its text what the run is doing.
/// A game that draws no frame moves no game clock, so this one watch is on the wall clock.</summary>
public sealed class HeartbeatFile(string path)
{
    const float TouchEvery = 1f;

    float nextTouch;
    string written = "";

    /// <summary>Called every frame; touches the file about once a second, writing <paramref name="doing"/> when it changed.</summary>
    public void Beat(string doing)
    {
        if (Time.RealtimeSinceStartup < nextTouch) return;
        nextTouch = Time.RealtimeSinceStartup + TouchEvery;
        if (written != doing)
        {
            written = doing;
            Platform.Storage.AtomicFile.WriteText(path, doing + "\n");
        }
        else File.SetLastWriteTimeUtc(path, WallClock.UtcNow);
    }
}
