/*
 * Runs the feed level through draining, eating, starving, saving and restarting. The player object
 * holds Health and a child object holds Hunger, so starving has to reach the hit points of the
 * parent. Draining begins only after Activate, which tests call before stepping time; those that
 * leave it out set feedLevel directly. The level is also published as a HungerContext fact and
 * kept in WorldPrefs.
 */
using Common.Facts;
using Gameplay;
using Platform.Hosting;
using Tessaly;

namespace Game.Tests.Creatures.Survival;

/// The feed level draining, food refilling it, and the slow loss of hit points while starving.
public sealed class HungerTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly Health health;
    private readonly Hunger hunger;

    public HungerTests()
    {
        // The level is kept in a static store, so the key is removed here and again in Dispose; a
        // leftover value could replace the full level a test expects.
        WorldPrefs.get.DeleteKey(Hunger.HUNGER_KEY);
        var player = new GameObject("Player");
        health = player.AddComponent<Health>();
        health.maxHp = 20f;
        health.hp = 20f;
        var graphic = new GameObject("Graphic");
        graphic.Transform.SetParent(player.Transform, false);
        hunger = graphic.AddComponent<Hunger>();
    }

    public void Dispose()
    {
        WorldPrefs.get.DeleteKey(Hunger.HUNGER_KEY);
        host.Dispose();
    }

    [Fact]
    public void NothingDrainsUntilAModeActivatesIt()
    {
        hunger.feedLevel = 50f;
        host.Step(1f);

        Assert.Equal(50f, hunger.feedLevel);
    }

    [Fact]
    public void AFullLevelLastsFiveHundredSeconds()
    {
        hunger.Activate();
        Assert.Equal(100f, hunger.feedLevel);

        // A thousand steps of 0.25 are 250 seconds and cost 50, which is 0.2 a second and so 500
        // seconds for a full level. The published fact holds the fraction, 0.5.
        host.StepFrames(1000, 0.25f);

        Assert.Equal(50f, hunger.feedLevel, 2);
        Assert.Equal(0.5f, GameplayFacts.get!.GetFactContext<HungerContext>(Fact.HUNGER)!.hunger, 3);
    }

    [Fact]
    public void FoodFillsUpToTheTop()
    {
        hunger.feedLevel = 90f;
        // One unit of food adds 15, as the pickup test shows with 40 to 55, so 90 would reach 105
        // without the limit.
        hunger.Feed(1);

        Assert.Equal(100f, hunger.feedLevel);
    }

    [Fact]
    public void StarvingCostsHalfAHitPointEveryFiveSeconds()
    {
        hunger.Activate();
        hunger.feedLevel = 0.04f;
        var exhausted = 0;
        hunger.OnFeedLevelIsExhausted = () => exhausted++;

        host.Step(0.25f);
        // A quarter of a second drains 0.05, taking 0.04 to -0.01. The level may end just below
        // zero, and the step that crosses it costs no hit points yet.
        Assert.Equal(-0.01f, hunger.feedLevel, 4);
        Assert.Equal(20f, health.hp);

        // Twelve seconds of starving: losses at the start, five and ten seconds later.
        host.StepFrames(48, 0.25f);

        // Three losses of 0.5 take 20 down to 18.5, while the exhausted callback ran only once, at
        // the crossing.
        Assert.Equal(18.5f, health.hp, 3);
        Assert.Equal(1, exhausted);
    }

    [Fact]
    public void TheLevelIsKeptWithTheWorldAndARestartRefillsIt()
    {
        hunger.Activate();
        hunger.feedLevel = 42f;
        hunger.OnGameSavedFrequent();

        hunger.OnGameplayStarted();
        Assert.Equal(42f, hunger.feedLevel);

        // The restart has to come between the two starts, since a start alone brings back the
        // saved 42.
        hunger.OnGameplayRestarted();
        hunger.OnGameplayStarted();
        Assert.Equal(100f, hunger.feedLevel);
    }

    [Fact]
    public void ActivatingTwiceKeepsOneContext()
    {
        hunger.Activate();
        hunger.Activate();

        Assert.Single(GameplayFacts.get!.GetFactContexts<HungerContext>(Fact.HUNGER));
    }

    [Theory]
    [InlineData(40f, true, 55f)]
    [InlineData(100f, false, 100f)]
    public void FoodIsPickedUpOnlyByAHungryPlayer(float level, bool taken, float after)
    {
        var looting = health.GameObject.AddComponent<Looting>();
        hunger.feedLevel = level;
        var food = CollectibleVoxel.Drop(1, Vector3.Zero);
        food.type = CollectibleVoxel.Type.FOOD;

        // Collect returns whether the pickup was accepted; at a full level it refuses and the
        // level stays as it was.
        Assert.Equal(taken, looting.Collect(food));
        Assert.Equal(after, hunger.feedLevel);
    }
}
