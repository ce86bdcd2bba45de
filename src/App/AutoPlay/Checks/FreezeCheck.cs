namespace App.AutoPlay.Checks;

/// <summary>The heartbeat file tells a watcher outside the game which step is played, and that frames still come: a
/// game that stops drawing is stopped from outside as stuck. A long frame is only logged: on a busy machine a frame can
/// take seconds without the game being at fault.</summary>
public sealed class FreezeCheck(string? heartbeat)
{
    const float LongFrame = AutoPlayRun.AnswerWithin;

    readonly HeartbeatFile? beat = heartbeat is null ? null : new HeartbeatFile(heartbeat);

    public void Tick(AutoPlayRun run)
    {
        if (Time.FrameCount > 1 && Time.UnscaledDeltaTime > LongFrame)
            Log.Warning($"Autoplay saw a frame of {Time.UnscaledDeltaTime:0.0} s during {run.Step}.");
        beat?.Beat(run.Step);
    }
}
