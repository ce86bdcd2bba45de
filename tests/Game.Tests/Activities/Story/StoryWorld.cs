/*
 * Builds a small tree of managers on a headless host, enough for the story manager to run without
 * real scenes. The state machine holds a dummy state to start in, the title and a loading state
 * that writes each request into Loads. Story templates are registered as factories by name, and
 * the entries made by Entry refer to those names. A test builds the world, presses play and then
 * reads Loads or the story manager; disposing the world ends its host.
 */
using Common.Managers;
using Common.Managers.States;
using Common.Model;
using Game.Tests.Common;
using Game.Tests.Game.Rewards;
using Gameplay;
using Platform.Hosting;
using States;
using StorySystem;

namespace Game.Tests.Activities.Story;

/// The story manager over a state machine with the title and a loading screen that only notes what it was asked
/// to load; story templates are registered by name.
public sealed class StoryWorld : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly StoryManager Story;
    public readonly SavedWorldManager Worlds;
    public readonly GameCallbacksManager Callbacks;
    public readonly List<StartParameter?> Loads = [];

    public StoryWorld(IEnumerable<SceneRunConfig> entries, Action<Settings>? settings = null, Action? beforeStart = null)
    {
        Host = new HeadlessHost(new HostOptions { LogToFile = false });
        // Stored values have to be in place before the managers are made, so this runs after the
        // host exists and ahead of everything else.
        beforeStart?.Invoke();
        var root = new GameObject("Managers");
        Callbacks = RewardsWorld.AddChild<GameCallbacksManager>(root);
        RewardsWorld.AddChild<OfflineModelManager>(root).change = settings;
        var machine = RewardsWorld.AddChild<StateMachineManager>(root);
        var dummy = new GameObject(nameof(DummyState));
        dummy.Transform.SetParent(machine.Transform, false);
        dummy.AddComponent<DummyState>().uiTemplate = Templates.Build("DummyView", v => v.AddComponent<DummyStateConnector>());
        machine.startingState = dummy.GetComponent<DummyState>();
        new GameObject(nameof(TitleState)).AddComponent<TitleState>().Transform.SetParent(machine.Transform, false);
        var loading = new GameObject(nameof(LoadLevelState));
        loading.Transform.SetParent(machine.Transform, false);
        // The state writes into the very list the test reads, so Loads needs no copying and keeps
        // the order of the requests.
        loading.AddComponent<NotingLoadLevelState>().loads = Loads;
        Worlds = RewardsWorld.AddChild<SavedWorldManager>(root);
        Story = RewardsWorld.AddChild<StoryManager>(root);
        Story.storyScene = [.. entries];
        // Added last, when the managers hang under the root and the story has its entries, so that
        // whatever it starts finds them complete.
        root.AddComponent<ManagersContainer>();
        Host.StepFrames(2);
    }

    public TitleState Title => Manager.Get<StateMachineManager>()!.GetStateInstance<TitleState>()!;

    public void PressPlay()
    {
        // Calls the action set on the title's play button directly. It must have been set during
        // start, or the call fails here; the two frames then let the loading state be entered.
        Title.customOnStartAction!();
        Host.StepFrames(2);
    }

    /// A template whose scene ends when its one requirement comes true.
    public static void RegisterTemplate(string name)
    {
        // The factory builds a fresh object for each use, so a requirement that came true in one
        // scene does not carry over to the next.
        Resources.RegisterTemplate(name, () =>
        {
            var root = new GameObject(name);
            var scene = root.AddComponent<StoryScene>();
            var action = root.AddComponent<StoryAction>();
            action.doneRequirements = [root.AddComponent<ActionRequirement>()];
            scene.actions = [action];
            return root;
        });
    }

    /// A template whose one action has nothing to wait for: it is done as soon as it is made.
    public static void RegisterDoneTemplate(string name)
    {
        Resources.RegisterTemplate(name, () =>
        {
            var root = new GameObject(name);
            // The action gets no requirements, and an empty list counts as fulfilled.
            root.AddComponent<StoryScene>().actions = [root.AddComponent<StoryAction>()];
            return root;
        });
    }

    public static SceneRunConfig Entry(string template, bool skippable = false) => new() { templateName = template, skippable = skippable };

    public void Dispose() => Host.Dispose();
}
