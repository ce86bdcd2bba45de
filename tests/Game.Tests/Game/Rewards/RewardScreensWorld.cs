/*
 * Builds on RewardsWorld so that tests can open reward screens and step through them. The
 * constructor hangs a canvas and a state machine under the managers' root, gives the machine its
 * starting gameplay state and the reward states, and runs a few frames. Tests then push states
 * through Machine, call Step, and read the open screen with Current. Disposing it disposes the
 * inner world.
 */
using Common.Managers;
using Common.Model;
using Gameplay;
using Scenes;
using States;

namespace Game.Tests.Game.Rewards;

/// The rewards world with the game's reward content, a canvas and a state machine holding the reward screens.
public sealed class RewardScreensWorld : IDisposable
{
    public readonly RewardsWorld World;

    public RewardScreensWorld(Action<Settings>? settings = null, string? dataDir = null, DateTime? now = null, Action<GameObject>? extend = null)
    {
        World = new RewardsWorld(settings, dataDir, now, extend: root =>
        {
            RewardsWorld.AddChild<CanvasManager>(root).mainCanvas = CanvasManager.CreateDefaultCanvas();
            var machine = RewardsWorld.AddChild<StateMachineManager>(root);
            var gameplay = new GameObject(nameof(GameplayState));
            gameplay.Transform.SetParent(machine.Transform, false);
            gameplay.AddComponent<GameplayState>().uiTemplateResource = MainScene.GAMEPLAY_VIEW;
            machine.startingState = gameplay.GetComponent<GameplayState>();
            var dummy = new GameObject(nameof(DummyState));
            dummy.Transform.SetParent(machine.Transform, false);
            dummy.AddComponent<DummyState>().uiTemplate = Templates.Build("DummyView", v => v.AddComponent<DummyStateConnector>());
            MainScene.Register();
            // The rewards manager must already be under the root here, since the reward states are
            // built from it.
            RewardViews.AddStates(machine.GameObject, root.GetComponentInChildren<RewardsManager>()!);
            // Runs last, so a caller's additions can find the canvas, the machine and the states.
            extend?.Invoke(root);
        }, gameContent: true);
        // Lets the starting state come up before a test pushes its own.
        Step(3);
    }

    public RewardsManager Registry => World.Registry;

    public StateMachineManager Machine => Manager.Get<StateMachineManager>()!;

    public void Step(int frames = 1) => World.Host.StepFrames(frames);

    /// <summary>
    /// Gives null when another kind of state is current, so a test can assert on the result
    /// directly.
    /// </summary>
    public T? Current<T>() where T : class => Machine.currentState as T;

    public void Dispose() => World.Dispose();
}
