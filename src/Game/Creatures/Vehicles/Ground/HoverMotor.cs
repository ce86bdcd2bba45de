/*
 * Adds a rider's hands and leaning to the hover car. Each frame the base class reads the stick and
 * turns the handlebar, then MoveHands copies that angle to the hands; each physics step passes
 * stick and speed to the AngleMotor while the bike is ridden. The hands show only between
 * VehicleActivate and StopUsing.
 */
namespace Gameplay;

/// The hover motorbike: a hover car whose rider's hands follow the handlebar and whose body leans into the turns.
public class HoverMotor : HoverCar
{
    public GameObject? leftHand;
    public GameObject? rightHand;
    public Vector3 leftHandRotation;
    public Vector3 rightHandRotation;
    public AngleMotor? angleMotor;

    protected override void Awake()
    {
        base.Awake();
        if (leftHand != null) leftHandRotation = leftHand.Transform.LocalEulerAngles;
        if (rightHand != null) rightHandRotation = rightHand.Transform.LocalEulerAngles;
        ShowHands(false);
    }

    protected override void Start()
    {
        base.Start();
        // Inactive children are searched too, since the mesh carrying the motor may be hidden.
        angleMotor ??= GetComponentInChildren<AngleMotor>(true);
    }

    protected override void Update()
    {
        // The base must run first, because it refreshes input and poses the handlebar measured by
        // MoveHands.
        base.Update();
        MoveHands(input.X);
    }

    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        if (isInUse && angleMotor != null) angleMotor.AngleObject(input.X, velocity);
    }

    /// The hands turn about the world's up by the handlebar's angle, against the way it turns.
    public void MoveHands(float value)
    {
        if (steeringWheel == null) return;
        var angle = Quaternion.Angle(initialSteeringWheelRotation, steeringWheel.Transform.LocalRotation);
        // Quaternion.Angle has no sign, so the stick supplies it: a handlebar at 30 degrees gives
        // -30 for a positive stick and 30 otherwise.
        var turn = value > 0 ? -angle : angle;
        foreach (var (hand, rest) in new[] { (leftHand, leftHandRotation), (rightHand, rightHandRotation) })
        {
            if (hand == null) continue;
            // Starting from the rest angles keeps turns from adding up.
            hand.Transform.LocalEulerAngles = rest;
            hand.Transform.Rotate(Vector3.UnitY * turn, Space.World);
        }
    }

    public override void VehicleActivate(GameObject player)
    {
        base.VehicleActivate(player);
        ShowHands(true);
    }

    public override void StopUsing()
    {
        base.StopUsing();
        ShowHands(false);
    }

    private void ShowHands(bool shown)
    {
        leftHand?.SetActive(shown);
        rightHand?.SetActive(shown);
    }
}
