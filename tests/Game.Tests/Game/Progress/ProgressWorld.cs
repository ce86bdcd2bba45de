/*
 * Builds the smallest running game in which experience can be granted: a headless host, the
 * offline settings model and the progress manager under one parent object. The constructor creates
 * the managers, steps the host once, initialises the progress variables and then starts recording
 * events. Disposing it disposes the host, so a test that reuses a data folder must do that first.
 */
using Common.Managers;
using Common.Model;
using Game.Tests.Common;
using Gameplay;
using Platform.Hosting;
using UEM;

namespace Game.Tests.Game.Progress;

/// A headless host with the settings model and the player's level manager, and the events the level raises.
public sealed class ProgressWorld : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly ProgressManager Progress;
    /// <summary>
    /// Both kinds of event share this list, so it also shows their order.
    /// </summary>
    public readonly List<object> Raised = [];

    public ProgressWorld(Action<Settings>? settings = null, string? dataDir = null, Action<GameObject>? extendManagers = null)
    {
        Host = new HeadlessHost(new HostOptions { LogToFile = false, DataDir = dataDir });
        var managers = new GameObject("Managers");
        Child<OfflineModelManager>(managers).change = settings;
        Progress = Child<ProgressManager>(managers);
        extendManagers?.Invoke(managers);
        // Added once all the manager children exist, those from extendManagers included.
        managers.AddComponent<ManagersContainer>();
        Host.Step();
        Progress.InitVariables();
        // Listening starts after the step and the initialisation, so a test's list holds nothing
        // raised during start-up.
        UniversalEventsMagistral.Instance.RegisterForEvent<Events.ExpEvent>(c => Raised.Add(c.EventObject!),
            UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        UniversalEventsMagistral.Instance.RegisterForEvent<Events.LevelupEvent>(c => Raised.Add(c.EventObject!),
            UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
    }

    /// <summary>
    /// Puts each manager on its own child object, named after its type.
    /// </summary>
    private static T Child<T>(GameObject parent) where T : Component, new()
    {
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(parent.Transform, false);
        return obj.AddComponent<T>();
    }

    public void Dispose() => Host.Dispose();
}
