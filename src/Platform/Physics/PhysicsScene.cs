using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Platform.Core;
using Platform.Physics.Controller;
using Platform.Physics.Geometry;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Platform.Physics;

/// <summary>
/// One simulated physics world with its colliders and bodies. The default scene serves every scene without its own;
/// a scene may get a local one (<see cref="CreateLocal"/>) that can be stepped by hand for predictions.
/// </summary>
public sealed partial class PhysicsScene : IDisposable
{
    private static readonly ConditionalWeakTable<Scene, PhysicsScene> Locals = new();

    private readonly PhysicsWorlds owner;
    private readonly World world;
    private readonly List<Collider> colliders = new();
    private readonly List<Collider> triggers = new();
    private readonly List<Rigidbody> bodies = new();
    private readonly List<CharacterController> controllers = new();
    private readonly List<MeshCollider> dormantMeshes = new();
    private readonly Dictionary<ulong, Collider> shapeOwners = new();
    private readonly Dictionary<CharacterController, JBody> controllerBodies = new();
    private readonly ContactReporter reporter;
    private readonly List<(RigidBodyShape Shape, Vector3 Offset, Quaternion Rotation)> shapeBuffer = new();
    private readonly List<Bounds> reaches = new();
    private readonly HashSet<Collider> warnedMeshes = new();
    private readonly Dictionary<Rigidbody, int> reachSlots = new();
    private bool disposed;

    internal PhysicsScene(PhysicsWorlds owner)
    {
        this.owner = owner;
        world = new World { Gravity = Physics.Gravity, AllowDeactivation = true };
        world.BroadPhaseFilter = new LayerFilter(this);
        world.NarrowPhaseFilter = new TriangleEdgeCollisionFilter();
        Physics.GravityChanged += OnGravityChanged;
        reporter = new ContactReporter(this);
    }

    /// <summary>The scene every object without a local physics scene lives in.</summary>
    public static PhysicsScene Default => EngineLoop.GetService<PhysicsWorlds>().Default;

    public bool IsValid => !disposed;

    /// <summary>Whether the engine steps this scene on the fixed step (while <see cref="Physics.AutoSimulation"/> is on).</summary>
    public bool AutoSimulate { get; set; } = true;

    internal IReadOnlyList<Collider> Colliders => colliders;

    internal World World => world;

    /// <summary>Gives a scene a physics world of its own; its objects no longer meet those of other scenes.</summary>
    public static PhysicsScene CreateLocal(Core.Scene scene)
    {
        if (Locals.TryGetValue(scene, out var existing) && existing.IsValid)
        {
            return existing;
        }

        var worlds = EngineLoop.GetService<PhysicsWorlds>();
        var local = new PhysicsScene(worlds);
        worlds.Add(local);
        Locals.AddOrUpdate(scene, local);
        return local;
    }

    /// <summary>The physics scene of a scene: its local one, or the default.</summary>
    public static PhysicsScene Of(Core.Scene? scene) =>
        scene is not null && Locals.TryGetValue(scene, out var local) && local.IsValid ? local : Default;

    internal static PhysicsScene Of(GameObject obj) => Of(obj.Scene);

    /// <summary>Advances the simulation by one step and reports contacts and triggers.</summary>
    public void Simulate(float step)
    {
        if (disposed || step <= 0f)
        {
            return;
        }

        if (owner.HasLocals)
        {
            MoveStrays();
        }

        PrepareBodies(step);
        PrepareStatics();
        PrepareControllers(step);
        world.Step(step, false);
        foreach (var body in bodies)
        {
            if (body.Body is not null)
            {
                body.AfterStep();
            }
        }

        reporter.Report();
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        Physics.GravityChanged -= OnGravityChanged;
        owner.Remove(this);
        world.Dispose();
    }

    // Objects moved to a scene with another physics world follow it there.
    private void MoveStrays()
    {
        for (var i = bodies.Count - 1; i >= 0; i--)
        {
            var body = bodies[i];
            var target = Of(body.GameObject);
            if (target != this)
            {
                RemoveBody(body);
                target.AddBody(body);
            }
        }

        for (var i = colliders.Count - 1; i >= 0; i--)
        {
            if (i >= colliders.Count)
            {
                continue;
            }

            var collider = colliders[i];
            var target = Of(collider.GameObject);
            if (target != this)
            {
                Remove(collider);
                target.Add(collider);
            }
        }
    }

    internal void Add(Collider collider)
    {
        if (disposed)
        {
            return;
        }

        collider.Scene = this;
        colliders.Add(collider);
        // A body that is not simulated here (disabled, or not yet enabled) leaves the collider static until it joins.
        var body = collider.GetComponentInParent<Rigidbody>();
        collider.Body = body != null && body.Scene == this ? body : null;

        Attach(collider);
    }

    internal void Remove(Collider collider)
    {
        Detach(collider);
        colliders.Remove(collider);
        reporter.Forget(collider);
        warnedMeshes.Remove(collider);
        collider.Scene = null;
        collider.Body = null;
    }

    internal void ColliderChanged(Collider collider)
    {
        if (collider.Scene != this)
        {
            return;
        }

        Detach(collider);
        Attach(collider);
    }

    internal void AddBody(Rigidbody body)
    {
        if (disposed)
        {
            return;
        }

        body.Scene = this;
        bodies.Add(body);
        body.ShapesDirty = true;

        // Colliders already in the scene that belong to this body stop being static.
        foreach (var collider in colliders.ToArray())
        {
            if (collider.Body == null && collider.GetComponentInParent<Rigidbody>() == body)
            {
                Detach(collider);
                collider.Body = body;
                Attach(collider);
            }
        }
    }

    internal void RemoveBody(Rigidbody body)
    {
        bodies.Remove(body);
        if (body.Body is not null)
        {
            ForgetShapes(body.Body);
            world.Remove(body.Body);
            body.Body = null;
        }

        body.Scene = null;
        foreach (var collider in colliders.ToArray())
        {
            if (collider.Body == body)
            {
                Detach(collider);
                collider.Body = null;
                Attach(collider);
            }
        }
    }

    internal Collider? OwnerOf(ulong shapeId) => shapeOwners.GetValueOrDefault(shapeId);

    internal JBody? SimulationBodyOf(Collider collider) =>
        collider.Body is { } body ? body.Body : collider is CharacterController controller ? controllerBodies.GetValueOrDefault(controller) : collider.StaticBody;

    /// <summary>The character mover's view: solid colliders near the capsule on layers the controller collides with.</summary>
    internal void GatherCapsule(in Capsule capsule, float margin, CharacterController self, List<CapsuleContact> into)
    {
        var layer = self.GameObject.Layer;
        var grow = new Vector3(margin);
        var box = Bounds.MinMax(capsule.Min - grow, capsule.Max + grow);
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger || ReferenceEquals(collider, self) || !Physics.LayersCollide(layer, collider.GameObject.Layer))
            {
                continue;
            }

            collider.Refresh();
            if (collider.Bounds.Intersects(box))
            {
                collider.GatherCapsule(capsule, margin, into);
            }
        }
    }

    private void Attach(Collider collider)
    {
        if (collider.IsTrigger)
        {
            triggers.Add(collider);
            return;
        }

        if (collider is CharacterController controller)
        {
            controllers.Add(controller);
            return;
        }

        if (collider.Body is { } body)
        {
            body.ShapesDirty = true;
            return;
        }

        if (collider is MeshCollider mesh)
        {
            // Chunk meshes enter the simulation only once a rigid body comes near them.
            dormantMeshes.Add(mesh);
            return;
        }

        CreateStaticBody(collider);
    }

    private void Detach(Collider collider)
    {
        triggers.Remove(collider);
        if (collider is CharacterController controller)
        {
            controllers.Remove(controller);
            if (controllerBodies.Remove(controller, out var kinematic))
            {
                ForgetShapes(kinematic);
                world.Remove(kinematic);
            }
        }

        if (collider is MeshCollider mesh)
        {
            dormantMeshes.Remove(mesh);
        }

        if (collider.Body is { } body)
        {
            body.ShapesDirty = true;
        }

        if (collider.StaticBody is { } staticBody)
        {
            ForgetShapes(staticBody);
            world.Remove(staticBody);
            collider.StaticBody = null;

            // Bodies asleep on what just went away must notice they lost their support.
            WakeBodiesNear(collider.Bounds);
        }
    }

    private void WakeBodiesNear(Bounds box)
    {
        var grown = new Bounds(box.Center, box.Extents + new Vector3(0.5f));
        foreach (var body in bodies)
        {
            if (body.Body is { } jitter && !jitter.IsActive && grown.Intersects(new Bounds(jitter.Position, new Vector3(4f))))
            {
                jitter.SetActivationState(true);
            }
        }
    }

    private void CreateStaticBody(Collider collider)
    {
        collider.Refresh();
        shapeBuffer.Clear();
        collider.CreateShapes(shapeBuffer);
        if (shapeBuffer.Count == 0)
        {
            return;
        }

        var body = world.CreateRigidBody();
        body.MotionType = MotionType.Static;
        AddShapes(body, collider, Vector3.Zero, Quaternion.Identity, setMass: false);
        var t = collider.Transform;
        body.Position = t.Position;
        body.Orientation = t.Rotation;
        collider.StaticBody = body;
    }

    // Adds the buffered shapes of one collider to a body, placed relative to the body's frame.
    private void AddShapes(JBody body, Collider collider, Vector3 offset, Quaternion rotation, bool setMass)
    {
        var shapes = new List<RigidBodyShape>(shapeBuffer.Count);
        foreach (var (shape, localOffset, localRotation) in shapeBuffer)
        {
            var position = offset + Vector3.Transform(localOffset, rotation);
            var turn = rotation * localRotation;
            RigidBodyShape placed = position.LengthSquared() < 1e-12f && turn.IsIdentity
                ? shape
                : new TransformedShape(shape, position, JMatrix.CreateFromQuaternion(turn));
            shapes.Add(placed);
            shapeOwners[placed.ShapeId] = collider;
        }

        body.AddShapes(shapes, setMass ? MassInertiaUpdateMode.Update : MassInertiaUpdateMode.Preserve);
    }

    private void ForgetShapes(JBody body)
    {
        foreach (var shape in body.Shapes)
        {
            shapeOwners.Remove(shape.ShapeId);
        }
    }

    private void PrepareBodies(float step)
    {
        foreach (var body in bodies)
        {
            var t = body.Transform;
            if (body.Body is null || body.ShapesDirty)
            {
                RebuildBody(body);
            }
            else if (t.PlacementVersion != body.SyncedVersion)
            {
                // Moved by code since the last step: the simulation jumps there.
                body.Body.Position = t.TransformPoint(body.CenterOfMass);
                body.Body.Orientation = t.Rotation;
                body.Body.SetActivationState(true);
                _ = t.LocalToWorldMatrix;
                body.SyncedVersion = t.PlacementVersion;
            }

            body.BeforeStep(step);
        }
    }

    private void RebuildBody(Rigidbody body)
    {
        var fresh = body.Body is null;
        var jitter = body.Body ??= world.CreateRigidBody();
        ForgetShapes(jitter);
        jitter.ClearShapes(MassInertiaUpdateMode.Preserve);
        var t = body.Transform;
        var rotation = t.Rotation;
        var inverse = Quaternion.Conjugate(rotation);

        // Default centre of mass: the volume-weighted centre of the body's solid colliders, in its object's frame.
        var weighted = Vector3.Zero;
        var volume = 0f;
        foreach (var collider in colliders)
        {
            if (collider.Body == body && !collider.IsTrigger && collider.Volume > 0f)
            {
                var world = collider.Transform.TransformPoint(collider.LocalCentre);
                weighted += t.InverseTransformPoint(world) * collider.Volume;
                volume += collider.Volume;
            }
        }

        body.SetAutoCenterOfMass(volume > 0f ? weighted / volume : Vector3.Zero);
        var com = t.TransformPoint(body.CenterOfMass);
        foreach (var collider in colliders)
        {
            if (collider.Body != body || collider.IsTrigger || collider is CharacterController)
            {
                continue;
            }

            if (collider is MeshCollider)
            {
                // Triangle soups have no volume to weigh or turn: they move with the body for queries only.
                WarnMeshOnBody(collider);
                continue;
            }

            shapeBuffer.Clear();
            collider.CreateShapes(shapeBuffer);
            var ct = collider.Transform;
            AddShapes(jitter, collider, Vector3.Transform(ct.Position - com, inverse), inverse * ct.Rotation, setMass: false);
        }

        jitter.SetMassInertia(body.Mass);
        jitter.Position = com;
        jitter.Orientation = rotation;
        if (fresh)
        {
            body.ApplyCreationState(jitter);
        }

        jitter.SetActivationState(true);
        body.ShapesDirty = false;
        _ = t.LocalToWorldMatrix;
        body.SyncedVersion = t.PlacementVersion;
    }

    private void WarnMeshOnBody(Collider collider)
    {
        if (warnedMeshes.Add(collider))
        {
            Diagnostics.Log.Warning($"Mesh collider on {collider.GameObject.Name} moves with a rigid body: bodies do not collide with it, queries and controllers still do.");
        }
    }

    private void PrepareStatics()
    {
        // Refresh first: a mesh that changed shape replaces its static body while refreshing.
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (collider.StaticBody is not null && collider.Refresh() && collider.StaticBody is { } body)
            {
                var t = collider.Transform;
                body.Position = t.Position;
                body.Orientation = t.Rotation;
            }
        }

        if (dormantMeshes.Count == 0)
        {
            return;
        }

        FindReaches();
        if (reaches.Count == 0)
        {
            return;
        }

        for (var i = dormantMeshes.Count - 1; i >= 0; i--)
        {
            var mesh = dormantMeshes[i];
            var box = mesh.Bounds;
            foreach (var reach in reaches)
            {
                if (reach.Intersects(box))
                {
                    dormantMeshes.Remove(mesh);
                    CreateStaticBody(mesh);
                    break;
                }
            }
        }
    }

    // Where each moving body may get to within the next steps: its colliders' box grown by its speed.
    private void FindReaches()
    {
        reaches.Clear();
        reachSlots.Clear();
        foreach (var body in bodies)
        {
            if (body.Body is not { } jitter || body.IsKinematic)
            {
                continue;
            }

            Vector3 velocity = jitter.Velocity;
            reachSlots[body] = reaches.Count;
            reaches.Add(new Bounds(jitter.Position, new Vector3(2f + velocity.Length() * 0.1f)));
        }

        foreach (var collider in colliders)
        {
            if (collider.Body is { } owner && reachSlots.TryGetValue(owner, out var slot))
            {
                var grown = reaches[slot];
                grown.Encapsulate(collider.Bounds);
                reaches[slot] = grown;
            }
        }
    }

    // Rigid bodies meet controllers through a kinematic capsule that follows each one.
    private void PrepareControllers(float step)
    {
        foreach (var controller in controllers)
        {
            controller.Refresh();
            if (!controllerBodies.TryGetValue(controller, out var body))
            {
                if (!controller.DetectCollisions)
                {
                    continue;
                }

                shapeBuffer.Clear();
                controller.CreateShapes(shapeBuffer);
                body = world.CreateRigidBody();
                body.MotionType = MotionType.Kinematic;
                AddShapes(body, controller, -controller.Center, Quaternion.Identity, setMass: false);
                body.AffectedByGravity = false;
                controllerBodies[controller] = body;
            }

            var capsule = controller.WorldCapsule;
            var middle = (capsule.Bottom + capsule.Top) * 0.5f;
            body.Position = middle - controller.Velocity * step;
            body.Velocity = controller.Velocity;
        }
    }

    private void OnGravityChanged() => world.Gravity = Physics.Gravity;

    // Applies the layer collision matrix to pairs of shapes before they are tested.
    private sealed class LayerFilter(PhysicsScene scene) : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            if (proxyA is not RigidBodyShape a || proxyB is not RigidBodyShape b)
            {
                return true;
            }

            var ca = scene.OwnerOf(a.ShapeId);
            var cb = scene.OwnerOf(b.ShapeId);
            return ca is null || cb is null || Physics.LayersCollide(ca.GameObject.Layer, cb.GameObject.Layer);
        }
    }
}
