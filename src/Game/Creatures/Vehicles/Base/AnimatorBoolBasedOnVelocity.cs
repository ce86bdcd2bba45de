using Platform.Animation;
using Platform.Physics;

namespace Gameplay;

/// An animator flag (a rider pedalling, a wheel turning) that is on while the driven vehicle moves sideways.
public class AnimatorBoolBasedOnVelocity : Behaviour
{
    public Rigidbody? body;
    public VehicleController? controller;
    public float speedToDeactivateBool = 0.5f;
    public string boolName = "";
    public int boolId;
    public Animator[] targets = [];

    protected override void Awake()
    {
        body = GetComponent<Rigidbody>();
        controller = GetComponent<VehicleController>();
        boolId = Animator.StringToHash(boolName);
    }

    protected override void FixedUpdate()
    {
        var on = VehicleMotion.IsMovingAt(body, speedToDeactivateBool) && VehicleMotion.IsDrivenOrDriverless(controller);
        foreach (var animator in targets) animator.SetBool(boolId, on);
    }
}
