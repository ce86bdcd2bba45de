/*
 * Steps flat boxes on a headless host and compares the 2D trigger and collision callbacks both
 * sides receive. Box makes an object with a Collider2D and a Log; Falling adds a Rigidbody2D and
 * turns its simulation on, which is what makes the box drop and take part in contacts. Tests then
 * step the host and compare the logs as ordered lists of text. Solid contacts are noted as plain
 * enter, stay and exit, while those with a trigger carry the word trigger in front, so the wrong
 * kind of callback can't pass unseen.
 */
using Platform.Physics;
using static Platform.Tests.Physics.PhysicsFixture;

namespace Platform.Tests.Physics;

/// <summary>Flat boxes: a falling body stops on solid ground and passes through a trigger, and both sides hear the
/// contact start, keep on and end.</summary>
public sealed class Contacts2DTests : IDisposable
{
    private sealed class Log : Behaviour, ITrigger2DHandler, ICollision2DHandler
    {
        public List<string> Events { get; } = [];

        public Collision2D? Entered { get; private set; }

        /// <summary>
        /// Only stays are merged. A doubled enter or exit remains in the list and makes the
        /// comparison fail.
        /// </summary>
        private void Note(string what)
        {
            // Stays come every step: one line for a run of them.
            if (Events.Count > 0 && Events[^1] == what && what.Contains("stay", StringComparison.Ordinal)) return;
            Events.Add(what);
        }

        public void OnTriggerEnter2D(Collider2D other) => Note("trigger enter " + other.Name);

        public void OnTriggerStay2D(Collider2D other) => Note("trigger stay " + other.Name);

        public void OnTriggerExit2D(Collider2D other) => Note("trigger exit " + other.Name);

        public void OnCollisionEnter2D(Collision2D collision)
        {
            // Kept so that a test can read the normal and relative velocity of the latest enter
            // after stepping.
            Entered = collision;
            Note("enter " + collision.Collider.Name);
        }

        public void OnCollisionStay2D(Collision2D collision) => Note("stay " + collision.Collider.Name);

        public void OnCollisionExit2D(Collision2D collision) => Note("exit " + collision.Collider.Name);
    }

    /// <summary>
    /// The test framework makes a new instance for each test, so each one gets its own host, and
    /// Dispose ends it.
    /// </summary>
    private readonly Platform.Hosting.HeadlessHost host = Host();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The position is the box's centre and the size its full extent, so a box at y = −0.5 with
    /// height 1 has its top at 0.
    /// </summary>
    private static (Collider2D Box, Log Log) Box(string name, Vector2 at, Vector2 size, bool trigger = false)
    {
        var obj = new GameObject(name);
        obj.Transform.Position = new Vector3(at, 0f);
        var box = obj.AddComponent<Collider2D>();
        box.Size = size;
        box.IsTrigger = trigger;
        return (box, obj.AddComponent<Log>());
    }

    private static (Rigidbody2D Body, Log Log) Falling(Vector2 at)
    {
        var (box, log) = Box("crate", at, Vector2.One);
        var body = box.GameObject.AddComponent<Rigidbody2D>();
        // Simulation must be asked for: a Rigidbody2D without it makes no contacts, as
        // BoxesWithoutASimulatedBodyNeverMeet shows.
        body.Simulated = true;
        return (body, log);
    }

    [Fact]
    public void AFallingBodyStopsOnSolidGroundAndBothHearTheContactUntilItIsLifted()
    {
        var (_, ground) = Box("ground", new Vector2(0, -0.5f), new Vector2(10, 1));
        var (body, crate) = Falling(new Vector2(0, 2));

        host.Steps(100);

        // The ground's top is at 0 and the crate is 1 high, so its centre comes to rest at 0.5.
        Assert.Equal(0.5f, body.Transform.Position.Y, 2);
        Assert.True(body.Velocity.Y > -0.5f, "the body keeps falling speed while it rests");
        Assert.Equal(["enter ground", "stay ground"], crate.Events);
        Assert.Equal(["enter crate", "stay crate"], ground.Events);
        // The normal points towards the listener, so the crate resting on top sees it point up.
        Assert.Equal(Vector2.UnitY, crate.Entered!.Normal);
        // Seen from the ground, relative velocity is the crate's minus its own, hence negative
        // while the crate comes down.
        Assert.True(ground.Entered!.RelativeVelocity.Y < -1f, "the ground does not see the crate coming down");

        // With simulation off the body stays where it is put; the next steps then send the exit to
        // both sides.
        body.Simulated = false;
        body.Transform.Position = new Vector3(0, 5, 0);
        host.Steps(2);
        Assert.Equal("exit ground", crate.Events[^1]);
        Assert.Equal("exit crate", ground.Events[^1]);
    }

    [Fact]
    public void ABodyFallsThroughATriggerThatHearsItComeAndGo()
    {
        var (_, gate) = Box("gate", Vector2.Zero, new Vector2(4, 1), trigger: true);
        var (body, crate) = Falling(new Vector2(0, 2));

        host.Steps(80);

        // The gate spans y −0.5 to 0.5, so the crate is clear of it once its centre is below −1;
        // at −2 the exit is due.
        Assert.True(body.Transform.Position.Y < -2f, "the trigger stopped the body");
        Assert.Equal(["trigger enter crate", "trigger stay crate", "trigger exit crate"], gate.Events);
        Assert.Equal(["trigger enter gate", "trigger stay gate", "trigger exit gate"], crate.Events);
    }

    [Fact]
    public void BoxesWithoutASimulatedBodyNeverMeet()
    {
        var (_, a) = Box("a", Vector2.Zero, Vector2.One);
        var (still, b) = Box("b", new Vector2(0.3f, 0), Vector2.One);
        // The boxes overlap by 0.7 along x, and one even has a Rigidbody2D, but its simulation is
        // left unset.
        still.GameObject.AddComponent<Rigidbody2D>();

        host.Steps(5);

        Assert.Empty(a.Events);
        Assert.Empty(b.Events);
    }

    [Fact]
    public void AContactEndsForTheOtherSideWhenABoxIsDestroyed()
    {
        var (_, ground) = Box("ground", new Vector2(0, -0.5f), new Vector2(10, 1));
        var (body, _) = Falling(new Vector2(0, 1));
        host.Steps(40);

        EngineObject.Destroy(body.GameObject);
        host.Steps(2);

        // The log text is built when the exit arrives, so the destroyed crate's collider must
        // still give its name.
        Assert.Equal("exit crate", ground.Events[^1]);
    }
}
