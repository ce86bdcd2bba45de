using Common.Managers;
using Platform.Diagnostics;

namespace Gameplay;

/// Calls its listeners, in registration order, at the two save ticks and when gameplay starts or restarts.
public class GameCallbacksManager : Manager
{
    /// <summary>Stores saved after the listeners at each save tick; the worlds join with the current world's preferences.</summary>
    public static event Action? savingStores;

    /// Raised as gameplay starts or restarts, before the listeners hear of it.
    public static event Action? gameplayStarting;

    private List<IGameCallbacksListener>? createdListeners;

    public override void Init()
    {
    }

    /// Listeners that were destroyed without unregistering are let go here: each world entered registers its own,
    /// and the last world's would otherwise stay alive with everything they hold.
    public void RegisterListener(IGameCallbacksListener obj)
    {
        createdListeners ??= [];
        createdListeners.RemoveAll(static l => l is Platform.Core.EngineObject gone && !gone);
        createdListeners.Add(obj);
    }

    public void UnregisterObject(IGameCallbacksListener obj) => createdListeners?.Remove(obj);

    public void FrequentSave()
    {
        DoForEveryObject(createdListeners, l => l.OnGameSavedFrequent());
        SaveStores();
    }

    public void InFrequentSave()
    {
        DoForEveryObject(createdListeners, l => l.OnGameSavedInfrequent());
        SaveStores();
    }

    private static void SaveStores()
    {
        GameAreas.Join();
        savingStores?.Invoke();
    }

    /// The gameplay screen calls this when it starts.
    public void GameplayStarted()
    {
        gameplayStarting?.Invoke();
        DoForEveryObject(createdListeners, l => l.OnGameplayStarted());
    }

    /// Called when the current world is left or reloaded.
    public void Restart()
    {
        gameplayStarting?.Invoke();
        DoForEveryObject(createdListeners, l => l.OnGameplayRestarted());
    }

    /// Walks the live list, so a listener added during the walk is called in it too. One listener that fails is
    /// logged and skipped: the others still save, and the tick is not tried again every frame.
    public static void DoForEveryObject(List<IGameCallbacksListener>? list, Action<IGameCallbacksListener> action)
    {
        if (list == null) return;
        for (var i = 0; i < list.Count; i++)
        {
            try
            {
                action(list[i]);
            }
            catch (Exception exception)
            {
                Log.Error($"A game callbacks listener ({list[i].GetType().Name}) failed: {exception}");
            }
        }
    }
}
