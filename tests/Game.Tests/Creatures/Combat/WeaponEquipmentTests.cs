/*
 * Checks how a WeaponEquipment walks its list of weapon templates and puts one into the player's
 * hand. Row builds a CombatArena with one rifle template per flag and gives each its index as id,
 * so the id that Held reads tells which entry was equipped. Tests then switch or equip, step the
 * arena's host where the hand has to settle, and compare the current index with the held id. The
 * last test builds its own gun to follow the clothes material onto the arms.
 */
using Common.Facts;
using Common.Utils;
using Gameplay;
using Platform.Rendering;
using Platform.Storage;

namespace Game.Tests.Creatures.Combat;

public sealed class WeaponEquipmentTests
{
    /// <summary>
    /// The arena is returned undisposed, so each caller takes it over with a using declaration.
    /// </summary>
    private static (CombatArena Arena, ArmedPlayer Player, WeaponEquipment Row) Row(params bool[] active)
    {
        var arena = new CombatArena();
        var templates = active.Select((on, i) => arena.Rifle(h =>
        {
            h.id = i;
            h.isUnlockedAtStart = on;
        })).ToArray();
        var player = HealthTests.Damageable(10f).GameObject.AddComponent<ArmedPlayer>();
        arena.Host.Step();
        return (arena, player, new WeaponEquipment(templates, player));
    }

    /// <summary>
    /// Gives -1 when the handle has no Weapon below it, which cannot be mistaken for an id because
    /// ids start at 0.
    /// </summary>
    private static int Held(ArmedPlayer player) => player.handle.GetComponentInChildren<Weapon>()?.id ?? -1;

    /// <summary>
    /// From 1 forward, the inactive 2 is skipped and 3 is taken; from 0 backward, the search wraps
    /// round to 3. When the current weapon is the only active one, the index stays and nothing is
    /// equipped, hence -1.
    /// </summary>
    [Theory]
    // row, current, switch forward?, current after, held after (-1: nothing equipped)
    [InlineData(new[] { true, false, false }, 0, true, 0, -1)]
    [InlineData(new[] { true, false, false }, 0, false, 0, -1)]
    [InlineData(new[] { true, true, false, true }, 1, true, 3, 3)]
    [InlineData(new[] { true, true, false, true }, 1, false, 0, 0)]
    [InlineData(new[] { true, false, false, true }, 0, false, 3, 3)]
    public void SwitchingSkipsWeaponsThatAreNotActive(bool[] active, int current, bool forward, int currentAfter, int heldAfter)
    {
        var (arena, player, row) = Row(active);
        using var _ = arena;
        row.currentWeapon = current;

        if (forward) row.SwitchToNextWeapon();
        else row.SwitchToPreviousWeapon();
        arena.Host.Step();

        Assert.Equal(currentAfter, row.currentWeapon);
        Assert.Equal(heldAfter, Held(player));
    }

    [Fact]
    public void TheDefaultWeaponIsTheFirstAndTheNextSwitchStartsFromTheCurrent()
    {
        var (arena, player, row) = Row(true, true, true, true);
        using var _ = arena;
        // Equipping the default puts weapon 0 in the hand but leaves this index at 2, so the next
        // switch gives 3. Were the index reset as well, it would give 1.
        row.currentWeapon = 2;

        row.EquipDefaultWeapon();
        arena.Host.Step();
        Assert.Equal(0, Held(player));
        row.SwitchToNextWeapon();
        arena.Host.Step();

        Assert.Equal(3, Held(player));
        // The handle must have a single child after the step: the earlier weapon has to be gone,
        // not just covered by the new one.
        Assert.Single(player.handle);
    }

    [Fact]
    public void EquippingTellsTheHudTheAmmunitionAndThePlayer()
    {
        var (arena, player, row) = Row(true);
        using var _ = arena;

        row.EquipDefaultWeapon();

        // No step comes before these checks, so the fact, the ammunition type, the player's weapon
        // and its owner must be set within the equip call itself.
        Assert.NotNull(GameplayFacts.get!.GetFactContext<WeaponEquippedContext>(Fact.WEAPON_EQUIPPED));
        Assert.Same(arena.Bullets, arena.Ammo.context!.currentAmmoType);
        Assert.Same(player.weapon, player.handle.GetComponentInChildren<Weapon>());
        Assert.Same(player.GameObject, player.weapon!.owner);
    }

    [Fact]
    public void TheGunsArmsWearThePlayersBodyClothesAndTheTemplateKeepsItsOwn()
    {
        // Without flags the row is empty and is dropped; this test needs just the arena and the
        // player.
        var (arena, player, _) = Row();
        using var host = arena;
        var skins = new GameObject("Skins").AddComponent<SkinList>();
        skins.possibleSkins = SkinPainter.Skins().Take(3).ToList();
        skins.Init();
        // Body and legs get different numbers, so sleeves that took the legs' clothes would fail
        // the checks below.
        Prefs.SetInt("clothes.body", 2);
        Prefs.SetInt("clothes.legs", 1);
        var avatar = BlockyAvatarTemplate.Build("Avatar", false);
        avatar.Transform.SetParent(player.Transform, false);
        // Seen in first person: the avatar is switched off.
        avatar.SetActive(false);
        var own = new Material(Shader.Find(Platform.Animation.ModelLoader.DefaultShader)!);
        var gun = arena.Rifle(h => h.id = 7);
        // The arms sit at different depths, and LArm2 hangs under Grip, which is no arm. The
        // search has to go down the whole tree and still leave Grip with its own material.
        var stock = Part(gun.Transform, "Stock", own);
        Part(stock.Transform, "RArm", own);
        Part(Part(stock.Transform, "Grip", own).Transform, "LArm2", own);
        var row = new WeaponEquipment([gun], player);

        row.EquipDefaultWeapon();

        var held = player.handle.GetChild(0);
        Material? Worn(string name) => held.FindChildRecursively(name)!.GetComponent<MeshRenderer>()!.SharedMaterial;
        Assert.Same(skins.GetClothes(2), Worn("RArm"));
        Assert.Same(skins.GetClothes(2), Worn("LArm2"));
        Assert.Same(own, Worn("Grip"));
        // The arm of the template must keep its material, so the clothes have to go onto the
        // instance's renderers and not onto the template they were copied from.
        Assert.Same(own, gun.Transform.FindChildRecursively("RArm")!.GetComponent<MeshRenderer>()!.SharedMaterial);
    }

    private static GameObject Part(Transform parent, string name, Material material)
    {
        var part = new GameObject(name);
        part.Transform.SetParent(parent, false);
        part.AddComponent<MeshRenderer>().SharedMaterial = material;
        return part;
    }
}
