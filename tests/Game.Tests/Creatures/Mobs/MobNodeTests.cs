/*
 * Drives single behaviour-tree nodes by hand and checks the status or side effect they leave
 * behind. A test opens a MobStage, builds a creature, calls Update on a node and moves the stage
 * clock between updates, so time-based nodes see exact, repeatable times. The stage has to exist
 * before the creature and the node, since both live in the engine it starts. Nodes with random
 * settings are tested from the values they drew, not from fixed numbers.
 */
using Common.BehaviourTrees;
using Gameplay;

namespace Game.Tests.Creatures.Mobs;

/// The general leaves of creature trees on the fixed frame clock.
public class MobNodeTests
{
    /// <summary>
    /// Updates the node before moving the clock, so entry i holds the status at i times the step
    /// after the call. With 4 ticks of 0.5 s the node is seen at 0, 0.5, 1 and 1.5 s.
    /// </summary>
    private static Status[] Ticks(MobStage stage, Node node, int count, float every)
    {
        var seen = new Status[count];
        for (var i = 0; i < count; i++)
        {
            node.Update();
            seen[i] = node.status;
            stage.Advance(every);
        }
        return seen;
    }

    [Fact]
    public void ARandomLookComesAnIntervalAfterTheStaggeredStartAndThenOnceEachInterval()
    {
        using var stage = new MobStage();
        var mob = MobStage.Creature<Mob>(Vector3.Zero);
        var node = new LookRandomlyNode(mob);
        var start = Time.Elapsed;
        Assert.InRange(node.interval, LookRandomlyNode.LOOK_RANDOMLY_INTERVAL_FROM, LookRandomlyNode.LOOK_RANDOMLY_INTERVAL_TO);
        Assert.InRange(node.timeOffset, 0f, node.interval);

        // Just short of one interval after the staggered start, so lastLookTime must still be the
        // start plus the offset. The next 0.2 s crosses the interval by 0.1 s and the look moves
        // to the current time.
        stage.Advance(node.timeOffset + node.interval - 0.1f);
        node.Update();
        Assert.Equal(start + node.timeOffset, node.lastLookTime, 3);
        stage.Advance(0.2f);
        node.Update();
        var looked = Time.Elapsed;
        Assert.Equal(looked, node.lastLookTime, 3);
        // Again 0.1 s short of an interval, now counted from the look itself. No new look comes,
        // yet the node reports success, so waiting for the next look does not fail a sequence it
        // stands in.
        stage.Advance(node.interval - 0.1f);
        node.Update();
        Assert.Equal(looked, node.lastLookTime, 3);
        Assert.Equal(Status.SUCCESS, node.status);
    }

    [Fact]
    public void AWaitThatReportsSuccessWhileWaitingNeverWaits()
    {
        using var stage = new MobStage();
        var mob = MobStage.Creature<Mob>(Vector3.Zero);
        Assert.All(Ticks(stage, new WaitNode(mob, 5, Status.SUCCESS), 4, 1), s => Assert.Equal(Status.SUCCESS, s));
    }

    [Fact]
    public void AFailingWaitFailsWhileWaitingSucceedsOnceAndThenWaitsAgain()
    {
        using var stage = new MobStage();
        var mob = MobStage.Creature<Mob>(Vector3.Zero);
        // Ticks at 0, 1, 2, 3, 4 s: armed at 0, over after 2.5, re-armed at 4.
        var seen = Ticks(stage, new WaitNode(mob, 2.5f, Status.FAILURE), 5, 1);
        Assert.Equal([Status.FAILURE, Status.FAILURE, Status.FAILURE, Status.SUCCESS, Status.FAILURE], seen);
    }

    [Theory]
    // Ticked every 0.5 s with a 1 s cooldown: self-restarting passes once and then never; manual passes each time.
    [InlineData(true, new[] { Status.SUCCESS, Status.FAILURE, Status.FAILURE, Status.FAILURE })]
    [InlineData(false, new[] { Status.SUCCESS, Status.SUCCESS, Status.SUCCESS, Status.SUCCESS })]
    public void ACooldownThatRestartsOnEveryTickPassesOnlyAfterAWholeQuietCooldown(bool auto, Status[] expected)
    {
        using var stage = new MobStage();
        stage.Advance(0.25f);
        // The ticks are 0.5 s apart and the cooldown is 1 s, so a cooldown restarted by the tick
        // itself never runs out after the first pass. With auto off nothing here restarts it, and
        // all four ticks pass.
        Assert.Equal(expected, Ticks(stage, new CooldownNode(auto, 1), 4, 0.5f));
    }

    [Fact]
    public void ThePlayerIsNoticedOnlyAtTheNextTwoSecondSample()
    {
        using var stage = new MobStage();
        var mob = MobStage.Creature<Mob>(new Vector3(0, 0, 10));
        // The camera starts at z = -20 and the creature stands at z = 10, so the flat distance is
        // 30, beyond the range of 10.
        var close = new IsPlayerCloseNode(mob, 10);
        close.Update();
        Assert.Equal(Status.FAILURE, close.status);

        // The player walks up; heights do not count.
        stage.Camera.Transform.Position = new Vector3(0, 40, 5);
        // The player is now 5 away on the flat but about 40 in space. After 1 s the old sample
        // still answers; at 2.25 s a new one has been taken and the node succeeds.
        stage.Advance(1);
        close.Update();
        Assert.Equal(Status.FAILURE, close.status);
        stage.Advance(1.25f);
        close.Update();
        Assert.Equal(Status.SUCCESS, close.status);
    }

    [Fact]
    public void TheDeathOfADyingSubtreeRunsOnceHoweverOftenItIsTicked()
    {
        using var stage = new MobStage();
        var mob = MobStage.Creature<CountingMob>(Vector3.Zero);
        // The order matters: once the death is recorded the first child succeeds and the selector
        // stops before DieNode. CountingMob's Die only counts, so that record cannot depend on the
        // base Die.
        var dying = new SelectorNode(new HasAlreadyDiedNode(mob), new DieNode(mob));
        for (var i = 0; i < 5; i++) dying.Update();
        Assert.Equal(1, mob.deaths);
    }

    [Fact]
    public void ARandomPointNearAnObjectLiesTheDrawnLengthFromThatObject()
    {
        using var stage = new MobStage();
        var mob = MobStage.Walker<Mob>(new Vector3(50, 0.5f, 0));
        stage.Host.Step();
        var target = new Vector3(-20, 0, 10);
        // Both ends of the length range are 6, which fixes the drawn length while the direction
        // stays random.
        var near = new SetDestinationRandomNearObjectNode(mob, target, 6, 6);
        for (var i = 0; i < 5; i++)
        {
            near.Update();
            // Dropped onto the floor: the flat distance is at most the length drawn.
            var flat = mob.navigator!.destination - target;
            flat.Y = 0;
            Assert.InRange(flat.Length(), 0, 6.001f);
        }
        Assert.Equal(Status.SUCCESS, near.status);
        // Also bounds the height: at a flat distance of 6 the point may lie less than 8 above or
        // below the target.
        Assert.True(Vector3.Distance(mob.navigator!.destination, target) < 10);
    }

    [Fact]
    public void TheTripToAResourceGoesAtItsOwnPace()
    {
        using var stage = new MobStage();
        var mob = MobStage.Walker<Mob>(Vector3.Zero);
        stage.Host.Step();
        // Set to a speed neither node would give, so the next checks show that the node itself
        // wrote the pace: 1 without an argument, 2.5 when passed.
        mob.navigator!.speed = 4;
        new GoToResourceDestinationNode(mob).Update();
        Assert.Equal(1, mob.navigator.speed);
        new GoToResourceDestinationNode(mob, 2.5f).Update();
        Assert.Equal(2.5f, mob.navigator.speed);
    }

    public sealed class CountingMob : Mob
    {
        public int deaths;

        /// <summary>
        /// Does not call the base, so the creature stays in place and further ticks can be counted.
        /// </summary>
        public override void Die() => deaths++;
    }
}
