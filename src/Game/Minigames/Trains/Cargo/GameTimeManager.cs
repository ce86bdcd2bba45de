using Common.Managers;
using Gameplay;
using Platform.Storage;

namespace TransportGame;

/// The game's total real and played time over every launch. A save writes the earlier launches' totals plus this
/// launch's, so saving often never counts a stretch twice.
public class GameTimeManager : Manager, IGameCallbacksListener
{
    public const string RealTimeKey = "game.time.manager.real.time";
    public const string PlayTimeKey = "game.time.manager.play.time";

    public float lastSesionRealTime;
    public float lastSesionPlayTime;
    /// Game time since this launch: it stands still while the game is paused or slowed.
    public float time;
    private bool loaded;

    public override void Init()
    {
        lastSesionRealTime = Prefs.GetFloat(RealTimeKey, 0f);
        lastSesionPlayTime = Prefs.GetFloat(PlayTimeKey, 0f);
        loaded = true;
        Get<GameCallbacksManager>()?.RegisterListener(this);
    }

    protected override void Update() => time += Time.DeltaTime;

    public float GetPlayTime() => lastSesionPlayTime + time;

    public float GetRealTime() => lastSesionRealTime + Time.RealtimeSinceStartup;

    public void Save()
    {
        if (!loaded) return;
        Prefs.SetFloat(RealTimeKey, GetRealTime());
        Prefs.SetFloat(PlayTimeKey, GetPlayTime());
        Prefs.Save();
    }

    public void OnGameSavedFrequent() => Save();

    public void OnGameSavedInfrequent() => Save();

    public void OnGameplayStarted()
    {
    }

    public void OnGameplayRestarted()
    {
    }

    protected override void OnDestroy()
    {
        Save();
        GetIfPresent<GameCallbacksManager>()?.UnregisterObject(this);
    }
}
