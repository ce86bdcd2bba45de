/*
 * Calls the pony's movement methods one at a time and checks what they leave in its navigator,
 * timers and position. The constructor makes a walking pony with a chase speed of 4 and registers
 * a player as the controlled one, which FollowPlayer uses as its target. Delayed actions are
 * tested here too, with the stage's clock.
 */
using Game.Tests.Creatures.Mobs;
using Gameplay;

namespace Game.Tests.Creatures.Pony;

/// The pony's own movement: follow speeds by distance, the catch-up hop, the state switch and delayed actions.
public sealed class PetMovementTests : IDisposable
{
    private readonly MobStage stage = new();
    private readonly AIcontrollerPet pony;
    private readonly PlayerGraphic player;

    public PetMovementTests()
    {
        pony = MobStage.Walker<AIcontrollerPet>(Vector3.Zero);
        pony.chaseSpeed = 4;
        player = new GameObject("Player").AddComponent<PlayerGraphic>();
        PlayerGraphic.controlledPlayerInstance = player;
        stage.Host.Step();
    }

    public void Dispose()
    {
        // The controlled player is static and outlives the stage, so it is cleared to keep it from
        // leaking into other tests.
        PlayerGraphic.controlledPlayerInstance = null;
        stage.Dispose();
    }

    [Theory]
    [InlineData(10, 4)]
    [InlineData(15, 4)]
    [InlineData(20, 4 + 8f / 3)]
    [InlineData(30, 12)]
    [InlineData(45, 12)]
    public void TheFurtherBehindThePonyIsTheFasterItFollows(float distance, float speed)
    {
        player.Transform.Position = new Vector3(0, 0, distance);
        pony.FollowPlayer();
        Assert.Equal(speed, pony.navigator!.speed, 3);
        // Up to 45 away following only sets the speed; the hop that moves the pony at once must
        // not happen yet.
        Assert.Equal(Vector3.Zero, pony.Transform.Position);
    }

    [Fact]
    public void FarBehindThePonyHopsFiveTowardThePlayerOntoTheGround()
    {
        player.Transform.Position = new Vector3(0, 0, 60);
        pony.FollowPlayer();
        Assert.Equal(5, pony.Transform.Position.Z, 3);
        Assert.Equal(0, pony.Transform.Position.Y, 2);
    }

    [Fact]
    public void AStateSwitchIsFeltOnceByTheFirstStepOfTheNewState()
    {
        pony.SwitchState("Wander");
        // Reading DoOnce uses it up: the first read after a switch is true and the next is false,
        // so a state should read it once per step.
        Assert.True(pony.DoOnce);
        Assert.False(pony.DoOnce);
        Assert.Equal("Wander", pony.currentStateName);
    }

    [Fact]
    public void EnteringTheWanderStateStopsThePonyAndWaitsFiveToTenSeconds()
    {
        pony.navigator!.SetDestination(new Vector3(9, 0, 9));
        pony.SwitchState("Wander");
        pony.Wander();
        Assert.InRange(pony.wanderTimer, 4.9f, 10f);
        // The destination is drawn back from 9 to the pony's own place, which is how the stop is
        // seen.
        Assert.Equal(pony.Transform.Position.X, pony.navigator.destination.X, 3);
    }

    [Fact]
    public void ADelayedActionWithoutADelayRunsOnTheNextFrameEvenWithoutARunnerInTheScene()
    {
        var ran = 0;
        BaseUtility.DelayAction(() => ran++);
        Assert.Equal(0, ran);
        stage.Host.Step();
        stage.Host.Step();
        Assert.Equal(1, ran);

        BaseUtility.DelayAction(() => ran++, 1f);
        // After 0.75 of the one second delay nothing has run; half a second more makes 1.25 and
        // the action has run once.
        stage.Advance(0.75f);
        Assert.Equal(1, ran);
        stage.Advance(0.5f);
        Assert.Equal(2, ran);
    }

    [Fact]
    public void SwitchedOffThePonyStandsStill()
    {
        pony.navigator!.SetDestination(new Vector3(9, 0, 9));
        // Switching off must both disable the navigator and end the walk already under way.
        pony.ToggleAI(false);
        Assert.False(pony.navigator.Enabled);
        Assert.False(pony.navigator.moving);
        pony.ToggleAI(true);
        Assert.True(pony.navigator.Enabled);
    }
}
