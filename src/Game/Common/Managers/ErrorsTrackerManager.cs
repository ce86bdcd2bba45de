using Platform.Diagnostics;

namespace Common.Managers;

/// <summary>Counts the errors and exceptions logged on any thread and reports the count at most every 5 seconds.</summary>
public class ErrorsTrackerManager : Manager
{
    public const float TRACKS_INTERVAL = 5f;

    private int errorsPendingToBeTracked;
    public float lastTrackTime;

    public int ErrorsPending => Volatile.Read(ref errorsPendingToBeTracked);

    public override void Init()
    {
        Interlocked.Exchange(ref errorsPendingToBeTracked, 0);
        Log.MessageLogged += OnMessageLogged;
    }

    protected override void OnDestroy()
    {
        Log.MessageLogged -= OnMessageLogged;
        base.OnDestroy();
    }

    // Runs on whatever thread logged: touches nothing but the counter.
    private void OnMessageLogged(LogLevel level, string message)
    {
        // Exceptions are logged at error level too.
        if (level == LogLevel.Error) Interlocked.Increment(ref errorsPendingToBeTracked);
    }

    protected override void Update()
    {
        if (Time.RealtimeSinceStartup <= lastTrackTime + TRACKS_INTERVAL) return;
        lastTrackTime = Time.RealtimeSinceStartup;
        if (ErrorsPending > 0) Track();
    }

    public void Track()
    {
        var count = Interlocked.Exchange(ref errorsPendingToBeTracked, 0);
        Get<StatsManager>()?.ErrorsOccurred(count);
        Log.Info("successfully tracked");
    }
}
