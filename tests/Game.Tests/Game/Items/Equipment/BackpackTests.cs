/*
 * Exercises a backpack made of typed slots, which take one kind, and joker slots, which take any.
 * Inventory builds it from the slot definitions a test passes in; units are then placed and taken
 * by kind, level and id. The last two tests go through stored preferences: one steps the run so
 * changes can be saved and calls Init to stand for a restart, the other plants a broken value
 * before building.
 */
using ItemVInventory;
using Platform.Storage;
using Scenes;
using static Game.Tests.Game.Items.Equipment.EquipmentWorld;

namespace Game.Tests.Game.Items.Equipment;

/// Stacks in typed and joker slots: room, merging, taking by level, counting, and what a restart keeps.
public sealed class BackpackTests : IDisposable
{
    private readonly EquipmentWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Typed slots in these tests are made for A only, so units of B can go nowhere but a joker
    /// slot.
    /// </summary>
    private static readonly ItemType A = EquipmentContent.ShardType;
    private static readonly ItemType B = EquipmentContent.WeaponType;

    [Fact]
    public void AnUnlimitedJokerSlotTakesEveryNamedUnit()
    {
        var (backpack, _) = Inventory(new Backpack.JockerSlot { isInfinity = true });

        Assert.Equal(int.MaxValue, backpack.GetAvailablePlace(B, true));
        Assert.True(backpack.TryPlace(B, 0, "X", true));
        // Even with unlimited room, a unit without an id is refused.
        Assert.False(backpack.TryPlace(B, 0, "", true));
        Assert.False(backpack.TryPlace(B, 0, null, true));
    }

    [Fact]
    public void AFullTypedSlotSendsTheNextUnitToTheJokerSlot()
    {
        var (backpack, _) = Inventory(new Backpack.JockerSlot { slotCapacity = 1 }, new Backpack.BackpackSlot { slotType = A, slotCapacity = 1 });
        Assert.True(backpack.TryPlace(A, 0, "S", true));
        // The last argument decides whether jokers may be used: the typed slot is full, so false
        // refuses the unit and true, just below, places it in the joker.
        Assert.False(backpack.TryPlace(A, 0, "S", false));

        Assert.True(backpack.TryPlace(A, 0, "S", true));

        Assert.Equal(1, Assert.Single(backpack.GetSlotsInfo()[A]).count);
        Assert.Equal(1, Assert.Single(backpack.GetJockers()).count);
        Assert.Equal(2, backpack.GetItemCount("S"));
    }

    [Fact]
    public void UnitsMergeByLevelAndTakesMatchAnyLevelOnlyWhenAsked()
    {
        var (backpack, _) = Inventory(new Backpack.JockerSlot { slotCapacity = 5 });
        backpack.TryPlace(A, 2, "S", true);
        backpack.TryPlace(A, 2, "S", true);
        backpack.TryPlace(A, 3, "S", true);
        // Three units of the same id form two stacks, two at level 2 and one at level 3, because
        // only equal levels merge.
        Assert.Equal([2, 1], backpack.GetJockers().Select(s => s.count));

        Assert.False(backpack.TryTakeItem(A, 4, "S"));
        Assert.True(backpack.TryTakeItem(A, 3, "S"));
        // The level 3 stack held one unit, so taking it removes the whole stack instead of leaving
        // an empty one.
        Assert.Single(backpack.GetJockers());
        // NO_LEVEL matches the level 2 units left over; two takes drain them, all five places are
        // free again, and a third take fails.
        Assert.True(backpack.TryTakeItem(A, Backpack.NO_LEVEL, "S"));
        Assert.True(backpack.TryTakeItem(A, Backpack.NO_LEVEL, "S"));

        Assert.Empty(backpack.GetJockers());
        Assert.Equal(5, backpack.GetAvailablePlace(A, true));
        Assert.False(backpack.TryTakeItem(A, Backpack.NO_LEVEL, "S"));
    }

    [Fact]
    public void CountsFilterByKindAndId()
    {
        var (backpack, _) = Inventory(new Backpack.JockerSlot { slotCapacity = 5 }, new Backpack.BackpackSlot { slotType = A, slotCapacity = 2 });
        backpack.TryPlace(A, 0, "S", true);
        backpack.TryPlace(A, 1, "S", true);
        backpack.TryPlace(B, 0, "S", true);
        backpack.TryPlace(B, 0, "T", true);

        Assert.Equal(4, backpack.GetItemsCount());
        Assert.Equal(2, backpack.GetItemsCount(A));
        Assert.Equal(1, backpack.GetItemsCount(B, "S"));
        // Counting by id alone crosses kinds: two S of A plus one S of B make 3, while T is left
        // out.
        Assert.Equal(3, backpack.GetItemCount("S"));
    }

    [Fact]
    public void ARestartEmptiesTypedSlotsAndKeepsJokerStacksWithTheirKind()
    {
        var (backpack, _) = Inventory(new Backpack.JockerSlot { slotCapacity = 5 }, new Backpack.BackpackSlot { slotType = A, slotCapacity = 1 });
        // This fills the only typed place, so both "Spent" units and "Kept" land in the joker, the
        // part that survives the restart.
        backpack.TryPlace(A, 0, "Typed", true);
        backpack.TryPlace(A, 0, "Spent", true);
        backpack.TryPlace(A, 0, "Spent", true);
        backpack.TryPlace(B, 1, "Kept", true);
        // Time for the run to save the three joker units before one is taken, so the later save
        // has an older state to replace.
        world.Run.Step(0.2f);
        // Taking marks the list changed, so a spent unit does not come back.
        Assert.True(backpack.TryTakeItem(A, Backpack.NO_LEVEL, "Spent"));
        world.Run.Step(0.2f);

        backpack.Init();

        Assert.Empty(backpack.GetSlotsInfo()[A]);
        Assert.Equal(1, backpack.GetItemCount("Spent"));
        var kept = backpack.GetJockers().Single(s => s.itemId == "Kept");
        // The kind must come back as the same ItemType instance, although the stored text holds
        // only its name.
        Assert.Same(B, kept.type);
        Assert.Equal(1, kept.level);
        Assert.Contains("\"type\":\"Weapon\"", Prefs.GetString(Backpack.saveKey), StringComparison.Ordinal);
    }

    [Fact]
    public void UnreadableSavedStacksStartEmpty()
    {
        Prefs.SetString(Backpack.saveKey, "{not json");

        var (backpack, _) = Inventory(new Backpack.JockerSlot { slotCapacity = 5 });

        Assert.Empty(backpack.GetJockers());
    }
}
