/*
 * Passes each propagated event synchronously to the listeners, held in one delegate that
 * subscribing and unsubscribing replace as a whole.
 */
namespace Common.Utils.GameEvents;

/// A process-wide channel of game events; listeners may be added and removed from any thread.
public static class GameEventsManager
{
    public delegate void OnGameEvent(GameEvent gameEvent);

    private static OnGameEvent? callbacks;

    public static event OnGameEvent listeners
    {
        add => Swap(value, add: true);
        remove => Swap(value, add: false);
    }

    public static void Propagate(GameEvent gameEvent) => callbacks?.Invoke(gameEvent);

    private static void Swap(OnGameEvent listener, bool add)
    {
        OnGameEvent? seen, next;
        // Starts over when another thread replaced the field after the read; a plain assignment
        // would lose that thread's change.
        do
        {
            seen = callbacks;
            next = add ? (OnGameEvent)Delegate.Combine(seen, listener) : (OnGameEvent?)Delegate.Remove(seen, listener);
        } while (Interlocked.CompareExchange(ref callbacks, next, seen) != seen);
    }
}
