namespace Platform.Core;

/// <summary>
/// A stopwatch on the host's real clock: the window's time, or the time a headless host was stepped by. Budgets of
/// real time per frame measured with it come out the same in every stepped run.
/// </summary>
public class RealtimeStopwatch
{
    double startedAt;
    double before;

    public bool IsRunning { get; private set; }

    /// <summary>Real seconds measured so far, including the running span.</summary>
    public double ElapsedSeconds => before + (IsRunning ? Time.RealtimeSinceStartupPrecise - startedAt : 0);

    public double ElapsedMilliseconds => ElapsedSeconds * 1000;

    public void Start()
    {
        if (IsRunning) return;
        startedAt = Time.RealtimeSinceStartupPrecise;
        IsRunning = true;
    }

    public void Stop()
    {
        if (!IsRunning) return;
        before = ElapsedSeconds;
        IsRunning = false;
    }

    /// <summary>Stops and forgets what was measured.</summary>
    public void Reset()
    {
        IsRunning = false;
        before = 0;
    }

    public void Restart()
    {
        Reset();
        Start();
    }
}
