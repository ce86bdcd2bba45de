/*
 * These tests put an ArmedPlayer on an object with health and follow what combat phases, vehicles,
 * hits, deaths and save callbacks do to it. Results are read from the player itself, from
 * GameplayFacts, where the equipped weapon and the last hit are published, and from Prefs. Each
 * test makes its arena before its player, because the arena brings up the survival manager and
 * callbacks and clears the saved values. Saving is driven by hand: FrequentSave writes,
 * GameplayStarted loads and Restart forgets.
 */
using Common.Facts;
using Gameplay;
using Platform.Storage;

namespace Game.Tests.Creatures.Combat;

public sealed class ArmedPlayerTests
{
    /// <summary>
    /// A vehicle counts as armed through IWeaponProvider, even with an empty weapon list, so it is
    /// enough to add an equipment row.
    /// </summary>
    private sealed class Tank : VehicleController, IWeaponProvider
    {
        public Weapon[] GetWeapons() => [];

        public WeaponEquipment ConstructWeaponEquipment(ArmedPlayer player) => new TankWeaponEquipment([], player);
    }

    /// <summary>
    /// The host is stepped once after the component is added, so the player has started and its
    /// first equipment row exists when a test reaches for weaponEquipments[0].
    /// </summary>
    private static ArmedPlayer Player(CombatArena arena, float maxHp = 10f)
    {
        var player = HealthTests.Damageable(maxHp).GameObject.AddComponent<ArmedPlayer>();
        arena.Host.Step();
        return player;
    }

    [Fact]
    public void OutsideCombatTheDefaultWeaponDisarms()
    {
        using var arena = new CombatArena();
        var player = Player(arena);
        player.weaponEquipments[0].weapons = [arena.Rifle()];
        arena.Survival.survivalPhase!.isCombat = true;
        // Arming first gives the second half its meaning: a player who never held a weapon would
        // pass the final checks too.
        player.EquipDefaultWeapon();
        Assert.True(GameplayFacts.get!.FactExists(Fact.WEAPON_EQUIPPED));

        arena.Survival.survivalPhase.isCombat = false;
        player.EquipDefaultWeapon();
        arena.Host.Step();

        Assert.False(GameplayFacts.get!.FactExists(Fact.WEAPON_EQUIPPED));
        Assert.Empty(player.handle);
    }

    [Fact]
    public void TheCombatPhaseArmsAndItsEndDisarms()
    {
        using var arena = new CombatArena();
        var player = Player(arena);
        player.weaponEquipments[0].weapons = [arena.Rifle()];
        arena.Survival.RegisterPlayer(player.GameObject);

        arena.Survival.TakeCombatSemaphore();
        arena.Host.Step();
        Assert.IsType<WeaponHandler>(player.weapon);
        // The semaphore counts its holders. With two takes, the first release leaves one holder
        // and the fight goes on; the second release reaches zero and ends it.
        arena.Survival.TakeCombatSemaphore();
        arena.Survival.ReleaseCombatSemaphore();
        Assert.True(arena.Survival.IsCombatTime());

        arena.Survival.ReleaseCombatSemaphore();
        arena.Host.Step();
        Assert.False(arena.Survival.IsCombatTime());
        Assert.Empty(player.handle);
    }

    [Fact]
    public void AnArmedVehicleAddsItsRowAndShieldsThePlayerUntilLeft()
    {
        using var arena = new CombatArena();
        var player = Player(arena);
        var tank = new GameObject("Tank").AddComponent<Tank>();
        var car = new GameObject("Car").AddComponent<VehicleController>();

        player.OnVehicleEnter(tank);
        // The tuple holds the number of rows, the active row and the shield. The vehicle's row is
        // added behind the player's own, so it becomes active at index 1, and leaving drops it and
        // returns to index 0.
        Assert.Equal((2, 1, true), (player.weaponEquipments.Count, player.activeWeaponEquipment, player.health!.invulnerability));
        player.OnVehicleExit();
        Assert.Equal((1, 0, false), (player.weaponEquipments.Count, player.activeWeaponEquipment, player.health.invulnerability));

        // The shield is raised by hand to show that entering an unarmed vehicle switches it off
        // and adds no row.
        player.health.invulnerability = true;
        player.OnVehicleEnter(car);
        Assert.Equal((1, false), (player.weaponEquipments.Count, player.health.invulnerability));
    }

    [Fact]
    public void ADeathKeepsTheRunsPointsForTheScore()
    {
        using var arena = new CombatArena();
        var player = Player(arena);
        var kills = DataAsset.Create<Gameplay.Configs.SurvivalRankConfig>();
        kills.name = "Kill";
        kills.stepRequirements = 1f;
        kills.maxSteps = 100;
        kills.pointsPerStep = 2f;
        kills.isRelatedToQuest = false;
        var ranks = arena.Child<global::Common.Managers.SurvivalRankManager>();
        ranks.rankConfigs = [kills];
        ranks.Init();
        // An increase of 3 at one per step makes 3 steps, and 2 points each give the 6 expected
        // below. The limit of 100 steps is far away and does not cut it.
        ranks.Increase(kills, 3f);

        player.health!.OnHit(100f, Vector3.UnitX, 1f);

        // The points are read after the death, so they must have been kept aside when the run's
        // ranking ended.
        Assert.Equal(6, ranks.LastPoints);
    }

    /// <summary>
    /// The angles belong to a player who has not been turned. A hit along -X gives 0, along -Z 90
    /// and along +X -180; the sign of that last one matters, since +180 would fail the comparison.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f, 0f, 0f)]
    [InlineData(0f, 0f, -1f, 90f)]
    [InlineData(1f, 0f, 0f, -180f)]
    public void AHitTellsTheHudTheSideItCameFrom(float x, float y, float z, float angle)
    {
        using var arena = new CombatArena();
        var player = Player(arena);

        player.health!.OnHit(1f, new Vector3(x, y, z), 1f);

        var hit = GameplayFacts.get!.GetFactContext<GotHitContext>(Fact.GOT_HIT);
        Assert.Equal(angle, hit!.angle, 3);
    }

    [Fact]
    public void EveryDeathIsHandledAndRestoresTheFullMaximum()
    {
        using var arena = new CombatArena();
        var stat = DataAsset.Create<PlayerStats>();
        var player = HealthTests.Damageable(10f, h => h.stat = stat).GameObject.AddComponent<ArmedPlayer>();
        player.statsToReset = [stat];
        arena.Host.Step();
        // This modifier of 5 belongs to the run. The maximum has to read 10 again after the first
        // death, which shows that the stats in statsToReset were reset before the health was
        // refilled.
        stat.Add(new PlayerStats.Modifier { value = 5f, priority = PlayerStats.Modifier.LevelPriority });

        // Two rounds show that the refill leaves the player able to die again. The static flag is
        // cleared each time, so a value left from the earlier round cannot pass for a new death.
        for (var death = 0; death < 2; death++)
        {
            ArmedPlayer.died = false;
            player.health!.OnHit(100f, Vector3.UnitX, 1f);
            Assert.True(ArmedPlayer.died);
            Assert.Equal((10f, 10f), (player.health.maxHp, player.health.hp));
        }
        // Switching the component off and on must not lose its reaction to death. The lethal hit
        // raises the event once, and the refill to 10 shows that the player still handles it.
        player.Enabled = false;
        player.Enabled = true;
        var deaths = 0;
        player.health!.onDieAction += () => deaths++;
        player.health.OnHit(100f, Vector3.UnitX, 1f);
        Assert.Equal((1, 10f), (deaths, player.health.hp));
    }

    /// <summary>
    /// A saved 3 is restored as it is. Zero and negative values would start a dead player, so they
    /// are passed over and the full 10 remains.
    /// </summary>
    [Theory]
    [InlineData(3f, 3f)]
    [InlineData(0f, 10f)]
    [InlineData(-2f, 10f)]
    public void TheSavedHealthComesBackUnlessItIsNoLife(float saved, float started)
    {
        using var arena = new CombatArena();
        var player = Player(arena);
        Prefs.SetFloat(ArmedPlayer.HEALTH_KEY, saved);

        arena.Callbacks.GameplayStarted();

        Assert.Equal(started, player.health!.hp);
    }

    [Fact]
    public void TheHealthIsSavedAtTheTickAndForgottenAtARestart()
    {
        using var arena = new CombatArena();
        var player = Player(arena);
        player.health!.OnHit(4f, Vector3.UnitX, 1f);

        arena.Callbacks.FrequentSave();
        Assert.Equal(6f, Prefs.GetFloat(ArmedPlayer.HEALTH_KEY));
        // The save holds 10 - 4 = 6, so the restart has to drop the key before the next start;
        // otherwise that start would bring back 6 instead of 10.
        arena.Callbacks.Restart();
        arena.Callbacks.GameplayStarted();

        Assert.False(Prefs.HasKey(ArmedPlayer.HEALTH_KEY));
        Assert.Equal(10f, player.health.hp);
    }

    [Fact]
    public void TheInventoryIsKeptUnderItsPathAndARestartEmptiesIt()
    {
        using var arena = new CombatArena();
        var player = Player(arena);
        var items = player.GameObject.AddComponent<Inventory>();
        arena.Callbacks.GameplayStarted();
        Assert.Equal(ArmedPlayer.DEFAULT_INVENTORY_PATH, items.inventoryPath);
        items.AddItem(7, 3);

        arena.Callbacks.FrequentSave();
        // The bag is emptied in memory only, so the three items seen after the next start must
        // have come from storage.
        items.inventory.Clear();
        arena.Callbacks.GameplayStarted();
        Assert.Equal(3, items.GetQuantity(7));
        Assert.Equal(ArmedPlayer.DEFAULT_INVENTORY_PATH, Prefs.GetString(ArmedPlayer.INVENTORY_PATH_KEY));

        arena.Callbacks.Restart();
        Assert.Equal(0, items.GetQuantity(7));
        Assert.False(Prefs.HasKey(ArmedPlayer.INVENTORY_PATH_KEY));
        // Starting once more after the restart shows that the stored items are gone too, and not
        // just those in memory.
        arena.Callbacks.GameplayStarted();
        Assert.Equal(0, items.GetQuantity(7));
    }
}
