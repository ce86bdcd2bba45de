/*
 * These tests drive the ammunition stock of a CombatArena by calling it directly and by raising
 * the save, start and restart callbacks. The arena registers one kind, Bullets, so its count sits
 * at index 0 of currentAmmo. A freshly created AmmoType stands for a kind the stock does not know.
 * Saved counts are read straight from Prefs under the kind's name.
 */
using Gameplay;
using Platform.Storage;

namespace Game.Tests.Creatures.Combat;

public sealed class AmmunitionTests
{
    /// <summary>
    /// Adding -1 fills up to the capacity, so 3 becomes 50. Capacity 0 sets no limit, so 5 + 10 =
    /// 15, while capacity 8 cuts that sum to 8. With capacity -1 the added number is ignored and
    /// three rounds are given: 5 + 3 = 8 for both 10 and -1.
    /// </summary>
    [Theory]
    // start, capacity, added, after
    [InlineData(3, 50, -1, 50)]
    [InlineData(5, 0, 10, 15)]
    [InlineData(5, 8, 10, 8)]
    [InlineData(5, -1, 10, 8)]
    [InlineData(5, -1, -1, 8)]
    public void AddingFillsCapsOrGivesThreeForAnUncappedKind(int start, int capacity, int added, int after)
    {
        using var arena = new CombatArena(start, capacity);

        arena.Ammo.AddAmmo(arena.Bullets, added);

        Assert.Equal(after, arena.Ammo.context!.currentAmmo[0]);
    }

    [Fact]
    public void TakingNeverGoesBelowZeroAndAnUnknownKindChangesNothing()
    {
        using var arena = new CombatArena(2);
        var heard = 0;
        // The listener is registered after the arena is set up, so it counts what the three calls
        // below broadcast. Only the first call changes the stock, from 2 to 0 although 5 are asked
        // for, hence one broadcast.
        SurvivalContextsBroadcaster.instance.Register<AmmoContext>(() => heard++);

        arena.Ammo.TakeAmmo(arena.Bullets, 5);
        arena.Ammo.TakeAmmo(DataAsset.Create<AmmoType>(), 1);
        arena.Ammo.AddAmmo(null, 1);

        Assert.Equal(0, arena.Ammo.context!.currentAmmo[0]);
        Assert.Equal(1, heard);
    }

    [Fact]
    public void AWeaponWithoutAKindNeverRunsDryAndAnUnknownKindReportsMinusOne()
    {
        using var arena = new CombatArena(7);
        var stock = arena.Ammo.context!;

        // A pair holds the index in the stock and the amount. A null kind has no index but an
        // unlimited amount, whereas an unknown kind gets -1 for both, so the index alone does not
        // tell them apart.
        Assert.Equal(new AmmoContext.AmmoPair(-1, int.MaxValue), stock.GetAmmoForType(null));
        Assert.Equal(new AmmoContext.AmmoPair(-1, -1), stock.GetAmmoForType(DataAsset.Create<AmmoType>()));
        Assert.Equal(new AmmoContext.AmmoPair(0, 7), stock.GetAmmoForType(arena.Bullets));
    }

    [Fact]
    public void TheStockIsSavedAtTheTickAndARestartGoesBackToTheStart()
    {
        using var arena = new CombatArena(20);
        arena.Ammo.TakeAmmo(arena.Bullets, 6);
        arena.Callbacks.FrequentSave();
        Assert.Equal(14, Prefs.GetInt("ammoConfig.bullets"));

        // The count in memory is spoiled on purpose, so the 14 after the start can come only from
        // the saved value (20 - 6).
        arena.Ammo.context!.currentAmmo[0] = 1;
        arena.Callbacks.GameplayStarted();
        Assert.Equal(14, arena.Ammo.context.currentAmmo[0]);

        arena.Callbacks.Restart();
        Assert.False(Prefs.HasKey("ammoConfig.bullets"));
        Assert.Equal(20, arena.Ammo.context.currentAmmo[0]);
    }
}
