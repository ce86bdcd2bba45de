/*
 * Checks components that react to contact or run on each physics step: collider events, triggers
 * that open or destroy, an action list, a collision relay, an activator, downforce and a surf
 * wave. Some tests let the host's physics bring objects together; others call OnTriggerEnter
 * directly, so that only the component's own decision is tested. Small private behaviours supply
 * the vehicle, receiver and sensor interfaces the components look for. Delays are checked by
 * stepping to a moment before the limit and then to one after it.
 */
using Common.Behaviours;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Physics;

namespace Game.Tests.Common.Behaviours;

public sealed class TriggerBehavioursTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Counts the calls to Open before passing them on, so the number shows how often the trigger
    /// decided to open and not how often it was touched.
    /// </summary>
    private sealed class CountingTrigger : OpenStateTrigger
    {
        public int Opened;

        public override void Open()
        {
            Opened++;
            base.Open();
        }
    }

    private sealed class Vehicle : Behaviour, IDrivenVehicle
    {
        public bool driven;

        public bool isInUse => driven;
    }

    private sealed class Receiver : Behaviour, ICollisionReceiver
    {
        public readonly List<Transform> Heard = new();

        public void OnCollision(Transform other) => Heard.Add(other);
    }

    /// <summary>
    /// The triggers accept this object as the player. Its CharacterController doubles as the
    /// Collider that other tests pass to OnTriggerEnter, so no separate collider is needed.
    /// </summary>
    private static GameObject Player()
    {
        var player = new GameObject("Player") { Tag = "Player" };
        player.AddComponent<CharacterController>();
        return player;
    }

    [Fact]
    public void ThePlayersControllerWalkingThroughRaisesEnterAndExit()
    {
        var gate = new GameObject("gate");
        gate.Transform.Position = new Vector3(0f, 1f, 3f);
        gate.AddComponent<BoxCollider>().IsTrigger = true;
        var events = gate.AddComponent<ColliderEvents>();
        var entered = new List<string>();
        var left = new List<string>();
        events.onTriggerEnter.AddListener(c => entered.Add(c.GameObject.Name));
        events.onTriggerExit.AddListener(c => left.Add(c.GameObject.Name));
        var player = Player();
        player.Transform.Position = new Vector3(0f, 1f, 0f);
        var controller = player.GetComponent<CharacterController>()!;
        host.Step(0.02f);

        // Thirty moves of 0.2 take the player from Z 0 to 6, through the gate at 3. After the
        // sixteenth (i is 15) it is at 3.2, inside the gate, so Enter must have fired by then, and
        // just once.
        for (var i = 0; i < 30; i++)
        {
            controller.Move(new Vector3(0f, 0f, 0.2f));
            host.Step(0.02f);
            if (i == 15) Assert.Equal(["Player"], entered);
        }
        Assert.Equal(["Player"], entered);
        Assert.Equal(["Player"], left);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFlatCrateMeetingABoxFiresThatKindsListsOfItsEvents(bool trigger)
    {
        var box = new GameObject("box");
        box.Transform.Position = new Vector3(0f, -0.5f, 0f);
        var collider = box.AddComponent<Collider2D>();
        collider.Size = new Vector2(10f, 1f);
        collider.IsTrigger = trigger;
        var events = box.AddComponent<ColliderEvents>();
        var heard = new List<string>();
        // All six listeners write to one list with their kind in front, so an event of the wrong
        // kind would show up in the final comparison.
        events.onCollisionEnter2D.AddListener(c => heard.Add("collision enter " + c.Collider.Name));
        events.onCollisionStay2D.AddListener(c => heard.Add("collision stay " + c.Collider.Name));
        events.onCollisionExit2D.AddListener(c => heard.Add("collision exit " + c.Collider.Name));
        events.onTriggerEnter2D.AddListener(c => heard.Add("trigger enter " + c.Name));
        events.onTriggerStay2D.AddListener(c => heard.Add("trigger stay " + c.Name));
        events.onTriggerExit2D.AddListener(c => heard.Add("trigger exit " + c.Name));
        var crate = new GameObject("crate");
        // The box is one unit high and centred at -0.5, so its top is at Y 0; the crate starts
        // above it and falls on to it.
        crate.Transform.Position = new Vector3(0f, 0.6f, 0f);
        crate.AddComponent<Collider2D>();
        crate.AddComponent<Rigidbody2D>().Simulated = true;

        host.StepFrames(60, 0.02f);
        // A crate resting on a solid box would never leave it, so destroying the crate is what
        // ends that contact; the two extra steps give the exit event time to arrive.
        EngineObject.Destroy(crate);
        host.StepFrames(2, 0.02f);

        var kind = trigger ? "trigger " : "collision ";
        // Distinct folds the repeated stay events into one and keeps the order of first
        // appearance, so the sequence of enter, stay and exit is still checked.
        Assert.Equal([kind + "enter crate", kind + "stay crate", kind + "exit crate"], heard.Distinct());
    }

    [Fact]
    public void StateTriggerRestsBetweenOpenings()
    {
        var trigger = new GameObject("door").AddComponent<CountingTrigger>();
        var player = Player().GetComponent<Collider>()!;
        trigger.OnTriggerEnter(player);
        // One second after the first opening the trigger must still be resting; after twelve more
        // frames, 2.2 s in all, it must open again.
        host.StepFrames(10, 0.1f);
        trigger.OnTriggerEnter(player);
        Assert.Equal(1, trigger.Opened);
        host.StepFrames(12, 0.1f);
        trigger.OnTriggerEnter(player);
        Assert.Equal(2, trigger.Opened);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void OnlyADrivenVehicleOpensAVehicleTrigger(bool driven, int opened)
    {
        var trigger = new GameObject("garage").AddComponent<CountingTrigger>();
        trigger.canBeTriggerFromVehicle = true;
        var car = new GameObject("car");
        car.AddComponent<Vehicle>().driven = driven;
        // The collider sits on a child while the vehicle component is on its parent, so the
        // trigger has to search up the hierarchy from what touched it.
        var wheel = new GameObject("wheel");
        wheel.Transform.SetParent(car.Transform, false);
        trigger.OnTriggerEnter(wheel.AddComponent<BoxCollider>());
        Assert.Equal(opened, trigger.Opened);
    }

    /// <summary>
    /// With two actions the valid indices are 0 and 1, so -1 and 2 are the nearest values outside
    /// on either side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void ActionOutsideTheListIsReportedAndNothingRuns(int index)
    {
        var container = new GameObject("actions").AddComponent<ActionsContainer>();
        var ran = 0;
        container.actions = [() => ran++, () => ran++];
        using var log = new LogCapture();
        container.LaunchEvent(index);
        Assert.Equal(0, ran);
        Assert.Equal(["Couldn't play action no: " + index + " in object: actions"], log.Errors);
        // A valid index still works after the refused one, and runs that one action.
        container.LaunchEvent(1);
        Assert.Equal(1, ran);
    }

    [Fact]
    public void DetectorSkipsComponentsThatAreNotReceivers()
    {
        var wall = new GameObject("wall");
        wall.AddComponent<BoxCollider>();
        var detector = wall.AddComponent<CollisionDetector>();
        var later = new GameObject("listener").AddComponent<Receiver>();
        // The bystander's collider is not a receiver and comes first, so the detector must pass
        // over it and carry on for the listener to hear anything.
        detector.receivers = [new GameObject("bystander").AddComponent<BoxCollider>(), later];
        detector.layerMask = LayerMask.Everything;
        var ball = new GameObject("ball");
        ball.Transform.Position = new Vector3(0f, 1.5f, 0f);
        ball.AddComponent<SphereCollider>().Radius = 0.25f;
        ball.AddComponent<Rigidbody>();

        // Stops stepping once the contact is heard, with 120 frames as the limit, so the list
        // should hold one entry for the ball.
        host.StepUntil(() => later.Heard.Count > 0, 120, 0.02f);
        Assert.Equal([ball.Transform], later.Heard);
    }

    [Fact]
    public void AnyColliderEnteringSwitchesEveryListedObjectOn()
    {
        var lamp = new GameObject("lamp");
        var sign = new GameObject("sign");
        lamp.SetActive(false);
        sign.SetActive(false);
        var pad = new GameObject("pad");
        pad.AddComponent<BoxCollider>().IsTrigger = true;
        pad.AddComponent<ActivateOnTriggerEnter>().toActivate = [lamp, sign];
        var ball = new GameObject("ball");
        ball.Transform.Position = new Vector3(0f, 3f, 0f);
        ball.AddComponent<SphereCollider>();
        ball.AddComponent<Rigidbody>();
        // In 1.2 s an unhindered body falls about seven units under ordinary gravity, enough to
        // reach the pad from three units up. The ball has no player tag, so this also shows that
        // none is required.
        host.StepFrames(60, 0.02f);
        Assert.True(lamp.ActiveSelf);
        Assert.True(sign.ActiveSelf);
    }

    /// <summary>
    /// The player counts whatever the vehicle setting. A driven vehicle counts only when vehicles
    /// are allowed; a parked one or a stranger does not count even then.
    /// </summary>
    [Theory]
    [InlineData("player", false, true)]
    [InlineData("stranger", true, false)]
    [InlineData("driven", false, false)]
    [InlineData("driven", true, true)]
    [InlineData("parked", true, false)]
    public void ATouchedObjectGoesOnlyAfterItsDelay(string toucher, bool vehicles, bool goes)
    {
        var crate = new GameObject("crate");
        var trigger = crate.AddComponent<DestroyTriggerAfter>();
        trigger.timeToDestroy = 1f;
        trigger.canBeTriggerFromVehicle = vehicles;
        var other = toucher == "player" ? Player() : new GameObject(toucher);
        if (toucher is "driven" or "parked") other.AddComponent<Vehicle>().driven = toucher == "driven";
        trigger.OnTriggerEnter(other.GetComponent<Collider>() ?? other.AddComponent<BoxCollider>());
        // Eight frames make 0.8 s, before the one second delay is up; the four that follow make
        // 1.2 s, after it.
        host.StepFrames(8, 0.1f);
        Assert.True(crate != null);
        host.StepFrames(4, 0.1f);
        Assert.Equal(goes, crate == null);
    }

    [Fact]
    public void DownforcePressesItsBodyDownWithoutGravity()
    {
        var car = new GameObject("car");
        var body = car.AddComponent<Rigidbody>();
        body.UseGravity = false;
        car.AddComponent<BoxCollider>();
        car.AddComponent<Downforce>().gravity = 10f;
        host.StepFrames(50, 0.02f);
        // The value acts as a force, so the speed after one second is force times time over mass:
        // 10 × 1 / mass, downwards. With gravity off, nothing else adds to it.
        Assert.Equal(-10f / body.Mass, body.Velocity.Y, 1);
    }

    private sealed class BoardSensor : Behaviour, IContactIndicator
    {
        public bool active { get; set; }
    }

    [Fact]
    public void AWaveCarriesOnlyWhileItsCheckerFeelsABoard()
    {
        var wave = new GameObject("wave");
        var ride = wave.AddComponent<BoxCollider>();
        var sensor = wave.AddComponent<BoardSensor>();
        var surf = wave.AddComponent<SurfWave>();
        surf.trickChecker = sensor;
        surf.rideCollider = ride;
        // The ride collider is never set by the test itself; it must follow the sensor after a
        // step, going off without contact, on with it, and off again.
        host.Step(0.02f);
        Assert.False(ride.Enabled);
        sensor.active = true;
        host.Step(0.02f);
        Assert.True(ride.Enabled);
        sensor.active = false;
        host.Step(0.02f);
        Assert.False(ride.Enabled);
    }
}
