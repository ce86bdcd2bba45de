/*
 * Checks the heart rows and the health bar against a headless engine, with a player object built
 * by hand instead of the whole game. The constructor gives that player full health and a weapon
 * controller, and xUnit makes a new instance for each test, so no damage carries over. The heart
 * tests either call the sprite setters directly, or run Init once and then let damage and a newly
 * held gun drive the module. The bar test takes the second way with a HealthBar.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Game.Tests.Creatures.Combat;

/// The hearts and bars that show the player's whole hit points and the held gun's shield.
public sealed class CombatHealthHudTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly Sprite full = global::Scenes.CombatIcons.Heart;
    private readonly Sprite half = global::Scenes.CombatIcons.HalfHeart;
    private readonly Sprite empty = global::Scenes.CombatIcons.EmptyHeart;
    private readonly HealthController health;
    private readonly PlayerWeaponController player;

    public CombatHealthHudTests()
    {
        var obj = new GameObject("Player");
        health = obj.AddComponent<HealthController>();
        // The maximum is set before Heal so that the tests start from 8 of 8 points; the sums
        // below count down from there.
        health.MaxHealth = 8;
        health.Heal();
        player = obj.AddComponent<PlayerWeaponController>();
        // The bar test leans on this 16: a maximum of 8 is half of it, which puts the bar halfway
        // between its shortest and longest width.
        player.maxHealthVisualisation = 16;
        player.maxShieldVisualisation = 10;
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// ToList creates the images once. A lazy sequence would build new objects on each enumeration,
    /// and the assertions would look at different hearts from the module.
    /// </summary>
    private static List<Image> Row(int count) => Enumerable.Range(0, count).Select(i => new GameObject("Heart" + i).AddComponent<Image>()).ToList();

    private HeartsModule Hearts(int count, bool holder)
    {
        var module = new GameObject("Hearts").AddComponent<HeartsModule>();
        module.hearts = Row(count);
        module.additionalHearts = Row(count);
        module.heartFull = module.additionalHeartFull = full;
        module.heartHalf = module.additionalHeartHalf = half;
        module.heartEmpty = module.additionalHeartEmpty = empty;
        if (holder) module.additionalHeartsHolder = new GameObject("Shields");
        return module;
    }

    [Fact]
    public void HeartsFillTwoPointsEachAndShowHalfTheMaximum()
    {
        var hearts = Hearts(4, holder: false);

        // Five points split as 2 + 2 + 1 + 0, which gives two full hearts, a half and an empty
        // one.
        hearts.SetHearthSprites(5);
        // Seven points halve to 3.5, and three hearts stay active, so the odd point adds no heart.
        hearts.SetHearthMax(7);

        Assert.Equal([full, full, half, empty], hearts.hearts.Select(h => h.Sprite));
        Assert.Equal([true, true, true, false], hearts.hearts.Select(h => h.GameObject.ActiveSelf));
    }

    [Fact]
    public void ShieldHeartsNeedTheirHolder()
    {
        var without = Hearts(2, holder: false);
        without.SetAdditionalHearthSprites(3);
        Assert.All(without.additionalHearts, h => Assert.Null(h.Sprite));

        var with = Hearts(2, holder: true);
        with.SetAdditionalHearthSprites(3);
        Assert.Equal([full, half], with.additionalHearts.Select(h => h.Sprite));
        with.SetAdditionalHearthSprites(0);
        Assert.False(with.additionalHeartsHolder!.ActiveSelf);
    }

    [Fact]
    public void HeartsFollowTheHitsAndTheGunsShield()
    {
        var hearts = Hearts(4, holder: true);
        hearts.Init();
        health.ApplyDamage(3);
        Assert.Equal([full, full, half, empty], hearts.hearts.Select(h => h.Sprite));

        var gun = new GameObject("Gun");
        var shield = gun.AddComponent<HealthController>();
        shield.MaxHealth = 4;
        shield.Heal();
        // Assigning the gun is enough to refresh the row: its shield of 4 shows two hearts without
        // a call to the module.
        player.weapon = gun.AddComponent<WeaponController>();
        Assert.Equal([true, true, false, false], hearts.additionalHearts.Select(h => h.GameObject.ActiveSelf));
        // The shield takes this hit, going from 4 to 3, while the player's own health stays at the
        // 5 left by the first hit.
        health.ApplyDamage(1);
        Assert.Equal([full, half, empty, empty], hearts.additionalHearts.Select(h => h.Sprite));
        Assert.Equal(5, health.healthLeft);

        // The last hit has no assertion after it; the test passes if damage with the module
        // destroyed throws nothing.
        EngineObject.DestroyImmediate(hearts.GameObject);
        health.ApplyDamage(1);
    }

    [Fact]
    public void BarsGrowWithTheMaximumAndAnEmptyShieldHides()
    {
        var bar = new GameObject("Bar").AddComponent<HealthBar>();
        bar.health = new GameObject("Health").AddComponent<Image>();
        bar.healthBack = new GameObject("HealthBack").UseTransform<RectTransform>();
        bar.shield = new GameObject("Shield").AddComponent<Image>();
        bar.shieldBack = new GameObject("ShieldBack").UseTransform<RectTransform>();
        bar.minHealthBar = 100f;
        bar.maxHealthBar = 300f;

        bar.Init();
        health.ApplyDamage(2);

        // 100 + (300 - 100) * 8 / 16 = 200. The fill is separate: 6 of 8 points left is 0.75.
        Assert.Equal(200f, bar.healthBack.SizeDelta.X, 3);
        Assert.Equal(0.75f, bar.health.FillAmount, 3);
        Assert.False(bar.shieldBack.GameObject.ActiveSelf);
    }
}
