/*
 * Checks how a habitat slot and its dinosaur are saved, grown, bought, placed and restored, using
 * managers built by hand on a headless host. The constructor clears the saved keys, hangs the
 * managers under one root and gives the raptor an owned count of 2. The tests then call slots,
 * dwellers and the species row directly, stepping the host where work is left to a later frame.
 * Saved values live in Prefs under string keys and not in the objects, so they are cleared before
 * and after a test to keep one from feeding the next.
 */
using Common.Managers;
using Gameplay;
using Platform.Hosting;
using Platform.Storage;

namespace Game.Tests.Creatures.DinoPark;

/// What lives in a habitat: slots keyed by their block, dinosaurs that bring guests and use up an owned one, and
/// growth by care.
public sealed class HabitatTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly DinoHabitatIncomeManager income;
    private readonly ItemConfig catalogue;

    public HabitatTests()
    {
        Clear();
        var root = new GameObject("Managers");
        income = Child<DinoHabitatIncomeManager>(root);
        Child<HabitatManager>(root);
        catalogue = Child<ItemConfig>(root);
        DinoParkContent.Fill(catalogue);
        // The container goes on once the managers already sit under the root and the catalogue is
        // filled; a manager added for a new test belongs above this line.
        root.AddComponent<ManagersContainer>();
        // Starting from 2 leaves 1 after a dinosaur is put in, so a count used up twice would show
        // as 0.
        Raptor.SetOwnedCount(2, float.NaN);
    }

    public void Dispose()
    {
        Clear();
        host.Dispose();
    }

    private static void Clear()
    {
        // ToList copies the matching keys first, so deleting does not change the sequence being
        // walked.
        foreach (var prefix in new[] { "habitat.", "dino.habitat.", DinoParkContent.RAPTOR, DinoParkContent.LONGNECK })
            foreach (var key in Prefs.KeysStartingWith(prefix).ToList()) Prefs.DeleteKey(key);
    }

    /// <summary>
    /// Parents the object before adding the component, so the manager is already below the root
    /// when it comes to life.
    /// </summary>
    private static T Child<T>(GameObject root) where T : Manager, new()
    {
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(root.Transform, false);
        return obj.AddComponent<T>();
    }

    private ItemConfig.Item Raptor => catalogue.GetItem(DinoParkContent.RAPTOR, false)!;

    /// <summary>
    /// Places the block first and hangs the slot under it without keeping its world position, so
    /// the slot sits exactly on the block. Keys come from the block's position, which is why the
    /// tests move the parent and not the slot.
    /// </summary>
    private static HabitatSlot SlotAt(Vector3 block)
    {
        var parent = new GameObject("SlotBlock");
        parent.Transform.Position = block;
        var slot = new GameObject("Slot").AddComponent<HabitatSlot>();
        slot.Transform.SetParent(parent.Transform, false);
        return slot;
    }

    [Theory]
    [InlineData(0, 0, 0, "2000647461")]
    [InlineData(12, 5, -3, "-467233651")]
    public void ASlotIsKeyedByTheHashOfItsBlock(int x, int y, int z, string hash)
    {
        // The offset stays under half a unit on each axis, so the position must round back to its
        // block: (12.2, 4.7, -2.9) gives (12, 5, -3). Cutting off the fractions would give (12, 4,
        // -2) and a different key, and a saved dinosaur would be lost.
        var slot = SlotAt(new Vector3(x, y, z) + new Vector3(0.2f, -0.3f, 0.1f));
        Assert.Equal("habitat.slot.dweller.name" + hash, slot.nameKey);
    }

    [Fact]
    public void ADinosaurKeepsItsGrowthUnderItsTemplateNameAndItsSlot()
    {
        // The "(Clone)" that instantiating adds to a name must not reach the key, or a spawned
        // copy would miss the growth saved for its template. The hash is the one a slot on block
        // (12, 5, -3) gets.
        var dweller = new GameObject("DinoRaptor(Clone)").AddComponent<HabitatDweller>();
        dweller.assignedSlot = SlotAt(new Vector3(12, 5, -3));
        Assert.Equal("habitat.slot.dweller.growth DinoRaptor-467233651", dweller.growthKey);
    }

    [Fact]
    public void AStoredGrowthPastTheTableShowsTheLastStep()
    {
        var dweller = new GameObject("DinoRaptor(Clone)").AddComponent<HabitatDweller>();
        dweller.assignedSlot = SlotAt(new Vector3(1, 2, 3));
        dweller.graphicsHolder = new GameObject("Graphics").Transform;
        Manager.Get<HabitatManager>()!.growthLevels = [new() { scale = 1 }, new() { scale = 1.3f, actionsRequired = 3 }, new() { scale = 1.6f, actionsRequired = 6 }];
        // Stored before the first step, so the dweller meets a count of 99 when it first shows
        // itself. The table ends at 6 actions, so the lookup has to stop at the last entry, scale
        // 1.6, and not run past the end.
        Prefs.SetInt(dweller.growthKey, 99);

        host.Step();

        Assert.Equal(Vector3.One * 1.6f, dweller.graphicsHolder.LocalScale);
    }

    /// <summary>
    /// The columns are the actions the first entry needs, the actions done and the expected index;
    /// the later entries need 3 and 6. A step is reached on the exact number: 5 actions still give
    /// index 1, and 6 give index 2.
    /// </summary>
    public static TheoryData<int, int, int> Steps => new()
    {
        { 0, 0, 0 },
        { 0, 2, 0 },
        { 0, 3, 1 },
        { 0, 5, 1 },
        { 0, 6, 2 },
        // A table whose first step needs two actions still starts there.
        { 2, 0, 0 },
        { 2, 2, 0 },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void TheStepIsTheLastWhoseActionsAreDone(int firstNeeds, int actions, int step)
    {
        var table = new List<GrowthToActionsRequired> { new() { scale = 1, actionsRequired = firstNeeds }, new() { scale = 1.3f, actionsRequired = 3 }, new() { scale = 1.6f, actionsRequired = 6 } };
        Assert.Equal(step, HabitatDweller.StepFor(table, actions));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ASpeciesToBuyShowsItsBuyButtonOnlyWithThePriceItNeeds(bool priced, bool shown)
    {
        // Unlocked, flagged as owned and with a count of 0, the species is in its Buy state in
        // both cases. Only the price list differs, so a hidden button can come from nothing but
        // the missing price.
        Raptor.SetAsUnlocked();
        Raptor.SetAsOwned();
        Raptor.SetOwnedCount(0, float.NaN);
        Raptor.prices = priced ? [Raptor.prices[1]] : [];
        var row = new GameObject("Species").AddComponent<HabitatDwellerUIItem>();
        row.mainButton = new GameObject("Buy").AddComponent<global::Platform.UI.Button>();

        row.Init(Raptor);

        Assert.Equal(HabitatDwellerUIItem.EntryState.Buy, HabitatDwellerUIItem.StateOf(Raptor, 0));
        Assert.Equal(shown, row.mainButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void PuttingADinosaurInBringsItsGuestsAndUsesUpOneTakingItOutReturnsBoth()
    {
        var slot = SlotAt(new Vector3(3, 4, 5));
        host.Step();
        var raptor = (HabitatDwellerItem)Raptor.item!;

        slot.SetDweller(raptor);
        host.StepFrames(2);

        // One dinosaur brings one guest and takes the owned count from 2 to 1, and the slot saves
        // its name. These are compared as one tuple, so a failure shows all three values together.
        Assert.Equal((1, 1, DinoParkContent.RAPTOR), (income.CurrentGuests, Raptor.GetOwnedCount(float.NaN), slot.savedDwellerName));
        Assert.NotNull(slot.SpawnedDweller);

        slot.RemoveCurrentDweller();
        host.Step();
        Assert.Equal((0, 2, ""), (income.CurrentGuests, Raptor.GetOwnedCount(float.NaN), slot.savedDwellerName));
        Assert.Null(slot.SpawnedDweller);
    }

    [Fact]
    public void ALoadedSlotPutsItsDinosaurBackWithoutCountingItTwice()
    {
        var slot = SlotAt(new Vector3(3, 4, 5));
        host.Step();
        slot.SetDweller((HabitatDwellerItem)Raptor.item!);
        host.StepFrames(2);
        var dweller = slot.SpawnedDweller;
        // The slot is a child of the block and goes with it, while the dinosaur stays. Destroy
        // takes effect later in the frame, so the step is needed before a new slot is made at the
        // same place.
        EngineObject.Destroy(slot.Transform.Parent!.GameObject);
        host.Step();

        // The blocks come back with the chunk; the dinosaur that outlived them is taken over.
        var again = SlotAt(new Vector3(3, 4, 5));
        host.StepFrames(3);

        // Still one guest and one owned, as after the first placing. Treating the reload as a new
        // placing would give 2 guests and 0 owned.
        Assert.Equal((1, 1), (income.CurrentGuests, Raptor.GetOwnedCount(float.NaN)));
        Assert.Same(dweller, again.SpawnedDweller);
    }
}
