/*
 * Checks how a faction's recipe list is merged into the crafting catalogue, without running the
 * main scene. Sides builds two factions that know each other's list. AddCraftableList hands a list
 * to the manager, and CreateList must then rebuild the catalogue before the recipes can be seen
 * there.
 */
using Gameplay;
using Platform.Storage;
using States;
using Tessaly;
using static Game.Tests.Game.Crafting.CraftingWorld;

namespace Game.Tests.Game.Crafting;

/// A side's recipes joining the catalogue, and the other side's never alongside them.
public sealed class FactionTests : IDisposable
{
    private readonly CraftingWorld world = new();

    public void Dispose() => world.Dispose();

    private static (Faction East, Faction West) Sides()
    {
        var east = DataAsset.Create<Faction>();
        east.Name = "East";
        var west = DataAsset.Create<Faction>();
        west.Name = "West";
        east.craftableList = List(new Craftable { craftableType = Craftable.type.Custom });
        west.craftableList = List(new Craftable { craftableType = Craftable.type.Custom });
        // Each side holds the other's list, by which it can tell that the other was merged first.
        // Both lists must exist before these two lines.
        east.oppositeSideList = west.craftableList;
        west.oppositeSideList = east.craftableList;
        return (east, west);
    }

    [Fact]
    public void ASideAddsItsRecipesAfterTheBaseOnesAndSavesItselfForTheWorld()
    {
        // Counted before any side is added, so that the checks hold whatever the size of the base
        // content.
        var baseCount = world.Crafting.GetCraftableList().Count;
        var (east, _) = Sides();

        // Saves the side's name under the current world's key; the catalogue keeps its size here.
        east.SetCraftableList();

        Assert.Equal("East", Prefs.GetString(Faction.WorldKey(Engine.WorldName)));
        // Without a side-choosing screen in the game no side's list is loaded.
        Assert.Equal(baseCount, world.Crafting.GetCraftableList().Count);
        east.AddCraftableList(east.craftableList!);
        world.Crafting.CreateList();
        Assert.Equal(baseCount + 1, world.Crafting.GetCraftableList().Count);
        // The side's one recipe stands last, behind the base ones, and is the same object, not a
        // copy.
        Assert.Same(east.craftableList!.craftableList[0], world.Crafting.GetCraftableList()[^1]);
    }

    [Fact]
    public void TheOtherSideAddsNothingOfItsOwnOnceOneSideIsMerged()
    {
        world.Crafting.GetCraftableList();
        var (east, west) = Sides();
        east.AddCraftableList(east.craftableList!);

        west.AddCraftableList(west.craftableList!);
        world.Crafting.CreateList();

        Assert.DoesNotContain(west.craftableList!.craftableList[0], world.Crafting.GetCraftableList());
        // After both calls the manager's lists name the east list twice and the catalogue holds no
        // west recipe, so the second call does not bring in its own list.
        Assert.Equal(2, world.Crafting.craftableLists.Count(l => l == east.craftableList));
    }
}
