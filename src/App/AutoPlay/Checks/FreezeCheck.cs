namespace App.AutoPlay.Checks;

/// <summary>A frame that took longer than a screen may take to answer means the game stood still: a fault, with the
/// step it stood still in. The heartbeat file tells a watcher outside the game, by its time, that frames still come,
/// and by its text, which step is played.</summary>
public sealed class FreezeCheck(string? heartbeat)
{
    const float TouchEvery = 1f;

    float nextTouch;
    string written = "";

    public void Tick(AutoPlayRun run)
    {
        if (Time.FrameCount > 1 && Time.UnscaledDeltaTime > AutoPlayRun.AnswerWithin)
            run.Fault($"the game stood still for {Time.UnscaledDeltaTime:0.0} s");
        if (heartbeat is null || Time.RealtimeSinceStartup < nextTouch) return;
        nextTouch = Time.RealtimeSinceStartup + TouchEvery;
        if (written != run.Step)
        {
            written = run.Step;
            Platform.Storage.AtomicFile.WriteText(heartbeat, written + "\n");
        }
        else File.SetLastWriteTimeUtc(heartbeat, WallClock.UtcNow);
    }
}
