/*
 * Covers the core rules of Health: armour before hit points, clamping, the order of events, death,
 * invulnerability and a maximum driven by a stat. Its Damageable helper is also used by the other
 * Health fixtures in this namespace. OnHit settles damage and raises its events within the call,
 * so these tests check results without stepping the host.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Physics;
using Platform.Rendering;

namespace Game.Tests.Creatures.Combat;

public sealed class HealthTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    // Set up before it wakes, as a template would have it.
    internal static Health Damageable(float maxHp = 5f, Action<Health>? configure = null)
    {
        var go = new GameObject("Target");
        go.SetActive(false);
        var health = go.AddComponent<Health>();
        health.maxHp = maxHp;
        configure?.Invoke(health);
        go.SetActive(true);
        return health;
    }

    [Theory]
    // max hp, armour (0: none), hit, hp after, armour left (NaN: gone), dies
    [InlineData(5f, 0f, 2f, 3f, float.NaN, false)]
    [InlineData(5f, 0f, 10f, 0f, float.NaN, true)]
    [InlineData(5f, 3f, 5f, 3f, float.NaN, false)]
    [InlineData(5f, 5f, 3f, 5f, 2f, false)]
    [InlineData(5f, 3f, 3f, 5f, float.NaN, false)]
    [InlineData(5f, 0f, -4f, 5f, float.NaN, false)]
    public void AHitGoesThroughTheArmourFirstAndNeverBelowZero(float maxHp, float armour, float hit, float hpAfter, float armourLeft, bool dies)
    {
        var health = Damageable(maxHp);
        // A hit of 5 on armour 3 uses the armour up and passes 2 on, leaving 3 of 5 hit points. A
        // hit of 3 on armour 5 leaves 2 armour and full hit points.
        if (armour > 0f) health.GameObject.AddComponent<Armor>().Init(armour);
        var died = 0;
        health.onDieAction += () => died++;

        health.OnHit(hit, Vector3.UnitX, 1f);

        Assert.Equal(hpAfter, health.hp);
        Assert.Equal(dies ? 1 : 0, died);
        // Used-up armour is dropped from the health, so the reference is null and not an armour of
        // value 0.
        if (float.IsNaN(armourLeft)) Assert.Null(health.armor);
        else Assert.Equal(armourLeft, health.armor!.armorValue);
    }

    [Fact]
    public void AHitRaisesTheHpChangeBeforeTheHitWithTheDirectionAsPassed()
    {
        var health = Damageable();
        var heard = new List<string>();
        Vector3? direction = null;
        health.onHpChangeAction += () => heard.Add("hp");
        health.onHitAction += d => { heard.Add("hit"); direction = d; };

        health.OnHit(2f, new Vector3(0f, 0f, -7f), 1f);

        Assert.Equal(["hp", "hit"], heard);
        // Listeners get the vector with its length of 7, not a unit vector.
        Assert.Equal(new Vector3(0f, 0f, -7f), direction);
    }

    [Fact]
    public void TheDeathIsRaisedOncePerSubscription()
    {
        var health = Damageable();
        int died = 0, hits = 0;
        health.onDieAction += () => died++;
        health.onHitAction += _ => hits++;

        health.OnHit(10f, Vector3.UnitX, 1f);
        // The target is already at zero; the hit is still announced, the death is not.
        health.OnHit(1f, Vector3.UnitX, 1f);
        Assert.Equal((1, 2), (died, hits));

        health.onDieAction += () => died++;
        health.OnHit(1f, Vector3.UnitX, 1f);
        // The total is 2 and not 3: the first listener was let go after the first death, and only
        // the new one hears this one.
        Assert.Equal(2, died);
        Assert.True(health.IsDead());
    }

    [Fact]
    public void AnInvulnerableObjectKeepsItsHpButStillHearsTheHit()
    {
        var health = Damageable();
        health.invulnerability = true;
        int changes = 0, hits = 0;
        health.onHpChangeAction += () => changes++;
        health.onHitAction += _ => hits++;

        health.OnHit(4f, Vector3.UnitX, 1f);

        // Both events are raised although the hit points stay at 5, so a listener cannot take an
        // hp change event as proof of lost points.
        Assert.Equal((5f, 1, 1), (health.hp, changes, hits));
    }

    [Fact]
    public void ARaiseIsClampedToTheMaximum()
    {
        var health = Damageable();
        health.hp = 100f;
        Assert.Equal(5f, health.hp);
    }

    [Fact]
    public void TwoHitsInOneFrameDoNotGoThroughAUsedUpArmourTwice()
    {
        var health = Damageable(10f);
        health.GameObject.AddComponent<Armor>().Init(3f);

        health.OnHit(5f, Vector3.UnitX, 1f);
        // No frame runs between the hits. The first takes 10 to 8 through the armour, the second
        // takes 8 to 5; armour counted again would have left 8.
        health.OnHit(3f, Vector3.UnitX, 1f);

        Assert.Equal(5f, health.hp);
    }

    [Fact]
    public void ARisingStatRaisesTheMaximumAndTheHpByTheSameAmount()
    {
        var stat = DataAsset.Create<PlayerStats>();
        var withStat = Damageable(5f, h => h.stat = stat);
        // The fresh asset answers with the object's own maxHp once the health has woken, so
        // modifiers add to 5.
        Assert.Equal(5f, stat.GetStats());
        withStat.hp = 4f;

        stat.Add(new PlayerStats.Modifier { value = 3f, priority = 2 });

        // The modifier's 3 goes to both values: 5 becomes 8 and 4 becomes 7, so the missing point
        // stays missing.
        Assert.Equal((8f, 7f), (withStat.maxHp, withStat.hp));
    }
}
