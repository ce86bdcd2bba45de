/*
 * Holds up and grips one corner of a car with a terrain ray cast each fixed step. Start finds the
 * body above the wheel, and without one the wheel does nothing. On a hit, ApplyContact turns ray
 * length and contact velocity into a single force on that body; on a miss the wheel only hangs and
 * spins. The slip values and speed carry over from one step to the next, so friction depends on
 * the previous step's result.
 */
using Platform.Physics;
using Tessaly;

namespace Gameplay;

/// One wheel of a road car: a ray down to the terrain, with a spring, a damper and slip-dependent forward and
/// sideways friction, pushed into the car's body at the wheel.
public class RaycastWheel : Behaviour
{
    public bool testDown;
    public Transform? graphic;
    public Transform? graphicRotationParent;
    public bool moveWheelGraphic;
    public bool rotateWheelGraphic;
    public bool rotateIndependently;
    public float wheelRadius = 0.56f;
    public float suspensionRange = 2f;
    public float suspensionForce = 400f;
    public float suspensionDamp = 75f;
    public float compressionFrictionFactor = 100f;
    public float sidewaysFriction = 1f;
    public float sidewaysDamp = 10f;
    public float sidewaysSlipVelocity = 0.1f;
    public float sidewaysSlipForce = 1f;
    public float sidewaysSlipFriction = 1f;
    public float sidewaysStiffnessFactor = 1f;
    public float forwardFriction = 1f;
    public float forwardSlipVelocity = 1f;
    public float forwardSlipForce = 1f;
    public float forwardSlipFriction = 1f;
    public float forwardStiffnessFactor = 1f;
    public float usedSideFriction;
    public float usedForwardFriction;
    public float sideSlip;
    public float forwardSlip;
    public float speed;
    public RaycastHit hit;
    public Rigidbody? parent;
    public float wheelCircumference;
    private bool grounded;
    public int groundedMask;

    public bool IsGrounded => grounded;

    /// <summary>
    /// The circumference is worked out once, so a later change to wheelRadius alters the ray's
    /// reach but not the rate of spin.
    /// </summary>
    protected override void Start()
    {
        wheelCircumference = 2f * MathF.PI * wheelRadius;
        parent = Transform.Parent?.GetComponentInParent<Rigidbody>();
        groundedMask = 1 << Engine.TerrainLayer;
    }

    /// Steers the wheel: its turn about its up axis, in degrees.
    public void RotateWheel(float angle)
    {
        // Replaces the whole local rotation. The friction axes come from this transform, so
        // steering also turns the direction in which the wheel grips.
        var rotation = Quaternion.Euler(0, angle, 0);
        Transform.LocalRotation = rotation;
        if (rotateIndependently && graphicRotationParent != null) graphicRotationParent.LocalRotation = rotation;
    }

    protected override void FixedUpdate()
    {
        if (parent == null) return;
        var position = Transform.Position;
        var direction = testDown ? -Vector3.UnitY : -Transform.Up;
        // The ray starts at the top of the spring's travel and must reach the tread, hence travel
        // plus radius: 2 + 0.56 = 2.56 with the defaults.
        var reach = suspensionRange + wheelRadius;
        // The car's own colliders never hold it up.
        if (Physics.Raycast(position, direction, out hit, reach, groundedMask, Transform.Root, QueryTriggerInteraction.Ignore))
        {
            ApplyContact(parent, position, direction, hit.Distance, reach);
        }
        else
        {
            grounded = false;
            // Hangs the model at full travel, the same place a hit at exactly full reach gives, so
            // it does not jump on leaving the ground.
            if (moveWheelGraphic && graphic != null) graphic.Position = position + direction * suspensionRange;
        }
        var velocity = parent.Velocity;
        speed = velocity.Length() * (Vector3.Dot(velocity, parent.Transform.Forward) < 0 ? -1 : 1);
        // Speed over circumference is turns per second: at 7.04 with a circumference of 3.52 that
        // is 2 turns, or 14.4 degrees in a 0.02 second step.
        if (rotateWheelGraphic && graphic != null && wheelCircumference > 0)
            graphic.Rotate(new Vector3(Time.FixedDeltaTime * (speed / wheelCircumference) * 360f, 0, 0));
    }

    private void ApplyContact(Rigidbody body, Vector3 position, Vector3 direction, float distance, float reach)
    {
        grounded = true;
        // The velocity at the contact point includes the body's spin, so wheels on one car can
        // differ; local axes split it into side, up and forward.
        var local = Transform.InverseTransformDirection(body.GetPointVelocity(hit.Point));
        // Runs from 0 at full reach to 1 at the ray's start: a hit at 1.28 of 2.56 gives 0.5, and
        // half of suspensionForce.
        var compression = 1f - distance / reach;
        var spring = -direction * compression * suspensionForce;
        var damper = Transform.Up * local.Y * -suspensionDamp;

        var forwardBase = Mathf.Lerp(forwardFriction, forwardSlipFriction, forwardSlip * forwardSlip);
        usedForwardFriction = Mathf.Lerp(forwardBase, compression * forwardBase, compressionFrictionFactor);
        // Here speed is still the body's signed speed from the end of the previous step.
        var slip = local.Z - speed;
        var forwardTerm = Transform.Forward * -slip * usedForwardFriction;
        forwardSlip = Mathf.Lerp(forwardTerm.Length() / forwardSlipForce, slip / forwardSlipVelocity, forwardStiffnessFactor);

        var sideBase = Mathf.Lerp(sidewaysFriction, sidewaysSlipFriction, sideSlip * sideSlip);
        usedSideFriction = Mathf.Lerp(sideBase, compression * sideBase, compressionFrictionFactor);
        var sideTerm = Transform.Right * -local.X * usedSideFriction;
        sideSlip = Mathf.Lerp(sideTerm.Length() / sidewaysSlipForce, local.X / sidewaysSlipVelocity, sidewaysStiffnessFactor);
        var sideDamper = Transform.Right * local.X * -sidewaysDamp;

        body.AddForceAtPosition(spring + damper - forwardTerm + sideTerm + sideDamper, position);
        speed = local.Z;
        if (moveWheelGraphic && graphic != null) graphic.Position = position + direction * (distance - wheelRadius);
    }
}
