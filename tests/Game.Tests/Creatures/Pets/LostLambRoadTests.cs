using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using QuestSystems.Adventure;
using Tessaly;

namespace Game.Tests.Creatures.Pets;

/// The first world's lost lamb in the real game: it waits by the start while the player has no gold, and tamed, gives
/// one and goes; a player who carries gold never meets it.
public sealed class LostLambRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose()
    {
        boot.Dispose();
        // The owned-items record outlives a host; the next test must read its own store.
        PlayerData.get.Dispose();
    }

    private static AdventureWorldObjects Objects => Manager.Get<AdventureQuestManager>()!.GetComponent<AdventureWorldObjects>()!;

    private PettableAdventureCount WaitForLamb()
    {
        Assert.True(boot.StepUntil(() => Objects.Placed.Count == Objects.placements.Count, 10), "The adventure never stood in the world");
        // It looks at the player's items when it starts.
        boot.StepFor(0.2f);
        return Objects.Placed.Select(o => o.GetComponent<PettableAdventureCount>()).Single(l => l != null)!;
    }

    private static int Gold => PlayerData.get.playerItems.GetResourcesCount(ResourceIds.GOLD);

    [Fact]
    public void TheLostLambWaitsWhileThePlayerHasNoGoldAndTamedGivesOneAndGoes()
    {
        boot.Play(boot.ToTitle());
        var lamb = WaitForLamb();
        Assert.Equal(0, Gold);
        Assert.True(lamb.GameObject.ActiveInHierarchy);
        Assert.True(TameMobsHoverAction.CanTamePet(lamb));

        PetsStage.TameFully(lamb);

        Assert.Equal(1, Gold);
        Assert.False(lamb.GameObject.ActiveInHierarchy);
        Assert.Empty((Manager.Get<PetManager>()!.petsData.pets ?? []).SelectMany(group => group.Value));

        // The next visit: the player holds the bell's gold, so the lamb is home.
        boot.QuitAndStartAgain();
        boot.Play(boot.ToTitle());
        Assert.False(WaitForLamb().GameObject.ActiveInHierarchy);
    }
}
