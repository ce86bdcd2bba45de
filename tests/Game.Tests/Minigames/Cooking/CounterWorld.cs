/*
 * Builds a headless game with just the managers and screens that counter games use. The
 * constructor registers the views, hangs each manager under one root, sets the starting state and
 * steps the host, so a test receives a running machine. Tests advance time through Host and must
 * dispose the world to release it.
 */
using Common.Managers;
using Game.Tests.Common;
using Gameplay;
using Platform.Hosting;
using Scenes;
using States;

namespace Game.Tests.Minigames.Cooking;

/// The world's managers a counter game needs (coins, passive income, the counter games) and a state machine with
/// the counters' screens, starting on an empty screen.
public sealed class CounterWorld : IDisposable
{
    public HeadlessHost Host { get; } = new(new HostOptions { LogToFile = false });

    public CounterWorld(params PreparingMinigame[] games)
    {
        CounterViews.Register();
        var managers = new GameObject("Managers");
        Child<OfflineModelManager>(managers);
        Child<CanvasManager>(managers).mainCanvas = CanvasManager.CreateDefaultCanvas();
        Child<CraftSoftCurrencyManager>(managers);
        Child<TimeManager>(managers);
        Child<IncomeManager>(managers);
        // The caller's games are handed over before the first frame runs.
        Child<CookingPizzaManager>(managers).games = games;
        var machine = Child<StateMachineManager>(managers);
        var start = ViewKit.AddState<DummyState>(machine.GameObject);
        start.uiTemplate = Templates.Build("DummyView", v => v.AddComponent<DummyStateConnector>());
        machine.startingState = start;
        CounterViews.AddStates(machine.GameObject);
        // The container is added last, when the managers are already in place beneath it.
        managers.AddComponent<ManagersContainer>();
        Host.StepFrames(2);
    }

    public void Dispose() => Host.Dispose();

    public static StateMachineManager Machine => Manager.Get<StateMachineManager>()!;

    /// <summary>
    /// The parent is set before the component is added, so the manager is already under the root
    /// when it is created.
    /// </summary>
    private static T Child<T>(GameObject root) where T : Manager, new()
    {
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(root.Transform, false);
        return obj.AddComponent<T>();
    }
}
