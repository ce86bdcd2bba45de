/*
 * Checks three volumes that react to the player's body: one that uses an object, one that marks
 * fake water in the gameplay facts, and one that drives a door's animator. The tests call the
 * trigger methods directly with colliders made by Body, so no physics overlap is needed. The host
 * is stepped only where a result needs a frame, as for a destroyed object or an animator
 * transition.
 */
using Common.Facts;
using Platform.Animation;
using Platform.Hosting;
using Platform.Physics;
using Tessaly;

namespace Game.Tests.World;

/// Trigger volumes that answer the player walking in: a use, fake water and a sliding door.
public sealed class PlayerTriggerVolumesTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Counts the calls, so a test can tell one use from none or from several.
    /// </summary>
    private sealed class CountingObject : InteractiveObject
    {
        public int Used;

        public override void OnUse() => Used++;
    }

    /// A body whose tag sits on a child when the player is carried, as in a vehicle.
    private static Collider Body(bool player, bool tagOnChild = false)
    {
        var body = new GameObject("body");
        if (player && !tagOnChild) body.Tag = "Player";
        if (player && tagOnChild)
        {
            // The collider goes on the untagged root, so the player is found only by looking
            // through the body's children.
            var seat = new GameObject("seat") { Tag = "Player" };
            seat.Transform.SetParent(body.Transform, false);
        }
        return body.AddComponent<BoxCollider>();
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 1)]
    [InlineData(false, false, 0)]
    public void ATriggerUsesItsObjectWhenItHoldsThePlayer(bool player, bool tagOnChild, int uses)
    {
        var machine = new GameObject("machine").AddComponent<CountingObject>();
        var trigger = new GameObject("pad").AddComponent<InteractiveObjectTrigger>();
        trigger.interactiveObject = machine;
        trigger.OnTriggerEnter(Body(player, tagOnChild));
        Assert.Equal(uses, machine.Used);
    }

    [Fact]
    public void FakeWaterHoldsThePlayerUntilTheyLeaveOrItGoes()
    {
        var pool = new GameObject("pool").AddComponent<WaterCollider>();
        var facts = GameplayFacts.get!;
        pool.OnTriggerEnter(Body(player: false));
        Assert.False(facts.FactExists(Fact.IN_FAKE_WATER));

        var swimmer = Body(player: true, tagOnChild: true);
        // No enter came before this, so a stay alone has to raise the fact, as for a player who is
        // already inside.
        pool.OnTriggerStay(swimmer);
        Assert.True(facts.FactExists(Fact.IN_FAKE_WATER));
        pool.OnTriggerExit(swimmer);
        Assert.False(facts.FactExists(Fact.IN_FAKE_WATER));

        pool.OnTriggerEnter(swimmer);
        // No exit is sent this time: the fact has to fall through the pool's own removal, which
        // takes effect in the step that follows.
        GameObject.Destroy(pool.GameObject);
        host.Step(0.02f);
        Assert.False(facts.FactExists(Fact.IN_FAKE_WATER));
    }

    [Fact]
    public void ADoorOpensForThePlayerAndClosesBehindThem()
    {
        var door = new GameObject("door");
        // The door stays inactive while it is put together, so its components wake only once the
        // animator has its controller and the sensor stands beside it.
        door.SetActive(false);
        var controller = new AnimatorController("Door");
        controller.AddParameter("Open", AnimatorControllerParameterType.Trigger);
        controller.AddParameter("Close", AnimatorControllerParameterType.Trigger);
        var shut = controller.StateMachine.AddState("Shut", null);
        var open = controller.StateMachine.AddState("Opened", null);
        controller.StateMachine.DefaultState = shut;
        // With a duration of 0 there is no blend, so a fired trigger shows as the new state after
        // the single step in Opened.
        shut.AddTransition(open).AddCondition(AnimatorConditionMode.If, 0f, "Open").Duration = 0f;
        open.AddTransition(shut).AddCondition(AnimatorConditionMode.If, 0f, "Close").Duration = 0f;
        var animator = door.AddComponent<Animator>();
        animator.RuntimeAnimatorController = controller;
        var sensor = door.AddComponent<DoorController>();
        door.SetActive(true);
        // Each call advances the host by a frame before reading the state, so it must come after
        // the trigger call it checks.
        bool Opened()
        {
            host.Step(0.02f);
            return animator.GetCurrentAnimatorStateInfo(0).IsName("Opened");
        }

        // A body without the player's tag comes first, while the door is still shut, so a wrong
        // opening would show.
        sensor.OnTriggerEnter(Body(player: false));
        Assert.False(Opened());
        var walker = Body(player: true);
        sensor.OnTriggerEnter(walker);
        Assert.True(Opened());
        sensor.OnTriggerExit(walker);
        Assert.False(Opened());
    }
}
