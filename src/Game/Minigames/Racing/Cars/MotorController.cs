/*
 * Blends the bike's graphic between level and wheelie in a coroutine and scales CarInput's
 * steering gains to match. OnWheelie and OffWheelie stop the running pose before starting the
 * next, so one coroutine at a time moves the graphic and advances lerpValue. Update changes the
 * gains when the bike leaves or regains the ground. _IsWheelie turns true only when the lift
 * completes, but false as soon as OffWheelie is called.
 */
using System.Collections;
using Platform.Animation;

namespace Cars;

/// The motorbike's wheelie: a held button lifts the front, steering is softer in a wheelie and much softer in the air.
public class MotorController : CarComponent
{
    public const float AIR_HEIGHT = 0.1f;

    public AnimationCurve _WheelieOnCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public AnimationCurve _WheelieOffCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public float _MultiplierInAir = 0.1f;
    public float _MultiplierWheelie = 0.25f;
    public float _XWheelieRotation = -30;
    public float _WheelieOnSpeed = 1;
    public float _WheelieOffSpeed = 1;
    public Vector3 _WheelieOffset = new(0, 0.3f, -0.3f);
    public float _WheelieComboTime = 1;
    public bool _InAir;
    public bool _IsWheelie;
    public Quaternion _WheelieRotation;
    public float lerpValue;
    public float _WheelieTime;
    private Routine? pose;

    /// <summary>
    /// Computed once, so a later change of _XWheelieRotation has no effect on the pose.
    /// </summary>
    protected override void Awake() => _WheelieRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, _XWheelieRotation * MathF.PI / 180);

    protected override void Update()
    {
        var input = car.carInput;
        if (input == null) return;
        var y = Transform.Position.Y;
        // The flag limits this to the frame of the crossing, so the gains aren't rewritten all
        // through the jump.
        if (y > AIR_HEIGHT && !_InAir)
        {
            _InAir = true;
            input.ModyfyPID(_MultiplierInAir);
        }
        else if (y <= AIR_HEIGHT && _InAir)
        {
            _InAir = false;
            // ModyfyPID scales the gains saved at start, so multipliers replace each other:
            // landing in a wheelie gives 0.25, not 0.1 * 0.25.
            input.ModyfyPID(_IsWheelie ? _MultiplierWheelie : 1);
        }
        if (!_IsWheelie) return;
        _WheelieTime += Time.DeltaTime;
        if (_WheelieTime >= _WheelieComboTime) _WheelieTime = 0;
    }

    public void OnWheelie()
    {
        StopRoutine(pose);
        pose = StartRoutine(Pose(true));
        car.carInput?.ModyfyPID(_MultiplierWheelie);
    }

    public void OffWheelie()
    {
        _IsWheelie = false;
        _WheelieTime = 0;
        StopRoutine(pose);
        pose = StartRoutine(Pose(false));
        car.carInput?.ModyfyPID(1);
    }

    // A change interrupted half-way runs back from where it was.
    private IEnumerator Pose(bool up)
    {
        // A lift stopped at 0.3 starts its lowering at 0.7, leaving only 0.3 to undo. A finished
        // pose resets the value to 0, so the next one runs in full.
        if (lerpValue > 0) lerpValue = 1 - lerpValue;
        // Without a child to pose, the timing and the _IsWheelie change still run.
        var graphic = car.carMesh != null && car.carMesh.Transform.ChildCount > 0 ? car.carMesh.Transform.GetChild(0) : null;
        var (fromRotation, toRotation) = up ? (Quaternion.Identity, _WheelieRotation) : (_WheelieRotation, Quaternion.Identity);
        var (fromPosition, toPosition) = up ? (Vector3.Zero, _WheelieOffset) : (_WheelieOffset, Vector3.Zero);
        while (true)
        {
            if (lerpValue >= 1)
            {
                lerpValue = 0;
                _IsWheelie = up;
                pose = null;
                yield break;
            }
            // A speed of 1 completes the move in one second, a speed of 2 in half a second.
            lerpValue += Time.DeltaTime * (up ? _WheelieOnSpeed : _WheelieOffSpeed);
            var t = (up ? _WheelieOnCurve : _WheelieOffCurve).Evaluate(lerpValue);
            if (graphic != null)
            {
                graphic.LocalRotation = Quaternion.Lerp(fromRotation, toRotation, t);
                graphic.LocalPosition = Vector3.Lerp(fromPosition, toPosition, t);
            }
            FPCameraController.Instance?.UpdateFPCamera();
            yield return new WaitForEndOfFrame();
        }
    }
}
