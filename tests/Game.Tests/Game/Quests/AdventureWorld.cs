/*
 * Assembles a small running game for adventure quest tests. The constructor starts the host, hangs
 * the managers under one root, lets the caller extend it, adds the container, then swaps in the
 * fixture's dialog lines and steps three frames. Tests then call Talk, Next and Step, and read the
 * outcome from Dialog, View, Heard and Owned. Interactions need frames to take effect, so Talk and
 * Next step two themselves.
 */
using Common.Managers;
using Common.Model;
using Game.Tests.Common;
using Platform.Core;
using Platform.Hosting;
using Game.Tests.Game.Rewards;
using Gameplay;
using QuestSystems;
using QuestSystems.Adventure;
using Scenes;
using States;

namespace Game.Tests.Game.Quests;

/// A headless host with the settings model, a state machine holding the gameplay screen and the adventure screens, the adventure quest
/// manager, and the quests the settings name; dialog lines come from a fixture.
public sealed class AdventureWorld : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly AdventureQuestManager Adventure;
    /// <summary>
    /// Gathers the quest states reported through the callback that Talk passes along, in the order
    /// they arrive over the whole test.
    /// </summary>
    public readonly List<EQuestState> Heard = [];

    public AdventureWorld(Action<Settings>? settings = null, (string Key, string Text)[]? lines = null, Action<GameObject>? extend = null)
    {
        Host = new HeadlessHost(new HostOptions { LogToFile = false });
        WallClock.Set(HeadlessHost.ClockStart);
        var root = new GameObject("Managers");
        RewardsWorld.AddChild<GameCallbacksManager>(root);
        // First, as in the game: the adventure takes the quests the settings already hold.
        RewardsWorld.AddChild<OfflineModelManager>(root).change = settings;
        RewardsWorld.AddChild<CanvasManager>(root).mainCanvas = CanvasManager.CreateDefaultCanvas();
        var machine = RewardsWorld.AddChild<StateMachineManager>(root);
        var gameplay = new GameObject(nameof(GameplayState));
        gameplay.Transform.SetParent(machine.Transform, false);
        gameplay.AddComponent<GameplayState>().uiTemplateResource = MainScene.GAMEPLAY_VIEW;
        machine.startingState = gameplay.GetComponent<GameplayState>();
        MainScene.Register();
        AdventureViews.AddStates(machine.GameObject);
        Adventure = RewardsWorld.AddChild<AdventureQuestManager>(root);
        Adventure.GameObject.AddComponent<ImageGrabber>();
        extend?.Invoke(root);
        // Player data is reached through a static, so it is cleared here, before the container is
        // added, to keep items from an earlier test out of this one.
        PlayerData.get.Dispose();
        root.AddComponent<ManagersContainer>();
        // Replaces the parser so that dialog lines come from the fixture. Without given lines it
        // holds none.
        Adventure.questsTranslationsParser = new QuestTranslationsParser(AdventureDialogTexts.Texts(lines ?? []));
        Step(3);
    }

    /// Quest slot i named, asking for two of resource 7 and paying one of resource 9.
    public static Action<Settings> NamedQuests(params (int Slot, string Name)[] quests) => settings =>
    {
        // Runs later, when the settings model applies it as its change. The slot number serves as
        // the quest id that tests pass to GetQuest.
        foreach (var (slot, name) in quests)
        {
            settings.SetString(AdventureQuestModule.keyQuestName(slot), name);
            settings.SetInt(AdventureQuestModule.keyQuestRequirementId(slot), 7);
            settings.SetInt(AdventureQuestModule.keyQuestRequirementQty(slot), 2);
            settings.SetInt(AdventureQuestModule.keyQuestRewardType(slot), (int)ERewardType.ItemReward);
            settings.SetInt(AdventureQuestModule.keyQuestRewardItemId(slot), 9);
            settings.SetInt(AdventureQuestModule.keyQuestRewardQty(slot), 1);
        }
    };

    public StateMachineManager Machine => Manager.Get<StateMachineManager>()!;

    /// <summary>
    /// Null whenever another screen is current, which is how tests see that no dialog opened. View
    /// needs an open dialog and throws without one.
    /// </summary>
    public AdventureQuestState? Dialog => Machine.currentState as AdventureQuestState;

    public AdventureQuestStateConnector View => Dialog!.connector!;

    public static PlayerItems Owned => PlayerData.get.playerItems;

    public void Talk(int questId)
    {
        Adventure.OnPlayerInteraction(questId, Heard.Add);
        Step(2);
    }

    public void Next()
    {
        View.nextStepButton!.OnClick.Invoke();
        Step(2);
    }

    /// The answers shown, in button order.
    public string[] Answers() => [.. View.optionsButtons.Where(b => b.button.GameObject.ActiveSelf).Select(b => b.buttonText.Value)];

    public void Step(int frames = 1) => Host.StepFrames(frames);

    /// <summary>
    /// Counts 60 frames to the second and rounds up, so a part of a frame still runs: 0.51 seconds
    /// is 30.6 and becomes 31 frames.
    /// </summary>
    public void StepSeconds(float seconds) => Host.StepFrames((int)MathF.Ceiling(seconds * 60f));

    public void Dispose()
    {
        PlayerData.get.Dispose();
        Host.Dispose();
    }
}
