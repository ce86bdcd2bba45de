/*
 * Tests weapons that are pressed through another object or sit on a vehicle: a collective weapon
 * that hands its press on, a helicopter gun with a cooldown, an equipment row that reuses a gun
 * already in the scene, and the pixel size of a scope picture. The tests call the weapons
 * directly, with no input in between, and each builds and disposes its own CombatArena.
 */
using Gameplay;
using Platform.Rendering;

namespace Game.Tests.Creatures.Combat;

public sealed class MountedWeaponTests
{
    private sealed class Recorder : WeaponHandler
    {
        /// <summary>
        /// The list is static and outlives a test, so it has to be cleared before the presses are
        /// counted.
        /// </summary>
        public static readonly List<string> Presses = [];

        public override void OnPress() => Presses.Add(Name);
    }

    [Fact]
    public void ACollectiveWeaponPressesEachGunInOrder()
    {
        using var arena = new CombatArena();
        Recorder.Presses.Clear();
        var mech = new GameObject("Mech").AddComponent<CollectiveWeapon>();
        // A press before weapons is assigned must pass quietly and reach no gun.
        mech.OnPress();
        Assert.Empty(Recorder.Presses);
        mech.weapons = [new GameObject("A").AddComponent<Recorder>(), new GameObject("B").AddComponent<Recorder>()];

        mech.OnPress();

        Assert.Equal(["A", "B"], Recorder.Presses);
    }

    [Fact]
    public void TheHelicopterGunFiresAgainOnceItsCooldownHasRunDown()
    {
        using var arena = new CombatArena();
        var gun = new GameObject("Heli").AddComponent<HeliWeapon>();
        arena.Host.Step();
        Assert.Equal(1f, gun.currentCooldown);

        gun.OnPress();
        Assert.Equal(0f, gun.currentCooldown);
        arena.Host.StepFrames(2, 0.25f);
        gun.OnPress();
        // currentCooldown counts upwards: two frames of 0.25 s bring it from 0 to 0.5, and a press
        // below 1 leaves it there. Two more frames reach 1, and the next press drops it to 0.
        Assert.Equal(0.5f, gun.currentCooldown, 3);
        arena.Host.StepFrames(2, 0.25f);
        gun.OnPress();

        Assert.Equal(0f, gun.currentCooldown);
    }

    [Fact]
    public void AHelicopterRowWiresTheMountedGunWithoutMakingAnother()
    {
        using var arena = new CombatArena();
        var player = HealthTests.Damageable().GameObject.AddComponent<ArmedPlayer>();
        arena.Host.Step();
        var gun = new GameObject("Heli").AddComponent<HeliWeapon>();
        var row = new HeliWeaponEquipment([gun.GameObject], player);

        row.EquipDefaultWeapon();

        Assert.Same(gun, player.weapon);
        Assert.Null(gun.Transform.Parent);
        Assert.Empty(player.handle);
    }

    [Fact]
    public void AScopeSmallerThanAPixelStillGetsAPicture()
    {
        using var arena = new CombatArena();
        var camera = new GameObject("Camera").AddComponent<Camera>();

        var size = WeaponEquipment.ScopeSize(camera, new Bounds(new Vector3(0, 0, 50), Vector3.Zero));

        // Bounds of zero size cover no pixels, so the result has to be held at 1 in each
        // direction.
        Assert.Equal((1, 1), size);
    }
}
