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
    private readonly List<Collider> movers = new();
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

    internal IReadOnlyList<Collider> Triggers => triggers;

    /// <summary>The colliders that move with a rigid body, and the character controllers.</summary>
    internal IReadOnlyList<Collider> Movers => movers;

    internal World World => world;

    /// <summary>Gives a scene a physics world of its own; its objects no longer meet those of other scenes.</summary>
    public static PhysicsScene CreateLocal(Core.Scene scene)
    {
        GiveOwnWorld(scene, autoSimulate: true);
        return Locals.TryGetValue(scene, out var local) ? local : Default;
    }

    private static void GiveOwnWorld(Core.Scene scene, bool autoSimulate)
    {
        if (Locals.TryGetValue(scene, out var existing) && existing.IsValid)
        {
            return;
        }

        var worlds = EngineLoop.GetService<PhysicsWorlds>();
        var local = new PhysicsScene(worlds) { AutoSimulate = autoSimulate };
        worlds.Add(local);
        Locals.AddOrUpdate(scene, local);
    }

    // An unloaded scene's own physics world goes with it.
    internal static void SceneUnloaded(Core.Scene scene)
    {
        if (Locals.TryGetValue(scene, out var local))
        {
            Locals.Remove(scene);
            local.Dispose();
        }
    }

    /// <summary>The physics scene of a scene: its local one, or the default. A scene made with a physics world of its
    /// own gets it on first asking, stepped only by hand.</summary>
    public static PhysicsScene Of(Core.Scene? scene)
    {
        if (scene is null)
        {
            return Default;
        }

        if (scene.LocalPhysics == LocalPhysicsMode.Physics3D && scene.IsLoaded)
        {
            GiveOwnWorld(scene, autoSimulate: false);
        }

        return Locals.TryGetValue(scene, out var local) && local.IsValid ? local : Default;
    }

    // Bodies and colliders moved with an object into a scene of another physics world go there at once.
    internal static void Follow(GameObject root)
    {
        var target = Of(root.Scene);
        foreach (var body in root.GetComponentsInChildren<Rigidbody>(true))
        {
            if (body.Scene is { } from && from != target)
            {
                from.RemoveBody(body);
                target.AddBody(body);
            }
        }

        foreach (var collider in root.GetComponentsInChildren<Collider>(true))
        {
            if (collider.Scene is { } from && from != target)
            {
                from.Remove(collider);
                target.Add(collider);
            }
        }
    }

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
        foreach (var collider in colliders)
        {
            collider.Scene = null;
            collider.Body = null;
            collider.StaticBody = null;
        }

        foreach (var body in bodies)
        {
            body.Scene = null;
            body.Body = null;
        }

        colliders.Clear();
        bodies.Clear();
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
        if (disposed)
        {
            // The world is gone already: only the collider's own links are left to cut.
            collider.Scene = null;
            collider.Body = null;
            collider.StaticBody = null;
            return;
        }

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
        if (disposed)
        {
            body.Scene = null;
            body.Body = null;
            return;
        }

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

    /// <summary>The solid colliders in a box that a controller collides with (its layer against theirs), itself excepted.</summary>
    internal void FindObstacles(Bounds box, CharacterController self, List<Collider> into)
    {
        into.Clear();
        var layer = self.GameObject.Layer;
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger || ReferenceEquals(collider, self) || !Physics.LayersCollide(layer, collider.GameObject.Layer))
            {
                continue;
            }

            collider.Refresh();
            if (collider.Bounds.Intersects(box))
            {
                into.Add(collider);
            }
        }
    }

    /// <summary>The character mover's view: contacts between a capsule and the obstacles found for its move.</summary>
    internal static void GatherCapsule(List<Collider> obstacles, in Capsule capsule, float margin, List<CapsuleContact> into)
    {
        var grow = new Vector3(margin);
        var box = Bounds.MinMax(capsule.Min - grow, capsule.Max + grow);
        foreach (var collider in obstacles)
        {
            if (collider.Bounds.Intersects(box))
            {
                collider.GatherCapsule(capsule, margin, into);
            }
        }
    }

    private void Attach(Collider collider)
    {
        if (collider.Body is not null || collider is CharacterController)
        {
            movers.Add(collider);
        }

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
        movers.Remove(collider);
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

    private void OnGravityChanged() => world.Gravity = Physics.Gravity;
}
