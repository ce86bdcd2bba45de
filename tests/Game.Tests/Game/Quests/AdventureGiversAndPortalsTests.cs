/*
 * Runs quest givers, the portal, the slot machine and the adventure menu pages against the
 * managers that AdventureWorld sets up. Each test builds its own world first, then its scene
 * objects, and sets their fields before stepping frames, so the components meet their
 * configuration when they first run. Quest progress is changed through the quest records, through
 * the component under test or by adding to Owned, the player's items, which the portal data reacts
 * to. Results are read back from the same records, the items and the marker objects.
 */
using Common.Managers;
using Gameplay;
using QuestSystems.Adventure;
using Scenes;
using static Game.Tests.Game.Quests.AdventureWorld;

namespace Game.Tests.Game.Quests;

/// Quest givers in the world, the portal data that finishes a quest, the portal itself and the adventure menu lists.
public sealed class AdventureGiversAndPortalsTests
{
    /// <summary>
    /// Just q1 and q2 have dialog text, a single player line each. Quests under other names here
    /// have none, so a test that opens a dialog has to use one of these two.
    /// </summary>
    private static readonly (string, string)[] Lines = [("scene.q1.start.line.0.player", "Bye"), ("scene.q2.start.line.0.player", "Bye")];

    [Fact]
    public void AGiverWhoseQuestIsFinishedStartsWithoutItsMarkerAndLeavesWhenAskedTo()
    {
        using var world = new AdventureWorld(NamedQuests((1, "q1")), Lines);
        // The state is set before the giver exists, so the giver has to find its quest finished
        // when it starts, with no update telling it so.
        world.Adventure.GetQuest(1)!.SetState(EQuestState.afterDone);
        var (giver, marker) = Giver<QuestWorldObjectBase>(1);
        giver.questGiverPopOnDone = true;
        world.Step(2);
        Assert.False(marker.ActiveSelf);
        Assert.False(giver.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Moving needs both the done state and changePosition. The row with afterDone leaves
    /// changePosition off, and the disabled and started rows have it on yet stay at zero because
    /// the state is not done.
    /// </summary>
    [Theory]
    [InlineData(EQuestState.done, true, true)]
    [InlineData(EQuestState.afterDone, false, false)]
    [InlineData(EQuestState.disabled, true, false)]
    [InlineData(EQuestState.started, true, false)]
    public void AGiverThatMovesGoesToItsNewPlaceOnceItsQuestIsDone(EQuestState state, bool changePosition, bool moved)
    {
        using var world = new AdventureWorld(NamedQuests((1, "q1")), Lines);
        var (giver, marker) = Giver<QuestWorldObjectChangePosition>(1);
        var root = new GameObject("Character").Transform;
        giver.characterRoot = root;
        giver.changePosition = changePosition;
        giver.newPosition = new Vector3(4, 0, 9);
        world.Step(2);
        // The marker is switched on by hand so that its final state shows what OnQuestUpdate did:
        // it stays up for started and goes down for done, afterDone and disabled.
        marker.SetActive(true);
        giver.OnQuestUpdate(state);
        Assert.Equal(moved ? new Vector3(4, 0, 9) : Vector3.Zero, root.LocalPosition);
        Assert.Equal(state == EQuestState.started, marker.ActiveSelf);
    }

    [Fact]
    public void AChainSpeaksForEachQuestUntilItsSwitchStateThenForNone()
    {
        using var world = new AdventureWorld(NamedQuests((1, "q1"), (2, "q2")), Lines);
        // The 0 is a filler id. The chain overwrites questId from questsChain, and after two
        // frames it reads 1.
        var (chain, marker) = Giver<QuestWorldObjectChain>(0);
        chain.questsChain =
        [
            new QuestWorldObjectChain.ChainItem { questid = 1, questSwitchState = EQuestState.afterDone },
            new QuestWorldObjectChain.ChainItem { questid = 2, questSwitchState = EQuestState.done },
        ];
        world.Step(2);
        Assert.Equal((1, true), (chain.questId, marker.ActiveSelf));

        // Quest 1 switches at afterDone, so done is not yet enough and the chain keeps speaking
        // for it. One state further, SetCurrentQuest moves on to quest 2.
        world.Adventure.GetQuest(1)!.SetState(EQuestState.done);
        chain.SetCurrentQuest();
        Assert.Equal(1, chain.questId);
        world.Adventure.GetQuest(1)!.SetState(EQuestState.afterDone);
        chain.SetCurrentQuest();
        Assert.Equal(2, chain.questId);

        // Quest 2 switches already at done, which exhausts the chain. SetCurrentQuest is not
        // called here, so using the chain must itself notice this: the id becomes -1, the marker
        // goes down and no dialog opens.
        world.Adventure.GetQuest(2)!.SetState(EQuestState.done);
        chain.OnUse();
        world.Step(2);
        Assert.Equal((-1, false), (chain.questId, marker.ActiveSelf));
        Assert.Null(world.Dialog);
    }

    [Fact]
    public void UsingAGiverRunsItsQuestsDialogAndItsEndReachesTheGiver()
    {
        using var world = new AdventureWorld(NamedQuests((1, "q1")), Lines);
        var (giver, marker) = Giver<QuestWorldObjectBase>(1);
        // The marker is up while the quest is not started and must drop when it reaches started,
        // so its fall at the end proves that the dialog's result came back to the giver.
        giver.popIndicatorAtState = EQuestState.started;
        world.Step(2);
        Assert.True(marker.ActiveSelf);
        giver.OnUse();
        // The dialog becomes the current state only after frames have run; reading world.Dialog
        // straight after OnUse could still give null.
        world.Step(2);
        world.Dialog!.ChoosedAnswer(0);
        world.View.optionsButtons[0].button.OnClick.Invoke();
        world.Step(2);
        Assert.Equal(EQuestState.started, world.Adventure.GetQuest(1)!.QuestState);
        Assert.False(marker.ActiveSelf);
    }

    [Fact]
    public void TheAdventureSlotMachinePaysStraightIntoTheResourcesAndMovesItsQuestPerUnit()
    {
        using var world = new AdventureWorld();
        var machine = new GameObject("Slots").AddComponent<SpinableMachineAdventure>();
        // The machine holds this quest itself, and it is not among the adventure manager's quests.
        // It asks for two of item 3 and pays one of item 5.
        machine.quest = new QuestDataItem(9, "slots", 1, new RewardBase(ERewardType.ItemReward, 5, 1), new RequirementBase(ERequirementType.gatherItems, 3, 2));

        // The amount comes first and the item id second. One unit is short of the two needed, so
        // the quest is merely started and the unit stays with the player. The next call brings the
        // total to 1 + 3 = 4, of which the quest takes 2, leaving 2.
        machine.SpawnResources(1, 3);
        Assert.Equal((1, EQuestState.started), (Owned.GetResourcesCount(3), machine.quest.QuestState));
        machine.SpawnResources(3, 3);
        // The second unit met the need of two: the quest took them and paid its diamond, and the third stayed.
        Assert.Equal((2, 1, EQuestState.afterDone), (Owned.GetResourcesCount(3), Owned.GetResourcesCount(5), machine.quest.QuestState));
    }

    [Fact]
    public void GatheringWhatThePortalAsksFinishesItsQuestOnce()
    {
        using var world = new AdventureWorld(NamedQuests((3, "portal")), Lines);
        var holder = world.Adventure.portalDataHolder!;
        // portalQuestId ties these needs to quest 3. Both resources must be owned before it
        // finishes, so resource 17 alone changes nothing.
        holder.portalData = [new PortalData { neededResources = [new Resource(17, 1), new Resource(18, 1)], portalQuestId = 3 }];
        var quest = world.Adventure.GetQuest(3)!;

        Owned.AddToResources(17, 1);
        Assert.Equal(EQuestState.notStarted, quest.QuestState);
        Assert.False(holder.CanPlayerUsePortal());
        // Three are added where one is asked, so a surplus counts as enough. The quest goes to
        // afterDone although the player owns none of the resource 7 that its own requirement
        // names.
        Owned.AddToResources(18, 3);
        Assert.Equal(EQuestState.afterDone, quest.QuestState);
        Assert.True(holder.CanPlayerUsePortal());
        // The quest asked for two of resource 7 and pays one of resource 9, once.
        Owned.AddToResources(7, 2);
        Assert.Equal(1, Owned.GetResourcesCount(9));
        Assert.True(holder.IsItemAPortalItem(18));
        Assert.False(holder.IsItemAPortalItem(7));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void APortalPlaysItsDefaultSceneUntilOpenThenTheOutroAndTakesEverything(bool open, int scenePlayed)
    {
        // The callback runs before AdventureWorld adds its managers container, so these two
        // managers are in place together with the standard ones.
        using var world = new AdventureWorld(NamedQuests((3, "portal")), Lines, root =>
        {
            // The outro is the current world's.
            RewardsWorldChild<SavedWorldManager>(root);
            RewardsWorldChild<CutScenesManager>(root).scenes =
            [
                new CutScene { sceneName = "closed", actTime = 1f },
                new CutScene { sceneName = "open", actTime = 1f, outroScene = true, introOutroForWorld = 0 },
            ];
        });
        var holder = world.Adventure.portalDataHolder!;
        holder.portalData = [new PortalData { neededResources = [new Resource(17, 1)], portalQuestId = 3 }];
        if (open) Owned.AddToResources(17, 1);
        // Resource 7 is not part of the portal's price. Its four units show the difference between
        // the endings: they survive the closed scene, while the outro leaves 0 and clears the
        // saved quests.
        Owned.AddToResources(7, 4);
        var portal = new GameObject("Portal").AddComponent<PortalWorldLoader>();
        portal.suppressLoadingLevel = false;
        portal.isLastLevel = true;
        var scenes = Manager.Get<CutScenesManager>()!;

        portal.OnUse();
        Assert.Equal((true, scenePlayed), (scenes.IsCutScenePlaying, scenes.currentScene));
        // Each scene lasts one second, so 1.2 seconds carries the world past its end and whatever
        // follows it.
        world.StepSeconds(1.2f);

        Assert.False(scenes.IsCutScenePlaying);
        Assert.Equal(open ? 0 : 4, Owned.GetResourcesCount(7));
        Assert.Equal(open, world.Adventure.savedQuests == null);
    }

    [Fact]
    public void TheQuestPageListsQuestsUnderWayFirstAndMarksTheFinishedOnes()
    {
        using var world = new AdventureWorld(NamedQuests((0, "a"), (1, "b"), (2, "c")), Lines);
        // One quest per group: done, started and partiallyDone. The page must list them as c, b,
        // a, with partiallyDone ahead of started and done last, so id order alone would fail.
        world.Adventure.GetQuest(0)!.SetState(EQuestState.done);
        world.Adventure.GetQuest(1)!.SetState(EQuestState.started);
        world.Adventure.GetQuest(2)!.SetState(EQuestState.partiallyDone);
        var page = Page<FillQuestDescriptionsFragment>(AdventureViews.QUESTS_PAGE);
        page.Init(null);
        var rows = page.contentHolder!.ToList().Select(row => row.GetComponent<QuestUIElement>()!).ToList();
        Assert.Equal(["quest.description.c", "quest.description.b", "quest.description.a"], rows.Select(r => r.desription!.translationKey));
        Assert.Equal([false, false, true], rows.Select(r => r.image!.Sprite == page.finishedQuest));
    }

    [Theory]
    [InlineData(false, new[] { 12 })]
    [InlineData(true, new[] { 17 })]
    public void TheResourcePagesSplitPortalItemsFromTheRestAndHideSilentOnes(bool portalItems, int[] listed)
    {
        using var world = new AdventureWorld(NamedQuests((3, "portal")), Lines);
        // The null entry stands before the real one, so the search for portal items has to pass
        // over it to find resource 17.
        world.Adventure.portalDataHolder!.portalData = [null, new PortalData { neededResources = [new Resource(17, 1)] }];
        Owned.AddToResources(12, 4);
        Owned.AddToResources(17, 1);
        // Item 501 is owned but must show on neither page. That leaves one row on each: 12 with a
        // count of 4, or 17 with a count of 1.
        Owned.AddToResources(501, 2);
        var page = Page<FillWithResourcesFragment>(portalItems ? AdventureViews.PORTAL_ITEMS_PAGE : AdventureViews.RESOURCES_PAGE);
        page.Init(null);
        var rows = page.contentHolder!.ToList().Select(row => row.GetComponent<QuestItemElement>()!).ToList();
        Assert.Equal(listed, rows.Select(r => r.itemId));
        Assert.Equal("item.quest.name." + listed[0], rows[0].desription!.translationKey);
        Assert.Equal(portalItems ? "x1" : "x4", rows[0].count!.Value);
    }

    [Fact]
    public void TheAdventureMenuOpensOnItsOwnViewWithTheBuildingPagesKeptForDevelopers()
    {
        using var world = new AdventureWorld(NamedQuests((1, "q1")), Lines);
        // The state is pushed directly, without a menu click, and gets three frames to build its
        // view before its connector and tabs are read.
        world.Machine.PushState<global::States.AdventureQuestMenuState>();
        world.Step(3);

        var menu = Assert.IsType<global::States.AdventureQuestMenuState>(world.Machine.currentState);
        Assert.IsType<global::States.AdventureQuestMenuStateConnector>(menu.connector);
        Assert.All(menu.fragments.Where(f => global::States.AdventureQuestMenuState.DeveloperOnlyTabs.Contains(f.fragmentName)),
            tab => Assert.False(tab.button!.GameObject.ActiveSelf));
    }

    /// <summary>
    /// Returns a giver whose frames have not yet run, so callers can still set fields such as the
    /// chain or the new position before their first Step. The marker is a child of the body, but
    /// the tests read its own active flag, which hiding the body does not change.
    /// </summary>
    private static (T Giver, GameObject Marker) Giver<T>(int questId) where T : QuestWorldObjectBase, new()
    {
        var body = new GameObject("Giver");
        var marker = new GameObject("Marker");
        marker.Transform.SetParent(body.Transform, false);
        var giver = body.AddComponent<T>();
        giver.questId = questId;
        giver.marker = marker.Transform;
        return (giver, marker);
    }

    private static T RewardsWorldChild<T>(GameObject root) where T : Manager, new() => Rewards.RewardsWorld.AddChild<T>(root);

    /// <summary>
    /// Makes a copy of the page template stored under the path. The caller must still call Init,
    /// after the quests or items are arranged, before reading the rows.
    /// </summary>
    private static T Page<T>(string path) where T : Component =>
        EngineObject.Instantiate(Resources.Load<GameObject>(path)!).GetComponent<T>()!;
}
