using Common.Facts;
using Common.Managers;
using Game.Tests.World;
using Gameplay;
using States;
using Tessaly;

namespace Game.Tests.Creatures.Pets;

/// The pet master in the main scene: its rows, riding an owned dinosaur, and the hint of a locked one.
public sealed class PetMasterRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public PetMasterRoadTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    private static ItemConfig Catalogue => Manager.Get<ItemConfig>()!;

    private PetMasterUIItem[] Open()
    {
        PetMasterState.Test();
        var master = run.Screen<PetMasterState>();
        run.Step(0.5f);
        return master.connector!.petSpawnPoint!.GetComponentsInChildren<PetMasterUIItem>();
    }

    [Fact]
    public void RidingAnOwnedDinosaurReplacesTheCompanionAndSeatsThePlayerOnIt()
    {
        var old = GameObject.Instantiate(PetsStage.Kind("Stray")).GetComponent<Pettable>()!;
        old.ForceTamed();
        var rows = Open();
        Assert.Equal(PetMasterState.Listed(Catalogue.items).Count, rows.Length);
        Assert.NotEmpty(rows);
        // The first dinosaur comes with the park.
        var row = rows.First(r => r.petItem!.IsOwnedOrFree());

        row.bottomButton!.OnClick.Invoke();
        run.Step(0.3f);

        Assert.IsType<GameplayState>(run.Machine.currentState);
        Assert.False(old);
        var ridden = PlayerMovement.instance!.currentlyMountedMountable;
        Assert.NotNull(ridden);
        Assert.True(ridden.GetComponent<Pettable>()!.tamed);
        Assert.Same(ridden.GetComponent<PettableFriend>(), Manager.Get<PetManager>()!.currentPet);
        var ride = GameplayFacts.get!.GetFactContext<InteractiveObjectContext>(Fact.MOUNTED_MOB);
        Assert.Same(ridden.GameObject, ride?.obj);

        // The HUD's mount button gets off through the ride's context; the dinosaur stays, tamed.
        ride!.useAction!();
        Assert.False(PlayerMovement.instance.IsMounted());
        Assert.True(ridden && ridden.GetComponent<Pettable>()!.tamed);
        // Kept as the companion by the saved objects, which know its template.
        Assert.False(run.Env.LoggedContaining(Platform.Diagnostics.LogLevel.Error, $"template \"{ridden.GameObject.Name.Replace("(Clone)", "", StringComparison.Ordinal)}\", which is not registered"));
    }

    [Fact]
    public void ALockedDinosaurOnlyHints()
    {
        var row = Open().First(r => !r.petItem!.IsOwnedOrFree());
        Assert.Equal("LOCKED", row.buttonText!.Value);

        row.bottomButton!.OnClick.Invoke();
        run.Step(0.3f);

        Assert.IsType<PetMasterState>(run.Machine.currentState);
        Assert.Null(PlayerMovement.instance!.currentlyMountedMountable);
    }

    [Fact]
    public void WaterAndHiddenDinosaursAreNotListed()
    {
        ItemConfig.Item Entry(HabitatDwellerItem.DwellerType type, bool hidden)
        {
            var item = DataAsset.Create<HabitatDwellerItem>();
            item.dwellerType = type;
            item.forceHideInPetMaster = hidden;
            return new ItemConfig.Item { item = item };
        }
        var land = Entry(HabitatDwellerItem.DwellerType.Land, false);
        var air = Entry(HabitatDwellerItem.DwellerType.Air, false);
        var listed = PetMasterState.Listed([land, Entry(HabitatDwellerItem.DwellerType.Water, false), Entry(HabitatDwellerItem.DwellerType.Land, true), air,
            new ItemConfig.Item { item = DataAsset.Create<FoodItem>() }]);
        Assert.Equal([land, air], listed);
    }
}
