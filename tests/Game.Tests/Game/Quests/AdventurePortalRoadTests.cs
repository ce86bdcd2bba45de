using Common.Managers;
using Gameplay;
using QuestSystems.Adventure;
using States;

namespace Game.Tests.Game.Quests;

/// The real game's first world stands the adventure's portal and woodcutter by its start; the portal stays shut until
/// the player carries gold, then opens onto the choose-world screen, which takes the player to another world.
public sealed class AdventurePortalRoadTests : IDisposable
{
    private readonly GameBoot run = new();

    public AdventurePortalRoadTests() => run.Play(run.ToTitle());

    public void Dispose() => run.Dispose();

    private static SavedWorldManager Worlds => Manager.Get<SavedWorldManager>()!;

    private static AdventureWorldObjects Objects => Manager.Get<AdventureQuestManager>()!.GetComponent<AdventureWorldObjects>()!;

    private PortalWorldLoader WaitForPortal()
    {
        Assert.True(run.StepUntil(() => Objects.Placed.Count == Objects.placements.Count, 10), "The adventure never stood in the world");
        return Objects.Placed[0].GetComponent<PortalWorldLoader>()!;
    }

    private static bool Solid(Vector3 at)
    {
        var id = global::Tessaly.Engine.PositionToVoxelInfo(at)!.GetVoxel();
        return id != 0 && global::Tessaly.Engine.GetVoxelType(id).VTransparency == global::Tessaly.Transparency.solid;
    }

    [Fact]
    public void ThePortalWaitsForGoldThenTakesThePlayerToAnotherWorld()
    {
        var spare = Worlds.AddNewUserWorld("Spare");
        var portal = WaitForPortal();
        Assert.NotNull(Objects.Placed[1].GetComponent<QuestWorldObjectBase>());
        // It stands on the ground: the cell under it is solid, the one it stands in is not (air or a plant).
        var foot = portal.Transform.Position;
        Assert.True(Solid(foot - new Vector3(0, 0.4f, 0)));
        Assert.False(Solid(foot + new Vector3(0, 0.4f, 0)));

        // The world's intro plays first; a portal used meanwhile plays nothing.
        Assert.True(run.StepUntil(() => !CutScenesManager.isCutScenePlaying && run.Current is GameplayState, 15));
        portal.OnUse();
        Assert.True(run.StepUntil(() => CutScenesManager.isCutScenePlaying, 2), "The shut portal played nothing");
        Assert.True(run.StepUntil(() => !CutScenesManager.isCutScenePlaying, 6));
        run.StepFor(1);
        Assert.IsType<GameplayState>(run.Current);

        var items = PlayerData.get.playerItems;
        items.AddToResources(ResourceIds.GOLD, 1);
        Assert.True(Manager.Get<AdventureQuestManager>()!.GetQuest(1)!.QuestState >= EQuestState.done);
        portal.OnUse();
        Assert.True(run.StepUntil(() => run.Current is ChooseWorldState, 8), "The open portal led nowhere");
        var choose = (ChooseWorldState)run.Current!;
        Assert.Equal(0, items.GetResourcesCount(ResourceIds.GOLD));

        choose.connector!.elements.Find(e => e.GetData()?.name == "Spare")!.button!.OnClick.Invoke();
        choose.connector.playButton!.OnClick.Invoke();
        run.StepFor(0.3f);
        if (run.Current is SaveWorldCheckState check) check.connector!.acceptButton!.OnClick.Invoke();
        Assert.True(run.StepUntil(() =>
        {
            if (run.Current is ChooseFactionState side) side.connector!.westButton!.OnClick.Invoke();
            return run.Current is GameplayState && Worlds.GetCurrentWorld().uniqueId == spare;
        }, 6));
        // The spare world has no portal of its own.
        run.StepFor(2);
        Assert.Empty(Objects.Placed);
    }
}
