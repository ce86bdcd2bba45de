/*
 * Runs the main scene up to gameplay, opens the pet master screen over it and presses its rows as
 * a player would. Open gives the tests their rows, and the outcome is read from the state machine,
 * the mounted creature, the pet manager and the facts the HUD uses. The layout test compares world
 * rectangles from Box, while the listing test feeds PetMasterState.Listed with hand-made entries.
 */
using Common.Facts;
using Common.Managers;
using Game.Tests.World;
using Gameplay;
using Platform.UI;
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

    /// <summary>
    /// Rows are collected half a second after the screen is requested, because they are built under
    /// petSpawnPoint while the scene runs.
    /// </summary>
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
        // This companion stands in for the one the player already has; riding has to remove it,
        // which is why its reference tests false further down.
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
        // One press must leave the same creature in three places: mounted by the player, held as
        // currentPet, and published under MOUNTED_MOB for the HUD.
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

        // Pressing a locked row must neither leave the screen nor mount anything, so both are
        // checked after the same wait as for an owned row.
        row.bottomButton!.OnClick.Invoke();
        run.Step(0.3f);

        Assert.IsType<PetMasterState>(run.Machine.currentState);
        Assert.Null(PlayerMovement.instance!.currentlyMountedMountable);
    }

    [Fact]
    public void ThePanelIsFilledByItsRowOfDinosaurs()
    {
        var rows = Open();
        var panel = Box((RectTransform)rows[0].Transform.Parent!.Parent!);
        var cards = rows.Select(r => Box((RectTransform)r.Transform)).ToList();
        // The smallest rectangle around all cards; in a panel 1000 wide it must span more than
        // 700, and its left and right margins may differ by about 1.
        var (left, bottom, right, top) = (cards.Min(c => c.Left), cards.Min(c => c.Bottom), cards.Max(c => c.Right), cards.Max(c => c.Top));

        // Most of the panel holds the cards, set in its middle: no empty two thirds beside and under them.
        Assert.True(right - left > 0.7f * (panel.Right - panel.Left), $"cards {left}..{right} in a panel {panel.Left}..{panel.Right}");
        Assert.True(top - bottom > 0.5f * (panel.Top - panel.Bottom), $"cards {bottom}..{top} in a panel {panel.Bottom}..{panel.Top}");
        Assert.Equal(left - panel.Left, panel.Right - right, 1f);
    }

    private static (float Left, float Bottom, float Right, float Top) Box(RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        // Corners run from bottom left through top left and top right to bottom right, so 0 and 2
        // are opposite and give the whole rectangle.
        rect.GetWorldCorners(corners);
        return (corners[0].X, corners[0].Y, corners[2].X, corners[2].Y);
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
        // Three entries must drop out for different reasons: water type, the hide flag on an
        // otherwise valid land dweller, and an item that is no dweller at all. The rest keep their
        // order.
        var listed = PetMasterState.Listed([land, Entry(HabitatDwellerItem.DwellerType.Water, false), Entry(HabitatDwellerItem.DwellerType.Land, true), air,
            new ItemConfig.Item { item = DataAsset.Create<FoodItem>() }]);
        Assert.Equal([land, air], listed);
    }
}
