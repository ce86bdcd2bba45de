/*
 * Tests quest animals with whitelisting switched on before the managers start. QuestAnimal builds
 * one with its component, item and quest object; the first host step then lets it join the allowed
 * list or leave. Player items are shared through PlayerData, so the constructor brings the count
 * of the test item to zero and Dispose releases the data.
 */
using Game.Tests.Creatures.Mobs;
using Gameplay;
using QuestSystems.Adventure;
using Tessaly;

namespace Game.Tests.Creatures.Pets;

/// Quest animals: the list of those allowed to be tamed, the gift on taming, and the quest object that lets them go.
public sealed class PettableAdventureTests : IDisposable
{
    private const int Gold = 3;

    private readonly PetsStage stage = new(pets => pets.useWhiteListing = true);

    /// <summary>
    /// Adding the negative of the present count brings it to zero whatever was held before.
    /// </summary>
    public PettableAdventureTests() => PlayerData.get.playerItems.AddToResources(Gold, -PlayerData.get.playerItems.GetResourcesCount(Gold));

    public void Dispose()
    {
        PlayerData.get.Dispose();
        stage.Dispose();
    }

    private static T QuestAnimal<T>(Action<T>? fill = null, bool goesHome = true) where T : PettableAdventure, new()
    {
        var animal = MobStage.Creature<AnimalMob>(new Vector3(3, 0, 3), o => o.AddComponent<MobNavigator>());
        animal.logic = AnimalMob.AnimalLogic.STAY_IN_PLACE;
        var pet = animal.GameObject.AddComponent<T>();
        pet.itemidToGive = Gold;
        // The caller's settings go in before the first host step, so the animal starts with them.
        // goesHome decides whether the quest object takes the animal away when it is done.
        fill?.Invoke(pet);
        var giver = animal.GameObject.AddComponent<QuestWorldObjectBase>();
        giver.questGiverPopOnDone = goesHome;
        giver.nonVoxel = true;
        return pet;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAnAnimalThatCanBeTamedIsAllowedToBeTamedWhileTheListIsKept(bool canBeTamed)
    {
        var pet = QuestAnimal<PettableAdventure>(p => p.canBeTamed = canBeTamed);
        var stranger = PetsStage.Animal(new Vector3(-3, 0, 3));
        stage.Host.Step();

        // A plain pet never joined the list, so it is refused in both cases, even when the quest
        // animal is allowed.
        Assert.Equal(canBeTamed, TameMobsHoverAction.CanTamePet(pet));
        Assert.False(TameMobsHoverAction.CanTamePet(stranger));
    }

    [Fact]
    public void TamedItGivesItsItemOnceGoesHomeAndIsNoPet()
    {
        var pet = QuestAnimal<PettableAdventure>();
        stage.Host.Step();
        Assert.True(pet.GameObject.ActiveSelf);

        // Tame is called ten times here, yet the item count must end at exactly 1. The animal then
        // leaves, neither following nor changing its logic.
        PetsStage.TameFully(pet);

        Assert.True(pet.tamed);
        Assert.Equal(1, PlayerData.get.playerItems.GetResourcesCount(Gold));
        Assert.False(pet.GameObject.ActiveSelf);
        Assert.False(pet.following);
        Assert.Equal(AnimalMob.AnimalLogic.STAY_IN_PLACE, pet.mob!.logic);
    }

    [Fact]
    public void ItNeverDrainsGoesWildOrIsFiledWithThePets()
    {
        stage.LoadedChunk(0, 0, 0);
        // Both animals must remain in the scene for the long wait, so going home is off. One is
        // half tamed to show that 50 does not drain, the other fully tamed to show that 100 holds.
        var untamed = QuestAnimal<PettableAdventure>(goesHome: false);
        untamed.tameValue = 50;
        var tamed = QuestAnimal<PettableAdventure>(goesHome: false);
        stage.Host.Step();
        PetsStage.TameFully(tamed);
        // Standing on the floor is when a pet's place is filed.
        tamed.mob!.groundIndicator!.activeCollider = stage.Mobs.Floor;

        stage.Mobs.Advance(200);

        Assert.Equal(50, untamed.tameValue);
        Assert.True(tamed.tamed);
        Assert.Equal(100, tamed.tameValue);
        // A missing registry and one with empty groups both count as nothing filed.
        Assert.Empty((stage.Pets.petsData.pets ?? []).SelectMany(group => group.Value));
    }

    /// <summary>
    /// The limit is strict: with an amount of 3, holding 2 keeps the animal and holding 3 removes
    /// it.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(1, 1, false)]
    [InlineData(3, 2, true)]
    [InlineData(3, 3, false)]
    public void AnAnimalStaysOnlyWhileThePlayerHoldsFewerOfItsItemThanItCounts(int amount, int owned, bool stays)
    {
        // The items are in hand before the animal exists, so its first step already sees the final
        // count.
        PlayerData.get.playerItems.AddToResources(Gold, owned);
        var pet = QuestAnimal<PettableAdventureCount>(p => p.amount = amount);

        stage.Host.Step();

        Assert.Equal(stays, pet.GameObject.ActiveSelf);
    }
}
