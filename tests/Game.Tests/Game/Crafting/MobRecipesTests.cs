/*
 * Checks how recipes for creatures are resolved to spawner blocks when a recipe list is
 * initialised. Three kinds of creature are built first, then a world whose managers list them in
 * two different orders, and then their blocks are registered. A recipe names its creature by an
 * index into the spawn entries or, with index -1, by name. Init turns either into a block id and a
 * picture and removes the recipes it cannot use.
 */
using Gameplay;
using Platform.Physics;
using Tessaly;
using static Game.Tests.Game.Crafting.CraftingWorld;

namespace Game.Tests.Game.Crafting;

/// Recipes that make a creature's spawner block, named by its spawn entry or by its name.
public sealed class MobRecipesTests : IDisposable
{
    private readonly CraftingWorld world;
    /// <summary>
    /// These initialisers run before the constructor's body, so the kinds exist when the managers
    /// are given them.
    /// </summary>
    private readonly GameObject hen = Kind<Mob>("Hen");
    private readonly GameObject goat = Kind<Mob>("Goat");
    private readonly GameObject villager = Kind<HumanMob>("Villager");

    public MobRecipesTests()
    {
        world = new CraftingWorld(managers =>
        {
            var mobs = new GameObject("MobsManager");
            mobs.Transform.SetParent(managers.Transform, false);
            // A recipe's mobId counts in this list: 0 is the hen and 1 the villager.
            mobs.AddComponent<MobsManager>().spawnConfigs = [new MobsManager.MobSpawnConfig(hen), new MobsManager.MobSpawnConfig(villager)];
            // In the catalogue the hen stands second, so its place there differs from its spawn entry.
            mobs.AddComponent<MobsContainer>().mobList = [goat, hen, villager];
        });
        // Must come before EngineIndex is asked for a kind, in the loop below and in the test.
        MobBlockTypes.Add([goat, hen, villager]);
        // Pictured by the creature's own sprite rather than a render, which a headless run has not.
        foreach (var kind in new[] { goat, hen }) Block((ushort)MobBlockTypes.EngineIndex(kind.Name)).useCustomSprite = true;
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Each kind gets its own sprite object, so the test can tell by identity whose picture a
    /// recipe took.
    /// </summary>
    private static GameObject Kind<T>(string name) where T : Mob, new() => Templates.Build(name, o =>
    {
        o.Layer = MobsLayer.Mobs;
        o.AddComponent<BoxCollider>();
        o.AddComponent<T>().mobSprite = Platform.Rendering.Sprite.Create(new Platform.Rendering.Texture2D(2, 2));
    });

    [Fact]
    public void ASpawnEntryOrANameGivesTheCreaturesBlockAndPictureAndPeopleOrUnknownsDropOut()
    {
        var byEntry = new Craftable { craftableType = Craftable.type.Mob, mobId = 0 };
        var person = new Craftable { craftableType = Craftable.type.Mob, mobId = 1 };
        // Only entries 0 and 1 exist, so 5 points past the end; such a recipe is dropped without
        // an exception.
        var beyond = new Craftable { craftableType = Craftable.type.Mob, mobId = 5 };
        var byName = new Craftable { craftableType = Craftable.type.Mob, mobId = -1, mobName = "Goat" };
        var unknown = new Craftable { craftableType = Craftable.type.Mob, mobId = -1, mobName = "Dragon" };
        var list = List(byEntry, person, beyond, byName, unknown);

        list.Init();

        var henBlock = MobBlockTypes.EngineIndex("Hen");
        var goatBlock = MobBlockTypes.EngineIndex("Goat");
        // Of five recipes two remain, in their old order: the person, the index out of range and
        // the unknown name are gone.
        Assert.Equal([byEntry, byName], list.craftableList);
        // Spawn entry 0 is the hen, which stands at index 1 in the container's list; the real id
        // is the latter.
        Assert.Equal((1, henBlock), (byEntry.GetRealMobId(), byEntry.blockId));
        Assert.True(list.IsBlockCraftable(henBlock));
        Assert.Same(hen.GetComponent<Mob>()!.mobSprite, byEntry.GetGraphic());
        // The value 3 matches the recipe's place in the list as handed in, not its place 1 after
        // the others were removed.
        Assert.Equal(3, list.blockToCraftable[goatBlock]);
        Assert.Equal((ushort)goatBlock, byName.TryGetMobBlockId());
        Assert.Same(goat.GetComponent<Mob>()!.mobSprite, byName.GetGraphic());
        Assert.Equal(Voxel.Category.craftable, Block((ushort)goatBlock).blockCategory);
    }
}
