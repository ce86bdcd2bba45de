using UEM;

namespace Gameplay.Volleyball;

/// How the match's parts talk over the event bus: every listener hears every event for as long as it lives, and
/// every event is raised once.
public static class VolleyEvents
{
    public static void Listen<T>(Action<EventContext> handler) =>
        UniversalEventsMagistral.Instance.RegisterForEvent<T>(handler, UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);

    public static void Forget<T>(Action<EventContext> handler)
    {
        if (UniversalEventsMagistral.Exist) UniversalEventsMagistral.Instance.UnregisterForEvent<T>(handler);
    }

    public static void Raise<T>(T volleyEvent, object? sender) =>
        UniversalEventsMagistral.Instance.RaiseEvent(volleyEvent, sender, UniversalEventsMagistral.EventLifeTime.OneTime);
}
