/*
 * Brings the Jitter world in line with the scene's colliders and rigid bodies before a step.
 * Simulate calls PrepareBodies, PrepareStatics and PrepareControllers in that order, then steps
 * the world. Code that adds shapes fills the shared shapeBuffer, and AddShapes places its contents
 * on a simulation body and records their collider in shapeOwners. LayerFilter reads that map back
 * through OwnerOf while the world looks for pairs, so entries must come and go with the shapes.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Platform.Physics;

// Keeping the simulation's bodies in step with the colliders and rigid bodies of the scene.
public sealed partial class PhysicsScene
{
    /// <summary>
    /// Called when a collider is attached and when a dormant mesh comes within reach of a body. A
    /// collider that yields no shapes gets no body, and its StaticBody stays as it was.
    /// </summary>
    private void CreateStaticBody(Collider collider)
    {
        collider.Refresh();
        // The buffer is shared scratch space, so it is emptied right before filling; leftovers
        // would be added to this body too.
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
            // Example: offset (1,0,0), a quarter turn about Y and a local offset of (0,0,1) give
            // (1,0,0) + (1,0,0) = (2,0,0).
            var position = offset + Vector3.Transform(localOffset, rotation);
            var turn = rotation * localRotation;
            // The squared limit means an offset shorter than 1e-6. Such a shape with no turn is
            // used directly, without a wrapper.
            RigidBodyShape placed = position.LengthSquared() < 1e-12f && turn.IsIdentity
                ? shape
                : new TransformedShape(shape, position, JMatrix.CreateFromQuaternion(turn));
            shapes.Add(placed);
            // Keyed by the placed shape, since that is the one the body holds and the one
            // ForgetShapes and the filter look up.
            shapeOwners[placed.ShapeId] = collider;
        }

        body.AddShapes(shapes, setMass ? MassInertiaUpdateMode.Update : MassInertiaUpdateMode.Preserve);
        if (collider.Material is { } material)
        {
            // The simulation keeps one surface per body: the body's colliders share the last material given.
            body.Friction = material.Friction;
            body.Restitution = material.Bounciness;
        }
    }

    /// <summary>
    /// Must run while the body still has its shapes, so before ClearShapes or removal from the
    /// world; afterwards their ids can no longer be listed.
    /// </summary>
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
                // A sleeping body would not be simulated at its new place, so it is woken.
                body.Body.SetActivationState(true);
                // The value is discarded; the read comes before the version is stored, so a
                // version change it causes is not taken for a move on the next step.
                _ = t.LocalToWorldMatrix;
                body.SyncedVersion = t.PlacementVersion;
            }

            body.BeforeStep(step);
        }
    }

    private void RebuildBody(Rigidbody body)
    {
        // Noted before the next line fills Body, so creation state is applied once and later
        // rebuilds reuse the same simulation body.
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
            // Volumes 1 at x = 0 and 3 at x = 4 give (0 + 12) / 4 = 3. With no solid volume the
            // centre falls back to the object's origin.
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
            // Controllers are left out because PrepareControllers gives them a kinematic body of
            // their own.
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
            // Turns the world offset from the centre of mass into the body's frame. With the
            // centre at (5,0,0), the collider at (7,0,0) and the body a quarter turn about Y,
            // (2,0,0) becomes (0,0,2).
            AddShapes(jitter, collider, Vector3.Transform(ct.Position - com, inverse), inverse * ct.Rotation, setMass: false);
        }

        // The shapes were added with mass preserved, so the mass is set here, after the last of
        // them.
        jitter.SetMassInertia(body.Mass);
        // The simulation body sits at the centre of mass, not at the object's origin;
        // PrepareBodies relies on the same convention.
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
        // Add returns true just the first time, which limits the warning to one per collider until
        // it is removed from the scene.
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
            // StaticBody is read again after Refresh, which may have replaced or cleared it.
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

        // Runs backwards because waking a mesh removes it from the list, which shifts only entries
        // already visited.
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
            // Kinematic bodies get no reach, so they do not wake dormant meshes.
            if (body.Body is not { } jitter || body.IsKinematic)
            {
                continue;
            }

            Vector3 velocity = jitter.Velocity;
            reachSlots[body] = reaches.Count;
            // Extents are 2 units plus a tenth of a second of travel: at speed 30 the box reaches
            // 5 units each way.
            reaches.Add(new Bounds(jitter.Position, new Vector3(2f + velocity.Length() * 0.1f)));
        }

        foreach (var collider in colliders)
        {
            // Static colliders and those of bodies without a slot are skipped.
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
                shapeBuffer.Clear();
                controller.CreateShapes(shapeBuffer);
                body = world.CreateRigidBody();
                body.MotionType = MotionType.Kinematic;
                // Subtracting the controller's centre puts the body's origin at the capsule's
                // middle, where it is positioned below.
                AddShapes(body, controller, -controller.Center, Quaternion.Identity, setMass: false);
                body.AffectedByGravity = false;
                controllerBodies[controller] = body;
            }

            var capsule = controller.WorldCapsule;
            var middle = (capsule.Bottom + capsule.Top) * 0.5f;
            // Starts one step behind so that the velocity carries it to the middle during the
            // step: at speed 3 and step 0.02 it starts 0.06 back.
            body.Position = middle - controller.Velocity * step;
            body.Velocity = controller.Velocity;
        }
    }

    // Applies the layer collision matrix to pairs of shapes before they are tested.
    private sealed class LayerFilter(PhysicsScene scene) : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            // Returning true keeps the pair. Proxies that are not body shapes, and shapes with no
            // recorded owner, have no layer to compare and pass.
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
