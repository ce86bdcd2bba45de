using UEM;

namespace Minigames.Trains;

/// How the metro scene's parts talk over the event bus: every listener hears every event for as long as it lives,
/// and every event is raised once.
public static class MetroEvents
{
    public static void Listen<T>(Action<EventContext> handler) =>
        UniversalEventsMagistral.Instance.RegisterForEvent<T>(handler, UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);

    public static void Forget<T>(Action<EventContext> handler)
    {
        if (UniversalEventsMagistral.Exist) UniversalEventsMagistral.Instance.UnregisterForEvent<T>(handler);
    }

    public static void Raise<T>(T metroEvent, object? sender) =>
        UniversalEventsMagistral.Instance.RaiseEvent(metroEvent, sender, UniversalEventsMagistral.EventLifeTime.OneTime);
}
