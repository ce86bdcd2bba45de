/*
 * Checks which trigger, collision and controller-hit callbacks arrive when bodies and controllers
 * meet other colliders, and what data they carry. The nested behaviours are recorders: a test
 * attaches them to one or both sides, steps the host and compares what was logged. Walker moves
 * the controller from FixedUpdate, so stepping the host is enough to make the player walk.
 * Players, triggers and solid shapes come from small builders here and in PhysicsFixture.
 */
using Platform.Physics;
using static Platform.Tests.Physics.PhysicsFixture;

namespace Platform.Tests.Physics;

public class ContactTests
{
    public sealed class TriggerLog : Behaviour, ITriggerHandler
    {
        public List<string> Events { get; } = new();

        public void OnTriggerEnter(Collider other) => Events.Add("enter " + other.Name);

        public void OnTriggerStay(Collider other)
        {
            // Stay can arrive on many steps, so a run of equal entries is kept as one and the
            // expected list doesn't depend on the step count. Enter and exit are not merged, so a
            // repeated one shows up.
            if (Events.Count == 0 || Events[^1] != "stay " + other.Name)
            {
                Events.Add("stay " + other.Name);
            }
        }

        public void OnTriggerExit(Collider other) => Events.Add("exit " + other.Name);
    }

    public sealed class CollisionLog : Behaviour, ICollisionHandler
    {
        public List<Collision> Entered { get; } = new();

        public int Exits { get; private set; }

        /// <summary>
        /// Keeps the Collision object itself, so its contacts and velocities are read after the
        /// stepping has finished.
        /// </summary>
        public void OnCollisionEnter(Collision collision) => Entered.Add(collision);

        public void OnCollisionExit(Collision collision) => Exits++;
    }

    public sealed class Walker : Behaviour
    {
        public Vector3 Motion { get; set; }

        /// <summary>
        /// Turns a speed into one step's displacement: 4 units per second become 0.08 at a step of
        /// 0.02 s.
        /// </summary>
        protected override void FixedUpdate() => GetComponent<CharacterController>()!.Move(Motion * Time.FixedDeltaTime);
    }

    /// <summary>
    /// The controller has to be on the object before Walker runs, because Walker looks it up at
    /// each fixed step without a null check.
    /// </summary>
    private static (CharacterController Controller, Walker Walker) Player(Vector3 position)
    {
        var obj = new GameObject("player");
        obj.Transform.Position = position;
        var controller = obj.AddComponent<CharacterController>();
        controller.Height = 1.1f;
        controller.Radius = 0.3f;
        return (controller, obj.AddComponent<Walker>());
    }

    private static BoxCollider Trigger(Vector3 center, Vector3 size)
    {
        var box = StaticBox(center, size, "water");
        box.IsTrigger = true;
        return box;
    }

    [Fact]
    public void ControllerWalkingThroughATriggerWithoutABodyEntersAndLeavesIt()
    {
        using var host = Host();
        StaticBox(new Vector3(0, -0.5f, 0), new Vector3(40, 1, 10), "floor");
        var volume = Trigger(new Vector3(0, 1, 0), new Vector3(2, 2, 2));
        var onVolume = volume.GameObject.AddComponent<TriggerLog>();
        var (controller, walker) = Player(new Vector3(-5, 0.6f, 0));
        var onPlayer = controller.GameObject.AddComponent<TriggerLog>();
        walker.Motion = new Vector3(4, -1, 0);

        // Three seconds at 4 units per second could carry the player from −5 to 7. The volume
        // spans −1 to 1, so the walk goes in one side and out the other; the downward part keeps
        // the player on the floor.
        host.Steps(150);

        // Neither object has a Rigidbody, yet both the volume and the player must hear the full
        // sequence.
        Assert.Equal(["enter player", "stay player", "exit player"], onVolume.Events);
        Assert.Equal(["enter water", "stay water", "exit water"], onPlayer.Events);
        Assert.True(controller.Transform.Position.X > 3f);
    }

    [Fact]
    public void TriggerIgnoresStaticCollidersButHearsBodies()
    {
        using var host = Host();
        var volume = Trigger(Vector3.Zero, new Vector3(4, 4, 4));
        var log = volume.GameObject.AddComponent<TriggerLog>();
        // The wall lies wholly inside the volume, so an entry for it would show up in the log if
        // static colliders were reported.
        StaticBox(Vector3.Zero, Vector3.One, "wall");
        var body = DynamicBox(new Vector3(0, 0.5f, 0), Vector3.One * 0.5f);
        body.Name = "crate";
        body.UseGravity = false;

        host.Steps(3);

        // There is no exit because the crate is still inside the volume, which reaches 2 units
        // from the origin.
        Assert.Equal(["enter crate", "stay crate"], log.Events);
    }

    [Fact]
    public void DisablingAColliderInsideATriggerSendsItsExit()
    {
        using var host = Host();
        var volume = Trigger(Vector3.Zero, new Vector3(4, 4, 4));
        var log = volume.GameObject.AddComponent<TriggerLog>();
        var (controller, _) = Player(Vector3.Zero);
        // Two steps give the log both its enter and its stay before the player is switched off.
        host.Steps(2);

        // The player never moves out of the volume, so the exit can only come from the
        // deactivation.
        controller.GameObject.SetActive(false);
        host.Steps(2);

        Assert.Equal(["enter player", "stay player", "exit player"], log.Events);
    }

    [Fact]
    public void LandingBodyReportsEnterToBothSidesWithTheContact()
    {
        using var host = Host();
        var floor = StaticBox(new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10), "floor");
        var floorLog = floor.GameObject.AddComponent<CollisionLog>();
        var body = DynamicBox(new Vector3(0, 2, 0), Vector3.One);
        var bodyLog = body.GameObject.AddComponent<CollisionLog>();

        // The box's underside falls 1.5 units, which takes about 0.55 s or 28 steps; the rest of
        // the 60 steps leave it lying on the floor.
        host.Steps(60);

        // Single also proves that resting on the floor doesn't send a second enter.
        var landed = Assert.Single(bodyLog.Entered);
        Assert.Same(floor, landed.Collider);
        Assert.True(landed.ContactCount > 0);
        // The normal points towards the side that hears the event: up for the body, and down for
        // the floor below.
        Assert.True(landed.GetContact(0).Normal.Y > 0.9f, $"normal {landed.GetContact(0).Normal}");
        Assert.Equal(0f, landed.GetContact(0).Point.Y, 1);
        // Relative velocity is the other side's minus the listener's own, so the falling body sees
        // the floor coming up at it.
        Assert.True(landed.RelativeVelocity.Y > 2f, $"relative velocity {landed.RelativeVelocity}");
        var seenByFloor = Assert.Single(floorLog.Entered);
        Assert.Equal(body.Name, seenByFloor.Collider.Name);
        Assert.True(seenByFloor.GetContact(0).Normal.Y < -0.9f);

        // Lifting the body clear of the floor ends the contact; the following steps deliver the
        // exit.
        body.Transform.Position = new Vector3(0, 10, 0);
        host.Steps(2);
        Assert.Equal(1, bodyLog.Exits);
    }

    [Fact]
    public void ControllerReportsWhatItTouches()
    {
        using var host = Host();
        var floor = Blocks((_, y, _) => y == 0);
        var (controller, walker) = Player(new Vector3(5, 3, 5));
        var hits = new List<ControllerColliderHit>();
        // The recorder is given the test's own list, so hits can be read from the local variable.
        controller.GameObject.AddComponent<HitLog>().Hits = hits;
        walker.Motion = new Vector3(0, -20, 0);

        host.Steps(30);

        Assert.True(controller.IsGrounded);
        // The floor must be among the hits with an upward normal; other hits are allowed.
        Assert.Contains(hits, h => h.Collider == floor && h.Normal.Y > 0.9f);
    }

    public sealed class HitLog : Behaviour, IControllerColliderHitHandler
    {
        public List<ControllerColliderHit> Hits { get; set; } = new();

        public void OnControllerColliderHit(ControllerColliderHit hit) => Hits.Add(hit);
    }
}
