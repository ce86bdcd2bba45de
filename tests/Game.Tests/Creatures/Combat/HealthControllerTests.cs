/*
 * Exercises whole-number health: damage, covers, healing, regeneration and death. The Health
 * helper builds a fighter whose flow script writes its calls into the shared list as
 * "name:function", so tests can compare which script functions ran and in what order. Regeneration
 * is driven by stepping the host in 0.1 s frames, while damage and healing take effect within the
 * call.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Scripting;

namespace Game.Tests.Creatures.Combat;

/// Whole hit points: covers first, the flow script told of hurts, heals and one death per life.
public sealed class HealthControllerTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A null left means full health, while 0 and negative values are kept, which the cover rows
    /// rely on. The object is active when the component is added, so the points are set by hand
    /// afterwards. With script false there is no flow script, and nothing from that object reaches
    /// the list.
    /// </summary>
    private HealthController Health(int max, int? left = null, bool script = true)
    {
        var obj = new GameObject("Fighter");
        if (script)
        {
            var flow = obj.AddComponent<FlowScript>();
            foreach (var name in new[] { "DamageTaken", "Die", "Heal" }) flow.RegisterCustomFunction(name, _ => calls.Add(obj.Name + ":" + name));
        }
        var health = obj.AddComponent<HealthController>();
        health.MaxHealth = max;
        health.healthLeft = left ?? max;
        return health;
    }

    [Theory]
    [InlineData(4.1f, 10)]
    // Capped at the maximum.
    [InlineData(6.1f, 12)]
    public void RegeneratingHealthHealsItsAmountEachIntervalUpToTheMaximum(float seconds, int left)
    {
        var health = new GameObject("Wall").AddComponent<RegenerableHealthController>();
        health.MaxHealth = 12;
        health.healthLeft = 4;
        health.regenerationTime = 2;
        health.amountToHeal = 3;
        // 4.1 s makes 41 frames, one past the second 2 s interval: 4 + 2 * 3 = 10. 6.1 s reaches a
        // third interval, where 13 is cut to 12.
        host.StepFrames((int)(seconds * 10), 0.1f);
        Assert.Equal(left, health.healthLeft);
    }

    [Fact]
    public void RegeneratingHealthRestsWhileItsObjectIsInactiveAndResumesWhenItReturns()
    {
        var health = new GameObject("Wall").AddComponent<RegenerableHealthController>();
        health.MaxHealth = 12;
        health.healthLeft = 4;
        // Interval and amount keep their defaults here, and 21 frames bring one point.
        host.StepFrames(21, 0.1f);
        Assert.Equal(5, health.healthLeft);
        health.GameObject.SetActive(false);
        // Five seconds would bring further points if the timer ran on while the object is
        // inactive.
        host.StepFrames(50, 0.1f);
        Assert.Equal(5, health.healthLeft);
        health.GameObject.SetActive(true);
        host.StepFrames(21, 0.1f);
        Assert.Equal(6, health.healthLeft);
    }

    [Fact]
    public void AHitPastZeroGoesNegativeAndDiesOnce()
    {
        var health = Health(3);
        var heard = new List<int>();
        health.OnHeathAmountChanged += heard.Add;

        health.ApplyDamage(5);
        health.ApplyDamage(1);

        // The points are not clamped at zero: 3 - 5 = -2, then -3. The second hit is still
        // reported to listeners and as DamageTaken, but Die is not called again.
        Assert.Equal(-3, health.healthLeft);
        Assert.Equal([-2, -3], heard);
        Assert.Equal(["Fighter:DamageTaken", "Fighter:Die", "Fighter:DamageTaken"], calls);
    }

    [Fact]
    public void HealingBringsALifeBackSoTheNextDeathCountsAgain()
    {
        var health = Health(3);
        health.ApplyDamage(3);
        // The heal between the two deaths is what lets Die be called again; without it the second
        // hit would only add a DamageTaken.
        health.Heal();
        health.ApplyDamage(3);

        Assert.Equal(2, calls.Count(c => c.EndsWith(":Die", StringComparison.Ordinal)));
    }

    [Theory]
    // cover left, damage, cover after, owner after
    [InlineData(2, 5, 0, 7)]
    [InlineData(5, 5, 0, 10)]
    [InlineData(6, 5, 1, 10)]
    [InlineData(0, 4, 0, 6)]
    [InlineData(-3, 4, -3, 6)]
    public void TheCoverTakesWhatItCanAndASpentOneIsSkipped(int coverLeft, int damage, int coverAfter, int ownerAfter)
    {
        var owner = Health(10);
        // The cover has no script, so it is a plain store of points. With 2 left and 5 damage it
        // drops to 0 and the owner loses the remaining 3; at -3 it is passed over and keeps its
        // value.
        var cover = Health(10, coverLeft, script: false);
        owner.cover = cover;
        var heard = new List<int>();
        owner.OnHeathAmountChanged += heard.Add;

        owner.ApplyDamage(damage);

        Assert.Equal(coverAfter, cover.healthLeft);
        Assert.Equal(ownerAfter, owner.healthLeft);
        // The owner reports its amount once per hit, even when the cover took everything and the
        // number is still 10.
        Assert.Equal([ownerAfter], heard);
    }

    [Fact]
    public void ADestroyedCoverIsNoCover()
    {
        var owner = Health(10);
        var cover = Health(10, script: false);
        owner.cover = cover;
        // The field still holds a reference to the destroyed component, so a plain null reference
        // check would not notice that the cover is gone.
        EngineObject.DestroyImmediate(cover.GameObject);

        owner.ApplyDamage(4);

        Assert.Equal(6, owner.healthLeft);
    }

    [Fact]
    public void AnImmortalOneHearsNothing()
    {
        var health = Health(4);
        health.immortal = true;
        var heard = 0;
        health.OnHeathAmountChanged += _ => heard++;

        health.ApplyDamage(9);

        Assert.Equal(4, health.healthLeft);
        Assert.Equal(0, heard);
        Assert.Empty(calls);
    }

    [Fact]
    public void HealingClampsAndTheShareIsAFraction()
    {
        var health = Health(3, 2);
        health.Heal(10);
        Assert.Equal(3, health.healthLeft);

        var quarter = Health(4, 1);
        // 1 of 4 must give 0.25; dividing the whole numbers as integers would give 0.
        Assert.Equal(0.25f, quarter.GetLeftHealthPercent());
        quarter.ZeroHealth();
        Assert.Equal(0, quarter.healthLeft);
        // The single entry comes from the first fighter's heal: ZeroHealth empties the second
        // without calling Die or DamageTaken.
        Assert.Equal(["Fighter:Heal"], calls);
    }

    [Fact]
    public void ItWakesFullAndDestroysItselfOnDeathWhenAsked()
    {
        var obj = new GameObject("Target");
        // Kept inactive until MaxHealth is set, so that waking fills the points from 2 and not
        // from the default.
        obj.SetActive(false);
        var health = obj.AddComponent<HealthController>();
        health.MaxHealth = 2;
        health.destroyOnDie = true;
        obj.SetActive(true);
        Assert.Equal(2, health.healthLeft);

        health.ApplyDamage(2);
        // The destruction is checked after a frame has run; the object then converts to false
        // although the variable still refers to it.
        host.Step();

        Assert.False(obj);
    }
}
