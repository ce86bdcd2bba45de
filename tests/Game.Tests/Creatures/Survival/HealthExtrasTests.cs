/*
 * Covers three parts of damage: the picture level chosen from hit points, the training dummy's
 * random payout, and its fall and return. The level and payout tests call single methods and need
 * no frames. The two return tests hit a Health on the dummy's object and then step the host past
 * the respawn time, reading the first child's active flag as the sign of whether the dummy stands.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Mathematics;

namespace Game.Tests.Creatures.Survival;

/// Damage shown in levels, and the training dummy's payout and return.
public sealed class HealthExtrasTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Four levels cut 100 hit points into quarters, so 90 is level 0 and 10 is level 3. Exactly 50
    /// lies between levels 1 and 2 and goes to 2. A single level leaves only 0, however low the hit
    /// points are.
    /// </summary>
    [Theory]
    [InlineData(4, 100f, 90f, 0)]
    [InlineData(4, 100f, 50f, 2)]
    [InlineData(4, 100f, 10f, 3)]
    [InlineData(1, 100f, 10f, 0)]
    public void HitPointsOnAThresholdFallToTheMoreHurtLevel(int levels, float maxHp, float hp, int level) =>
        Assert.Equal(level, AnimationHPController.LevelOf(AnimationHPController.Thresholds(maxHp, levels), hp));

    /// <summary>
    /// The Model child is needed because the dummy hides and shows its first child. Ids and amounts
    /// are parallel lists, so each id gets its amount in the same turn of the loop.
    /// </summary>
    private static TrainingDummy Dummy(int min, int max, int pool)
    {
        var dummy = new GameObject("Dummy").AddComponent<TrainingDummy>();
        new GameObject("Model").Transform.SetParent(dummy.Transform, false);
        dummy.minRandom = min;
        dummy.maxRandom = max;
        for (var i = 0; i < pool; i++)
        {
            dummy.randomConfing.ids.Add("item" + i);
            dummy.randomConfing.amounts.Add(1);
        }
        return dummy;
    }

    [Fact]
    public void TheRandomPayoutDrawsDifferentItemsWithinItsRange()
    {
        var dummy = Dummy(1, 3, 4);
        // The fixed seed makes the fifty draws repeatable, so the check that a count of 2 turns up
        // cannot fail by chance.
        GlobalRandom.InitState(5);

        var counts = Enumerable.Range(0, 50).Select(_ => dummy.RandomDraw()).ToList();

        // The upper bound is exclusive: a range of 1 to 3 pays out one or two items.
        Assert.All(counts, drawn => Assert.InRange(drawn.Count, 1, 2));
        Assert.All(counts, drawn => Assert.Equal(drawn.Count, drawn.Select(d => d.itemId).Distinct().Count()));
        Assert.Contains(counts, drawn => drawn.Count == 2);
    }

    [Fact]
    public void APoolSmallerThanTheDrawPaysOutTheWholePool() => Assert.Equal(2, Dummy(5, 5, 2).RandomDraw().Count);

    [Fact]
    public void ABeatenDummyPaysOnceHidesAndStandsAgainWithFullHealth()
    {
        // An empty range and an empty pool keep random items out of this test.
        var dummy = Dummy(0, 0, 0);
        var health = dummy.GameObject.AddComponent<Health>();
        health.maxHp = 10f;
        health.hp = 10f;
        dummy.respawnTime = 2;
        host.Step();

        health.OnHit(20f, Vector3.Zero, 0f);
        dummy.Drop();
        Assert.False(dummy.hasToDrop);
        Assert.False(dummy.Transform.GetChild(0).GameObject.ActiveSelf);

        // Twelve steps of 0.25 are three seconds, past the respawn time of two.
        host.StepFrames(12, 0.25f);
        Assert.True(dummy.Transform.GetChild(0).GameObject.ActiveSelf);
        Assert.Equal(10f, health.hp);
    }

    [Fact]
    public void AHitShortOfTheFallLeavesTheDummyAskewUntilItStandsAgain()
    {
        // The content has to be registered before the dummy's template can be loaded by name.
        global::Scenes.SurvivalContent.Register();
        var dummy = EngineObject.Instantiate(Resources.Load<GameObject>(global::Scenes.SurvivalContent.TRAINING_DUMMY)!).GetComponent<TrainingDummy>()!;
        dummy.hasToDrop = false;
        dummy.respawnTime = 1;
        host.Step();
        var sack = dummy.Transform.Find("post/sack")!;
        var health = dummy.GetComponent<Health>()!;
        // Local angles read from 0 to 360, so 350 becomes -10 and a lean to either side can be
        // compared with a signed value near zero.
        static float Lean(Transform part) => part.LocalEulerAngles.Z > 180f ? part.LocalEulerAngles.Z - 360f : part.LocalEulerAngles.Z;

        health.OnHit(1f, Vector3.Zero, 0f);
        host.StepFrames(30, 0.05f);
        Assert.Equal(global::Scenes.SurvivalContent.DUMMY_LEAN, Lean(sack), 1);

        health.OnHit(1f, Vector3.Zero, 0f);
        host.StepFrames(60, 0.05f);
        Assert.True(dummy.Transform.GetChild(0).GameObject.ActiveSelf);
        Assert.Equal(0f, Lean(sack), 1);
    }
}
