/*
 * Goes through all pairs of enabled 2D boxes on each fixed step, pushes solid ones apart and tells
 * both sides how their contact stands. Colliders join and leave through Add and Remove; the
 * constructor hooks Step into the engine loop, and Dispose unhooks it. Step first lets Meet record
 * and separate the pairs, and only then calls handlers through Tell, comparing this step's pairs
 * with those of the last.
 */
using Platform.Core;

namespace Platform.Physics;

/// <summary>The picture plane's contacts, worked out after the bodies moved on each fixed step: a solid pair pushes its
/// simulated body back out along the shallower side and stops it there; every pair that overlaps or touches is told it
/// entered, stays and left.</summary>
internal sealed class Contacts2D : IDisposable
{
    // Boxes closer than this still touch, so a body resting on the ground keeps its contact.
    private const float Touching = 1e-4f;

    private readonly List<Collider2D> colliders = [];
    private readonly List<Collider2D> scratch = [];
    private Dictionary<(Collider2D A, Collider2D B), Touch> met = [];
    private Dictionary<(Collider2D A, Collider2D B), Touch> meeting = [];
    private readonly IDisposable system;

    public Contacts2D() => system = EngineLoop.Add(FramePhase.FixedStep, Step);

    public void Add(Collider2D collider)
    {
        if (!colliders.Contains(collider)) colliders.Add(collider);
    }

    /// <summary>
    /// Past contacts stay in met, so the next step finds the pair missing and sends its exit.
    /// </summary>
    public void Remove(Collider2D collider) => colliders.Remove(collider);

    public void Dispose() => system.Dispose();

    private static bool Simulated(Rigidbody2D? body) => body != null && body.IsActiveAndEnabled && body.Simulated;

    private void Step()
    {
        scratch.Clear();
        // A copy, so a collider that joins or leaves during the step counts from the next one.
        scratch.AddRange(colliders);
        meeting.Clear();
        for (var i = 0; i < scratch.Count; i++)
            for (var j = i + 1; j < scratch.Count; j++)
                Meet(scratch[i], scratch[j]);
        // Handlers may enable or disable colliders here: Add and Remove change only the colliders
        // list, not the dictionaries being walked.
        foreach (var (pair, touch) in meeting)
            Tell(pair.A, pair.B, touch, met.ContainsKey(pair) ? Phase.Stay : Phase.Enter);
        // Exit repeats the normal and speeds of the last step in contact. The swap below then
        // makes this step's pairs the ones to compare with.
        foreach (var (pair, touch) in met)
            if (!meeting.ContainsKey(pair)) Tell(pair.A, pair.B, touch, Phase.Exit);
        (met, meeting) = (meeting, met);
    }

    private void Meet(Collider2D a, Collider2D b)
    {
        // A fixed order gives the pair the same key on each step, whatever its order in the list.
        if (a.InstanceId > b.InstanceId) (a, b) = (b, a);
        Rigidbody2D? bodyA = a.AttachedRigidbody, bodyB = b.AttachedRigidbody;
        // ReferenceEquals covers both two boxes of one body and two boxes without any body.
        if (ReferenceEquals(bodyA, bodyB) || (!Simulated(bodyA) && !Simulated(bodyB))) return;
        Rect boxA = a.WorldBox, boxB = b.WorldBox;
        // Length shared on an axis, negative for a gap: spans 0 to 2 and 1.5 to 4 share 0.5, while
        // 0 to 1 and 1.5 to 2 give -0.5.
        var overlapX = MathF.Min(boxA.XMax, boxB.XMax) - MathF.Max(boxA.XMin, boxB.XMin);
        var overlapY = MathF.Min(boxA.YMax, boxB.YMax) - MathF.Max(boxA.YMin, boxB.YMin);
        if (overlapX < -Touching || overlapY < -Touching) return;
        // Out of b, towards a, along the side with less to undo.
        var normal = overlapX < overlapY
            ? new Vector2(boxA.Center.X >= boxB.Center.X ? 1 : -1, 0)
            : new Vector2(0, boxA.Center.Y >= boxB.Center.Y ? 1 : -1);
        // The speeds they met with, before the stop takes them away.
        meeting[(a, b)] = new Touch(normal, bodyA?.Velocity ?? Vector2.Zero, bodyB?.Velocity ?? Vector2.Zero);
        // Boxes that barely touch can have a slightly negative overlap; the floor of 0 keeps them
        // from being pulled together. Pushes take effect at once, so pairs tested later in this
        // step see the moved box.
        if (!a.IsTrigger && !b.IsTrigger) Separate(bodyA, bodyB, normal, MathF.Max(0, MathF.Min(overlapX, overlapY)));
    }

    private static void Separate(Rigidbody2D? a, Rigidbody2D? b, Vector2 normal, float depth)
    {
        bool movesA = Simulated(a), movesB = Simulated(b);
        // Two simulated bodies share the way out: a depth of 0.2 moves each by 0.1, while a lone
        // one moves the full 0.2.
        var share = movesA && movesB ? depth / 2f : depth;
        if (movesA) Stop(a!, normal, share);
        if (movesB) Stop(b!, -normal, share);
    }

    // Out by its share, and no more speed into the other box.
    private static void Stop(Rigidbody2D body, Vector2 outward, float share)
    {
        body.Transform.Position += new Vector3(outward * share, 0f);
        var into = Vector2.Dot(body.Velocity, outward);
        // Only the part of the velocity against outward goes, so sliding survives: (3, -4) with
        // outward (0, 1) gives into = -4 and leaves (3, 0).
        if (into < 0) body.Velocity -= outward * into;
    }

    private enum Phase { Enter, Stay, Exit }

    private readonly record struct Touch(Vector2 Normal, Vector2 VelocityA, Vector2 VelocityB);

    private static void Tell(Collider2D a, Collider2D b, Touch touch, Phase phase)
    {
        var trigger = a.IsTrigger || b.IsTrigger;
        var relative = touch.VelocityB - touch.VelocityA;
        // Each side is tested just before it is told, so what a's handlers did to b is taken into
        // account.
        if (a) Send(a, b, trigger, phase, new Collision2D(b, a, relative, touch.Normal));
        if (b) Send(b, a, trigger, phase, new Collision2D(a, b, -relative, -touch.Normal));
    }

    private static void Send(Collider2D own, Collider2D other, bool trigger, Phase phase, Collision2D collision)
    {
        foreach (var component in own.GetComponents<Component>())
        {
            if (component is Behaviour { IsActiveAndEnabled: false }) continue;
            // The try sits inside the loop so that one failing handler does not silence the next.
            try
            {
                if (trigger && component is ITrigger2DHandler triggers) Trigger(triggers, other, phase);
                else if (!trigger && component is ICollision2DHandler collisions) Collide(collisions, collision, phase);
            }
            catch (Exception e)
            {
                Diagnostics.Log.Exception(e);
            }
        }
    }

    private static void Trigger(ITrigger2DHandler handler, Collider2D other, Phase phase)
    {
        if (phase == Phase.Enter) handler.OnTriggerEnter2D(other);
        else if (phase == Phase.Stay) handler.OnTriggerStay2D(other);
        else handler.OnTriggerExit2D(other);
    }

    private static void Collide(ICollision2DHandler handler, Collision2D collision, Phase phase)
    {
        if (phase == Phase.Enter) handler.OnCollisionEnter2D(collision);
        else if (phase == Phase.Stay) handler.OnCollisionStay2D(collision);
        else handler.OnCollisionExit2D(collision);
    }
}
