/*
 * Plays the main scene through several worlds to check that a chosen side adds its recipes to one
 * world and to no other. The constructor brings the run to gameplay in the first world; NewWorld
 * then goes through the menu and Enter returns to a world by its id. The chosen side is saved
 * under a key made from the world's name, and CatalogueMakes shows what the crafting manager
 * offers at that moment. The tests use block 565 for the east side and 566 for the west.
 */
using Common.Managers.States;
using Game.Tests.World;
using Gameplay;
using Platform.Storage;
using Scenes;
using States;
using Tessaly;

namespace Game.Tests.Game.Crafting;

/// A new world asks which side the player joins; the side's recipes belong to that world only.
public sealed class FactionRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public FactionRoadTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    private State? Current => run.Machine.currentState;

    private static CraftingManager Crafting => global::Common.Managers.Manager.Get<CraftingManager>()!;

    /// <summary>
    /// Recipes without a block object compare as null and so never match.
    /// </summary>
    private bool CatalogueMakes(ushort block) => Crafting.GetCraftableList().Exists(r => r.craftableObject?.GetUniqueID() == block);

    /// <summary>
    /// Returns the id of the world just made, which Enter needs to come back to it later; the name
    /// alone serves only for the saved side's key.
    /// </summary>
    private string NewWorld(string name)
    {
        run.NewWorldFromTheMenu(screen => screen.inputField!.SetTextWithoutNotify(name));
        return run.Worlds.GetCurrentWorld().uniqueId;
    }

    /// <summary>
    /// Selecting the world is not enough: the reset loads it, and the steps give the states time to
    /// settle. It expects gameplay at the end, so it suits only worlds that do not ask for a side
    /// on entry.
    /// </summary>
    private void Enter(string id)
    {
        run.Worlds.TryToSelectWorldById(id);
        SavedWorldManager.ResetCurrentWorld(false);
        run.Step(2);
        Assert.IsType<GameplayState>(Current);
    }

    [Fact]
    public void ANewWorldAsksForASideWhoseRecipesStayWithThatWorld()
    {
        // The first world was never made on the new-world screen: it asks nothing.
        Assert.IsType<GameplayState>(Current);
        Assert.False(CatalogueMakes(565));

        var front = NewWorld("Front");
        var choice = Assert.IsType<ChooseFactionState>(Current);
        choice.connector!.eastButton!.OnClick.Invoke();
        run.Step(0.5f);

        Assert.IsType<GameplayState>(Current);
        Assert.Equal(FactionViews.EAST, Prefs.GetString(Faction.WorldKey("Front")));
        Assert.True(CatalogueMakes(565));
        Assert.False(CatalogueMakes(566));
        // Set down beside the east start, in the side's tank.
        var tank = PlayerGraphic.controlledPlayerInstance!.GetComponentInParent<VehicleController>();
        Assert.NotNull(tank);
        // A range rather than a point, as the tank need not stand exactly on the start.
        Assert.InRange(tank.Transform.Position.X, 18f, 30f);

        Enter(SavedWorldManager.BASE_WORLD_ID);
        Assert.False(CatalogueMakes(565));

        // The side saved on the first visit is used again: the recipes return without another
        // choice.
        Enter(front);
        Assert.True(CatalogueMakes(565));
        // One more second shows that the question does not come up late either.
        run.Step(1);
        Assert.IsType<GameplayState>(Current);
    }

    [Fact]
    public void PressingTheOtherSideInAnotherWorldGivesThatWorldTheOtherRecipes()
    {
        NewWorld("North");
        Assert.IsType<ChooseFactionState>(Current).connector!.eastButton!.OnClick.Invoke();
        run.Step(0.5f);
        // The second world is made while the first one's east recipes are in the catalogue, so the
        // west choice must bring 566 in and leave 565 out.
        NewWorld("South");
        Assert.IsType<ChooseFactionState>(Current).connector!.westButton!.OnClick.Invoke();
        run.Step(0.5f);

        Assert.Equal(FactionViews.WEST, Prefs.GetString(Faction.WorldKey("South")));
        Assert.True(CatalogueMakes(566));
        Assert.False(CatalogueMakes(565));
    }
}
