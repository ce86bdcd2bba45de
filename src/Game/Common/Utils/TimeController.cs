using Platform.Rendering;
using Platform.Storage;

namespace Common.Utils;

/// Keeps the real and the scaled play time of all sessions in the preferences store.
public class TimeController : Behaviour
{
    public const float checkingFrequencyInSecs = 1f;
    public const string TIME_SINCE_STARTUP_KEY = "timeSinceStartup";
    public const string SCALED_TIME_KEY = "scaledTimeStartup";

    // Shared by every controller of the run: a reloaded scene's new controller must not count the run's real time again.
    private static float lastSavedRealtime;

    static TimeController() => EngineLoop.ShuttingDown += () => lastSavedRealtime = 0f;

    public float timeSinceFirstStartup;
    public float gameplayTime;
    public float lastCheckTime;

    protected override void Start()
    {
        timeSinceFirstStartup = Prefs.GetInt(TIME_SINCE_STARTUP_KEY, 0);
        gameplayTime = Prefs.GetInt(SCALED_TIME_KEY, 0);
        lastCheckTime = lastSavedRealtime;
    }

    protected override void Update()
    {
        var now = Time.RealtimeSinceStartup;
        if (now > lastCheckTime + checkingFrequencyInSecs)
        {
            timeSinceFirstStartup += now - lastCheckTime;
            lastCheckTime = now;
            lastSavedRealtime = now;
            Prefs.SetInt(TIME_SINCE_STARTUP_KEY, (int)timeSinceFirstStartup);
            Prefs.SetInt(SCALED_TIME_KEY, (int)gameplayTime);
        }
        gameplayTime += Time.DeltaTime;
        Shader.SetGlobalFloat("_UnscaledTime", Time.UnscaledElapsed);
    }
}
