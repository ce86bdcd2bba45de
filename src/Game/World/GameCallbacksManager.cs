using Common.Managers;

namespace Gameplay;

/// Calls its listeners, in registration order, when gameplay starts or restarts.
public class GameCallbacksManager : Manager
{
    private List<IGameCallbacksListener>? listeners;

    public override void Init()
    {
    }

    public void RegisterListener(IGameCallbacksListener listener) => (listeners ??= new List<IGameCallbacksListener>()).Add(listener);

    public void UnregisterObject(IGameCallbacksListener listener) => listeners?.Remove(listener);

    /// The gameplay screen calls this when it starts.
    public void GameplayStarted()
    {
        foreach (var listener in Listeners()) listener.OnGameplayStarted();
    }

    /// Called when the current world is left or reloaded.
    public void Restart()
    {
        foreach (var listener in Listeners()) listener.OnGameplayRestarted();
    }

    private IGameCallbacksListener[] Listeners() => listeners?.ToArray() ?? Array.Empty<IGameCallbacksListener>();
}
