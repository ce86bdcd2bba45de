/*
 * Armour is tested as a layer in front of a Health: a hit goes to the health, which lets the
 * armour on the same object take its part first. The plain kind is used up point by point, while
 * the percentage kind takes a share and stays. Init puts an armour into service, and a host step
 * after a hit lets a spent one be removed. The last test goes through the vest item, which adds
 * the armour to the controlled player and pays for it from the player's items.
 */
using Gameplay;
using Platform.Hosting;

namespace Game.Tests.Creatures.Combat;

public sealed class ArmorTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    [Fact]
    public void APercentageArmourTakesItsShareAndStays()
    {
        var health = HealthTests.Damageable(10f);
        // A quarter of the 8 damage is 2, so 6 gets through and 10 - 6 = 4 is left.
        health.GameObject.AddComponent<ArmorPercentageMod>().Init(25f);

        health.OnHit(8f, Vector3.UnitX, 1f);
        host.Step();

        Assert.Equal(4f, health.hp);
        Assert.NotNull(health.armor);
    }

    [Fact]
    public void AnArmourTellsItsHealthOfEveryChange()
    {
        var health = HealthTests.Damageable(10f);
        var told = new List<Armor?>();
        health.onArmorChanged += told.Add;
        var armour = health.GameObject.AddComponent<Armor>();

        armour.Init(5f);
        health.OnHit(2f, Vector3.UnitX, 1f);

        // One call comes from Init and one from the hit, which leaves 5 - 2 = 3 points of armour.
        Assert.Equal(2, told.Count);
        Assert.All(told, a => Assert.Same(armour, a));
        Assert.Equal(3f, armour.armorValue);
    }

    [Fact]
    public void ADestroyedArmourTakesItsBaseOutOfItsStat()
    {
        var stat = DataAsset.Create<PlayerStats>();
        var health = HealthTests.Damageable(10f);
        // The second round is the real check. If the first armour had left its base in the shared
        // stat, the new maximum would be 3 + 3 = 6 instead of 3. Each hit of 3 uses the armour up
        // exactly, and the step lets it go before the next one is added.
        for (var i = 0; i < 2; i++)
        {
            var armour = health.GameObject.AddComponent<Armor>();
            armour.stat = stat;
            armour.Init(3f);
            Assert.Equal(3f, armour.maxValue);
            health.OnHit(3f, Vector3.UnitX, 1f);
            host.Step();
        }

        Assert.Equal(0f, stat.GetStats());
    }

    [Fact]
    public void AVestPutsOneArmourOnThePlayerAndIsSpentOnlyThen()
    {
        var health = HealthTests.Damageable(10f);
        var avatar = new GameObject("Avatar");
        // The avatar sits below the object with the health, so the vest has to find the health by
        // going up from the controlled player.
        avatar.Transform.SetParent(health.Transform, false);
        PlayerGraphic.controlledPlayerInstance = avatar.AddComponent<PlayerGraphic>();
        var items = PlayerData.get.playerItems;
        items.AddCraftable(7, 2);
        var vest = new GameObject("Vest").AddComponent<BulletproofVest>();

        vest.OnUseAction(7);
        var worn = health.armor;
        Assert.Equal(3f, worn!.armorValue);
        Assert.Equal(1, items.GetCraftableCount(7));

        // The first use took the count from 2 to 1. While that armour is worn, a second use must
        // neither add another nor spend the item left.
        vest.OnUseAction(7);
        Assert.Same(worn, health.armor);
        Assert.Single(health.GetComponents<Armor>());
        Assert.Equal(1, items.GetCraftableCount(7));
    }
}
