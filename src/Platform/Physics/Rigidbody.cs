using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Platform.Core;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Platform.Physics;

/// <summary>
/// Puts its object under the physics simulation: gravity, forces, contacts with other colliders. The colliders on the
/// object and its children (those without a body of their own) form its shape.
/// </summary>
public sealed class Rigidbody : Behaviour
{
    private float mass = 1f;
    private float drag;
    private float angularDrag = 0.05f;
    private bool useGravity = true;
    private bool isKinematic;
    private RigidbodyConstraints constraints;
    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Vector3? centerOfMass;
    private Vector3 autoCenterOfMass;

    // Changes of velocity gathered from forces until the next step applies them; a copy starts without them.
    [NonSerialized] private Vector3 pendingForce;
    [NonSerialized] private Vector3 pendingTorque;
    [NonSerialized] private Vector3 pendingVelocity;
    [NonSerialized] private Vector3 pendingAngular;

    [field: NonSerialized]
    internal JBody? Body { get; set; }

    [field: NonSerialized]
    internal PhysicsScene? Scene { get; set; }

    [field: NonSerialized]
    internal bool ShapesDirty { get; set; } = true;

    // Velocity going into the last step, before contacts changed it: what collisions report.
    [field: NonSerialized]
    internal Vector3 PreStepVelocity { get; private set; }

    // The placement version of the transform as the simulation last wrote or read it.
    [field: NonSerialized]
    internal int SyncedVersion { get; set; } = -1;

    public float Mass
    {
        get => mass;
        set
        {
            mass = MathF.Max(value, 1e-7f);
            ShapesDirty = true;
        }
    }

    /// <summary>Linear drag: the share of velocity lost per second, roughly.</summary>
    public float Drag
    {
        get => drag;
        set => drag = MathF.Max(value, 0f);
    }

    public float AngularDrag
    {
        get => angularDrag;
        set => angularDrag = MathF.Max(value, 0f);
    }

    public bool UseGravity
    {
        get => useGravity;
        set
        {
            useGravity = value;
            if (Body is not null)
            {
                Body.AffectedByGravity = value;
            }
        }
    }

    /// <summary>A kinematic body is moved by code only (through its transform) and is not pushed by anything.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            isKinematic = value;
            if (Body is not null)
            {
                Body.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
            }
        }
    }

    public RigidbodyConstraints Constraints
    {
        get => constraints;
        set
        {
            constraints = value;
            if (Body is not null)
            {
                Body.AllowedMotion = AllowedMotion(value);
            }
        }
    }

    public Vector3 Velocity
    {
        get => Body is not null ? Body.Velocity : velocity;
        set
        {
            velocity = value;
            if (Body is not null)
            {
                Body.Velocity = Filter(value, linear: true);
                Body.SetActivationState(true);
            }
        }
    }

    /// <summary>Angular velocity in radians per second.</summary>
    public Vector3 AngularVelocity
    {
        get => Body is not null ? Body.AngularVelocity : angularVelocity;
        set
        {
            angularVelocity = value;
            if (Body is not null)
            {
                Body.AngularVelocity = Filter(value, linear: false);
                Body.SetActivationState(true);
            }
        }
    }

    /// <summary>Centre of mass in the object's frame; by default the volume-weighted centre of its colliders.</summary>
    public Vector3 CenterOfMass
    {
        get => centerOfMass ?? autoCenterOfMass;
        set
        {
            centerOfMass = value;
            ShapesDirty = true;
        }
    }

    public Vector3 WorldCenterOfMass => Transform.TransformPoint(CenterOfMass);

    /// <summary>The velocity of the body's material at a world point: its own plus what its turning adds there.</summary>
    public Vector3 GetPointVelocity(Vector3 worldPoint) => Velocity + Vector3.Cross(AngularVelocity, worldPoint - WorldCenterOfMass);

    public Vector3 Position => Transform.Position;

    public Quaternion Rotation => Transform.Rotation;


    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force: pendingForce += force; break;
            case ForceMode.Acceleration: pendingForce += force * mass; break;
            case ForceMode.Impulse: pendingVelocity += force / mass; break;
            case ForceMode.VelocityChange: pendingVelocity += force; break;
        }

        Body?.SetActivationState(true);
    }

    /// <summary>A torque (axis times strength); acceleration and velocity change modes ignore the inertia.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force: pendingTorque += torque; break;
            case ForceMode.Acceleration: pendingAngular += torque * Time.FixedDeltaTime; break;
            case ForceMode.Impulse: pendingAngular += InverseInertia(torque); break;
            case ForceMode.VelocityChange: pendingAngular += torque; break;
        }

        Body?.SetActivationState(true);
    }

    /// <summary>A force at a world point: pushes the body and turns it about its centre of mass.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(position - WorldCenterOfMass, force), mode == ForceMode.Acceleration ? ForceMode.Force : mode);
    }

    /// <summary>Turns the body to a rotation; the simulation takes it from the next step on, keeping the body's velocities.</summary>
    public void MoveRotation(Quaternion rotation) => Transform.Rotation = Quaternion.Normalize(rotation);

    protected override void OnEnable() => PhysicsScene.Of(GameObject).AddBody(this);

    protected override void OnDisable() => Scene?.RemoveBody(this);

    internal void SetAutoCenterOfMass(Vector3 center) => autoCenterOfMass = center;

    internal void ApplyCreationState(JBody body)
    {
        body.AffectedByGravity = useGravity;
        body.MotionType = isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.AllowedMotion = AllowedMotion(constraints);
        body.Velocity = velocity;
        body.AngularVelocity = angularVelocity;
    }

    // Before a step: forces become velocity, kinematic moves become velocity towards their target.
    internal void BeforeStep(float dt)
    {
        var body = Body!;
        var damping = new Vector3(drag * dt / (1f + drag * dt), angularDrag * dt / (1f + angularDrag * dt), 0);
        body.Damping = (Math.Clamp(damping.X, 0f, 1f), Math.Clamp(damping.Y, 0f, 1f));
        if (isKinematic)
        {
            // Moved by code only (through its transform), so it carries no velocity of its own.
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
            PreStepVelocity = body.Velocity;
            ClearPending();
            return;
        }

        var dv = pendingVelocity + pendingForce * (dt / mass);
        var dw = pendingAngular + InverseInertia(pendingTorque) * dt;
        if (dv != Vector3.Zero)
        {
            body.Velocity = Filter((Vector3)body.Velocity + dv, linear: true);
        }

        if (dw != Vector3.Zero)
        {
            body.AngularVelocity = Filter((Vector3)body.AngularVelocity + dw, linear: false);
        }

        PreStepVelocity = body.Velocity;
        ClearPending();
    }

    // After a step: the object follows its body.
    internal void AfterStep()
    {
        var body = Body!;
        Quaternion rotation = body.Orientation;
        Vector3 center = body.Position;
        var t = Transform;
        t.Rotation = rotation;
        t.Position = center - Vector3.Transform(CenterOfMass * t.LossyScale, rotation);
        velocity = body.Velocity;
        angularVelocity = body.AngularVelocity;

        // Reading the placement makes the transform clean again, so that the next move by code counts as a change.
        _ = t.LocalToWorldMatrix;
        SyncedVersion = t.PlacementVersion;
    }

    private void ClearPending()
    {
        pendingForce = pendingTorque = pendingVelocity = pendingAngular = Vector3.Zero;
    }

    private Vector3 InverseInertia(Vector3 torque)
    {
        if (Body is null)
        {
            return torque / mass;
        }

        var m = Body.Data.InverseInertiaWorld;
        JVector t = torque;
        return JVector.Transform(t, m);
    }

    private Vector3 Filter(Vector3 v, bool linear)
    {
        var c = constraints;
        var shift = linear ? 0 : 3;
        if (((int)c & (2 << shift)) != 0) v.X = 0;
        if (((int)c & (4 << shift)) != 0) v.Y = 0;
        if (((int)c & (8 << shift)) != 0) v.Z = 0;
        return v;
    }

    private static MotionAxes AllowedMotion(RigidbodyConstraints c)
    {
        var axes = MotionAxes.All;
        if ((c & RigidbodyConstraints.FreezePositionX) != 0) axes &= ~MotionAxes.LinearX;
        if ((c & RigidbodyConstraints.FreezePositionY) != 0) axes &= ~MotionAxes.LinearY;
        if ((c & RigidbodyConstraints.FreezePositionZ) != 0) axes &= ~MotionAxes.LinearZ;
        if ((c & RigidbodyConstraints.FreezeRotationX) != 0) axes &= ~MotionAxes.AngularX;
        if ((c & RigidbodyConstraints.FreezeRotationY) != 0) axes &= ~MotionAxes.AngularY;
        if ((c & RigidbodyConstraints.FreezeRotationZ) != 0) axes &= ~MotionAxes.AngularZ;
        return axes;
    }
}
