/*
 * Boots the real game, plays into the first world and finds the stone there. Tests move the player
 * to and from it with StandBy or use it directly, then follow the CutScenesManager through Playing
 * and WaitForTheEnd. The quest tests add a quest, tie it to the stone through questId and watch
 * its state across a scene. That quest may move only when a scene of the stone's own ends.
 */
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Platform.Physics;
using QuestSystems;
using QuestSystems.Adventure;
using Scenes;
using States;
using Tessaly;

namespace Game.Tests.Activities.CutScenes;

/// The builders' stone by the first world's start, on the real game: walking up to it plays its cut scene about the
/// stone once a visit, using it plays the scene again, and the end of its own scene moves its quest on.
public sealed class StoryStoneTests : IDisposable
{
    private readonly GameBoot boot = new();
    private readonly CutScenePlayerWithAction stone;

    public StoryStoneTests()
    {
        boot.Play(boot.ToTitle());
        // The stone is not there as soon as play starts, so the world gets up to 15 seconds to
        // bring it in.
        Assert.True(boot.StepUntil(() => GameObject.FindFirstObjectByType<CutScenePlayerWithAction>() != null, 15), "No stone by the start.");
        stone = GameObject.FindFirstObjectByType<CutScenePlayerWithAction>()!;
    }

    public void Dispose() => boot.Dispose();

    private static CutScenesManager Scenes => Manager.Get<CutScenesManager>()!;

    private const int StoneQuest = 77;

    private static QuestDataItem Quest => Manager.Get<AdventureQuestManager>()!.GetQuest(StoneQuest)!;

    // A quest the stone's scene moves on, not started yet.
    private void GiveTheStoneAQuest()
    {
        // The quest is only added, not started, so a later change to started can be put down to
        // the scene.
        Manager.Get<AdventureQuestManager>()!.AddQuest(new QuestDataItem(StoneQuest, "stone", 1, new RewardBase(ERewardType.ItemReward, ResourceIds.GOLD, 1),
            new RequirementBase(ERequirementType.gatherItems, ResourceIds.WOOD, 2)));
        stone.questId = StoneQuest;
        Assert.Equal(EQuestState.notStarted, Quest.QuestState);
    }

    /// <summary>
    /// Checks the caller as well as the number, so the same scene started by something else does
    /// not count as the stone's.
    /// </summary>
    private bool Playing(int scene) => CutScenesManager.isCutScenePlaying && Scenes.currentScene == scene && Scenes.CurrentCaller == stone.Transform;

    /// <summary>
    /// Waits for gameplay to be current too, since the playing flag alone does not show that the
    /// cut scene state has been left.
    /// </summary>
    private void WaitForTheEnd() =>
        Assert.True(boot.StepUntil(() => !CutScenesManager.isCutScenePlaying && boot.Current is GameplayState, 30), "The scene did not end.");

    // Set down beside the stone, on the side facing the start.
    private void StandBy(float distance)
    {
        var player = PlayerMovement.instance!;
        var start = Engine.EngineInstance!.startPlayerPosition;
        // Y is dropped before normalising, so the distance is measured along the ground even if
        // the start lies higher or lower than the stone.
        var away = Vector3.Normalize((start - stone.Transform.Position) with { Y = 0 });
        var body = player.GetComponent<CharacterController>()!;
        // Switched off while the position is written, so the controller takes no part in the jump
        // and picks up from the new place.
        body.Enabled = false;
        player.Transform.Position = stone.Transform.Position + away * distance + Vector3.UnitY * 0.3f;
        body.Enabled = true;
    }

    [Fact]
    public void WalkingUpToTheStonePlaysItsSceneAboutItOnceAVisit()
    {
        Assert.Equal(StoryStoneContent.SCENE, Scenes.scenes[stone.sceneNumber].sceneName);
        // Four units outside the stone's reach; a second there must play nothing.
        StandBy(StoryStoneContent.REACH + 4);
        boot.StepFor(1);
        Assert.False(CutScenesManager.isCutScenePlaying);

        StandBy(StoryStoneContent.REACH - 1);
        Assert.True(boot.StepUntil(() => Playing(stone.sceneNumber), 3), "Walking up played nothing.");
        Assert.IsType<CutScenesState>(boot.Current);
        WaitForTheEnd();
        // Two more seconds without moving, one unit inside the reach, show that staying is not a
        // new visit.
        boot.StepFor(2);
        Assert.False(CutScenesManager.isCutScenePlaying, "The scene played again while the player stood there.");

        StandBy(StoryStoneContent.REACH + 4);
        // Half a second outside lets the trigger notice the exit before the player comes back.
        boot.StepFor(0.5f);
        StandBy(StoryStoneContent.REACH - 1);
        Assert.True(boot.StepUntil(() => Playing(stone.sceneNumber), 3), "A second visit played nothing.");
    }

    [Fact]
    public void UsingTheStonePlaysItsSceneAndItsEndMovesTheStonesQuestOn()
    {
        GiveTheStoneAQuest();

        stone.OnUse();
        Assert.True(boot.StepUntil(() => Playing(stone.sceneNumber), 3), "Using the stone played nothing.");
        // Still not started while the scene plays: it is the end that moves the quest on, not the
        // use.
        Assert.Equal(EQuestState.notStarted, Quest.QuestState);
        WaitForTheEnd();
        Assert.Equal(EQuestState.started, Quest.QuestState);
    }

    [Fact]
    public void TheEndOfAnotherSceneLeavesTheStonesQuestAlone()
    {
        GiveTheStoneAQuest();
        var other = Array.FindIndex(Scenes.scenes, s => s.sceneName == AdventureContent.CLOSED_PORTAL_SCENE);
        // Started with no caller and under another number, so its end has nothing to do with the
        // stone even though the stone has a quest waiting.
        Scenes.StartScene(other, null);
        Assert.True(boot.StepUntil(() => CutScenesManager.isCutScenePlaying, 3), "The other scene did not play.");
        WaitForTheEnd();
        Assert.Equal(EQuestState.notStarted, Quest.QuestState);
    }
}
