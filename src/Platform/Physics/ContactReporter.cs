/*
 * Compares the pairs of colliders that touch or overlap on this step with those of the step
 * before, and tells the handlers on both sides that contact began, goes on or ended. Solid
 * contacts are read from the simulation's contact table, while trigger overlaps are tested here
 * against the scene's lists. Both passes, and Forget between steps, only put closures into one
 * shared queue, which Dispatch then runs. Each Report counts as one step, since it makes the
 * current pairs the baseline for the next.
 */
using Jitter2.Dynamics;
using Platform.Core;

namespace Platform.Physics;

/// <summary>Turns the simulation's contacts and the triggers' overlaps into enter, stay and exit calls on components.</summary>
internal sealed class ContactReporter(PhysicsScene scene)
{
    /// <summary>
    /// Pairs from the last report. A key found here and in the current set means stay, only in the
    /// current set enter, and only here exit.
    /// </summary>
    private readonly Dictionary<(int, int), Touch> touching = new();
    private readonly Dictionary<(int, int), Touch> touchingNow = new();
    private readonly Dictionary<(int, int), (Collider A, Collider B)> inside = new();
    private readonly Dictionary<(int, int), (Collider A, Collider B)> insideNow = new();
    /// <summary>
    /// Shared by both passes and by Forget. It outlives a report, so exits added between steps wait
    /// here, ahead of what the next report adds.
    /// </summary>
    private readonly List<Action> calls = new();
    private readonly List<ITriggerHandler> triggerHandlers = new();
    /// <summary>
    /// Scratch list that Listens and Send both fill, so its content holds only until the next
    /// lookup.
    /// </summary>
    private readonly List<ICollisionHandler> collisionHandlers = new();
    private readonly List<Collider> triggerList = new();
    private readonly List<Collider> moverList = new();

    public void Report()
    {
        CollectTouches();
        CollectOverlaps();
        Dispatch();
    }

    /// <summary>A collider left the scene: everything it touched or was inside of hears it leave, at the next step.</summary>
    public void Forget(Collider gone)
    {
        foreach (var (key, pair) in inside.ToArray())
        {
            if (ReferenceEquals(pair.A, gone) || ReferenceEquals(pair.B, gone))
            {
                // Dropping the pair here keeps the next overlap pass from queueing a second exit
                // for it.
                inside.Remove(key);
                var other = ReferenceEquals(pair.A, gone) ? pair.B : pair.A;
                calls.Add(() => SendTrigger(other, gone, TriggerPhase.Exit));
            }
        }

        foreach (var (key, touch) in touching.ToArray())
        {
            if (ReferenceEquals(touch.A, gone) || ReferenceEquals(touch.B, gone))
            {
                touching.Remove(key);
                // Built now, from the last recorded contact: if A is the one that left, B remains
                // and needs ForB, whose Collider is A.
                var seenByOther = ReferenceEquals(touch.A, gone) ? touch.ForB() : touch.ForA();
                var other = ReferenceEquals(touch.A, gone) ? touch.B : touch.A;
                calls.Add(() => SendCollision(other, seenByOther, CollisionPhase.Exit));
            }
        }

        // The exits go out with the next step's calls: never in the middle of a teardown, when no step follows.
    }

    private void CollectTouches()
    {
        touchingNow.Clear();
        var contacts = scene.World.RawData.Contacts;
        for (var i = 0; i < contacts.Length; i++)
        {
            ref var data = ref contacts[i];
            if (data.UsageMask == 0)
            {
                continue;
            }

            var a = scene.OwnerOf(data.Key.Key1);
            var b = scene.OwnerOf(data.Key.Key2);
            if (a is null || b is null || a == null || b == null)
            {
                continue;
            }

            var key = Key(a, b);
            // Entries that resolve to the same two colliders count once: the first one with a slot
            // in use decides the pair, and later ones add nothing.
            if (touchingNow.ContainsKey(key))
            {
                continue;
            }

            // Contact details are gathered only for pairs that someone listens to.
            if (!Listens(a) && !Listens(b))
            {
                // Still recorded, without points, so the pair counts as touching: a listener added
                // while they touch gets stay, not enter.
                touchingNow[key] = new Touch(a, b, Vector3.Zero, []);
                continue;
            }

            var bodyA = scene.SimulationBodyOf(a);
            // RelativePosition1 is an offset that becomes a world point by adding this origin. The
            // simulation body's position is preferred, and the transform serves when there is
            // none.
            Vector3 origin = bodyA is not null ? bodyA.Position : a.Transform.Position;
            var points = new List<ContactPoint>(4);
            AddPoint(ref data.Contact0, data.UsageMask & ContactData.MaskContact0, origin, a, b, points);
            AddPoint(ref data.Contact1, data.UsageMask & ContactData.MaskContact1, origin, a, b, points);
            AddPoint(ref data.Contact2, data.UsageMask & ContactData.MaskContact2, origin, a, b, points);
            AddPoint(ref data.Contact3, data.UsageMask & ContactData.MaskContact3, origin, a, b, points);
            touchingNow[key] = new Touch(a, b, VelocityOf(a) - VelocityOf(b), points.ToArray());
        }

        foreach (var (key, touch) in touchingNow)
        {
            if (touch.Points.Length == 0 && !Listens(touch.A) && !Listens(touch.B))
            {
                continue;
            }

            // Phase and touch are captured per pair, so each queued call keeps its own values
            // after the dictionaries are refilled.
            var phase = touching.ContainsKey(key) ? CollisionPhase.Stay : CollisionPhase.Enter;
            calls.Add(() =>
            {
                SendCollision(touch.A, touch.ForA(), phase);
                SendCollision(touch.B, touch.ForB(), phase);
            });
        }

        foreach (var (key, touch) in touching)
        {
            if (!touchingNow.ContainsKey(key) && (Listens(touch.A) || Listens(touch.B)))
            {
                // The pair has no current contact any more, so exit repeats the points and
                // velocity of the last step on which it touched.
                calls.Add(() =>
                {
                    SendCollision(touch.A, touch.ForA(), CollisionPhase.Exit);
                    SendCollision(touch.B, touch.ForB(), CollisionPhase.Exit);
                });
            }
        }

        touching.Clear();
        foreach (var (key, touch) in touchingNow)
        {
            touching[key] = touch;
        }
    }

    /// <summary>
    /// True if a collision handler sits on the collider's own object or on its body's object, the
    /// same two places Send delivers to. Only presence is tested; whether a handler is enabled is
    /// checked on delivery.
    /// </summary>
    private bool Listens(Collider collider)
    {
        var (own, body) = Targets(collider);
        own.GetComponents(collisionHandlers);
        if (collisionHandlers.Count > 0)
        {
            return true;
        }

        body?.GetComponents(collisionHandlers);
        return body is not null && collisionHandlers.Count > 0;
    }

    // Normals point from b towards a, so that a sees them facing itself.
    private static void AddPoint(ref ContactData.Contact contact, uint used, Vector3 origin, Collider a, Collider b, List<ContactPoint> into)
    {
        if (used == 0)
        {
            return;
        }

        // The simulation's normal points from the first shape to the second.
        Vector3 normal = -(Vector3)contact.Normal;
        Vector3 relative = contact.RelativePosition1;
        into.Add(new ContactPoint(origin + relative, normal, 0f, a, b));
    }

    /// <summary>
    /// The controller case comes first, so a controller reports its own Velocity even if it has a
    /// body. A collider that is neither counts as standing still.
    /// </summary>
    private static Vector3 VelocityOf(Collider collider) =>
        collider is CharacterController controller ? controller.Velocity
        : collider.Body is { } body ? body.PreStepVelocity
        : Vector3.Zero;

    // A trigger fires when a rigid body or a character controller is on either side: a trigger that stays where it is
    // is only tested against those, never against every collider of the scene.
    private void CollectOverlaps()
    {
        insideNow.Clear();
        // Copied: a collider whose mesh changed rejoins the scene's lists while it is refreshed.
        triggerList.Clear();
        triggerList.AddRange(scene.Triggers);
        moverList.Clear();
        moverList.AddRange(scene.Movers);
        foreach (var trigger in triggerList)
        {
            // Bounds are read only after Refresh, so that the box tested is up to date; the other
            // side is treated the same below.
            trigger.Refresh();
            var box = trigger.Bounds;
            var triggerMoves = trigger.Body != null || trigger is CharacterController;
            var layer = trigger.GameObject.Layer;
            // A trigger that can move may run into a collider that stands still, so it needs the
            // full list.
            var candidates = triggerMoves ? scene.Colliders : moverList;
            for (var i = 0; i < candidates.Count; i++)
            {
                var other = candidates[i];
                if (ReferenceEquals(other, trigger) || !(triggerMoves || other.Body != null || other is CharacterController))
                {
                    continue;
                }

                // Parts of one body do not report each other. Without the null test, two colliders
                // that have no body would count as sharing one.
                if ((trigger.Body != null && trigger.Body == other.Body) || !Physics.LayersCollide(layer, other.GameObject.Layer))
                {
                    continue;
                }

                other.Refresh();
                if (!other.Bounds.Intersects(box))
                {
                    continue;
                }

                var key = Key(trigger, other);
                // When both sides are triggers the pair can come up twice, once from each. The
                // symmetric key lets it in once, and as both sides are told, it makes no
                // difference which one is A.
                if (!insideNow.ContainsKey(key) && trigger.OverlapsCollider(other))
                {
                    insideNow[key] = (trigger, other);
                }
            }
        }

        foreach (var (key, pair) in insideNow)
        {
            var phase = inside.ContainsKey(key) ? TriggerPhase.Stay : TriggerPhase.Enter;
            calls.Add(() =>
            {
                SendTrigger(pair.A, pair.B, phase);
                SendTrigger(pair.B, pair.A, phase);
            });
        }

        foreach (var (key, pair) in inside)
        {
            if (!insideNow.ContainsKey(key))
            {
                calls.Add(() =>
                {
                    SendTrigger(pair.A, pair.B, TriggerPhase.Exit);
                    SendTrigger(pair.B, pair.A, TriggerPhase.Exit);
                });
            }
        }

        inside.Clear();
        foreach (var (key, pair) in insideNow)
        {
            inside[key] = pair;
        }
    }

    // Calls run after every pair is known, so handlers that destroy or move things cannot disturb the bookkeeping.
    private void Dispatch()
    {
        // Emptied before running: if a handler causes Forget to queue exits, they wait for the
        // next step instead of joining this loop.
        var pending = calls.ToArray();
        calls.Clear();
        foreach (var call in pending)
        {
            // A throw ends only its own entry: the rest of that pair's notifications is skipped,
            // while later entries still run.
            try
            {
                call();
            }
            catch (Exception e)
            {
                Diagnostics.Log.Exception(e);
            }
        }
    }

    private void SendTrigger(Collider to, Collider other, TriggerPhase phase)
    {
        // Tested when the call runs, not when it was queued, because an earlier handler may have
        // destroyed either side.
        if (to == null || other == null)
        {
            return;
        }

        // The static lambda captures nothing; what it needs travels in the tuple, so no closure is
        // allocated per send.
        Send(to, triggerHandlers, (other, phase), static (handler, call) =>
        {
            switch (call.phase)
            {
                case TriggerPhase.Enter: handler.OnTriggerEnter(call.other); break;
                case TriggerPhase.Stay: handler.OnTriggerStay(call.other); break;
                default: handler.OnTriggerExit(call.other); break;
            }
        });
    }

    private void SendCollision(Collider to, Collision collision, CollisionPhase phase)
    {
        // Only the receiver is tested, so an exit still goes out when the other collider is gone.
        if (to == null)
        {
            return;
        }

        Send(to, collisionHandlers, (collision, phase), static (handler, call) =>
        {
            switch (call.phase)
            {
                case CollisionPhase.Enter: handler.OnCollisionEnter(call.collision); break;
                case CollisionPhase.Stay: handler.OnCollisionStay(call.collision); break;
                default: handler.OnCollisionExit(call.collision); break;
            }
        });
    }

    private static void Send<THandler, TCall>(Collider to, List<THandler> handlers, TCall call, Action<THandler, TCall> notify)
        where THandler : class
    {
        var (own, body) = Targets(to);
        Send(own, handlers, call, notify);
        if (body is not null)
        {
            Send(body, handlers, call, notify);
        }
    }

    // The handlers are copied out first: one may change the components of the object or set off another send.
    private static void Send<THandler, TCall>(GameObject target, List<THandler> handlers, TCall call, Action<THandler, TCall> notify)
        where THandler : class
    {
        target.GetComponents(handlers);
        if (handlers.Count == 0)
        {
            return;
        }

        foreach (var handler in handlers.ToArray())
        {
            // Asked right before each call, so a handler that an earlier one disabled is passed
            // over. Handlers that are not Behaviours are called without this test.
            if (handler is Behaviour behaviour && !behaviour.IsActiveAndEnabled)
            {
                continue;
            }

            notify(handler, call);
        }
    }

    // The collider's own object hears it, and so does the object of the body it belongs to.
    private static (GameObject Own, GameObject? Body) Targets(Collider collider)
    {
        var own = collider.GameObject;
        // Null when the body sits on the collider's own object; otherwise the handlers there would
        // hear each call twice.
        var body = collider.Body is { } owner && owner != null && owner.GameObject != own ? owner.GameObject : null;
        return (own, body);
    }

    /// <summary>
    /// Ordered by InstanceId so that a pair has one key whichever side comes first: ids 7 and 3
    /// give (3, 7) both ways.
    /// </summary>
    private static (int, int) Key(Collider a, Collider b) =>
        a.InstanceId < b.InstanceId ? (a.InstanceId, b.InstanceId) : (b.InstanceId, a.InstanceId);

    private enum TriggerPhase
    {
        Enter,
        Stay,
        Exit,
    }

    private enum CollisionPhase
    {
        Enter,
        Stay,
        Exit,
    }

    // One touching pair as the simulation found it; the views flip the normals and velocity for each side.
    private sealed record Touch(Collider A, Collider B, Vector3 VelocityAMinusB, ContactPoint[] Points)
    {
        /// <summary>
        /// Relative velocity is other minus own. With A moving at 5 along X and B at rest,
        /// VelocityAMinusB is 5, so A hears -5 and B hears 5.
        /// </summary>
        public Collision ForA() => new(B, -VelocityAMinusB, Points);

        /// <summary>
        /// Points are recorded from A's side, so B gets copies with the normal reversed and the
        /// colliders swapped; the array handed to A stays unchanged.
        /// </summary>
        public Collision ForB() => new(A, VelocityAMinusB, Points.Select(p => p with { Normal = -p.Normal, ThisCollider = B, OtherCollider = A }).ToArray());
    }
}
