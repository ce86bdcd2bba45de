namespace App.AutoPlay.Checks;

/// <summary>The heartbeat file tells a watcher outside the game, by its time, that frames still come, and by its text,
/// which step is played: a game that stops drawing is stopped from outside as stuck. That watch is on the wall clock,
/// the one budget a check keeps there, since a game that draws no frame moves no game clock. A long frame is only
/// logged: on a busy machine a frame can take seconds without the game being at fault.</summary>
public sealed class FreezeCheck(string? heartbeat)
{
    const float TouchEvery = 1f;
    const float LongFrame = AutoPlayRun.AnswerWithin;

    float nextTouch;
    string written = "";

    public void Tick(AutoPlayRun run)
    {
        if (Time.FrameCount > 1 && Time.UnscaledDeltaTime > LongFrame)
            Log.Warning($"Autoplay saw a frame of {Time.UnscaledDeltaTime:0.0} s during {run.Step}.");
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
