using Gameplay.Audio;
using Platform.Audio;
using Platform.Rendering;

namespace Gameplay;

/// The drivable tank hull: a hover vehicle whose tracks scroll and whose road wheels roll with its speed and its turn,
/// with an engine start and a field of view that stays as it was on entering.
public class Tank : HoverCar
{
    public GameObject? leftTrack;
    public GameObject? rightTrack;
    public AudioClip? engineTurnOnClip;
    public float currentWheelRotationRight;
    public float currentWheelRotationLeft;

    /// Speed at or under which the road wheels stand still.
    public const float WheelRollMinimum = 0.2f;

    public override void VehicleActivate(GameObject player)
    {
        base.VehicleActivate(player);
        if (engineTurnOnClip != null) MixersManager.Play(engineTurnOnClip);
        SetCameraAnimator(false);
    }

    public override void StopUsing()
    {
        base.StopUsing();
        if (player == null) return;
        if (body != null) body.Drag = 0.1f;
        player.SetActive(true);
        SetCameraAnimator(true);
    }

    /// The view stays as it was set on entering, whatever the speed.
    public override void UpdateFov(float factor)
    {
    }

    protected override void Update()
    {
        base.Update();
        if (leftTrack != null) UpdateTracks(leftTrack, 1f);
        if (rightTrack != null) UpdateTracks(rightTrack, -1f);
    }

    /// Scrolls one track's texture by the hull's speed along its nose and its turn; the two sides turn apart.
    public void UpdateTracks(GameObject track, float angularMultiplier)
    {
        if (track.GetComponent<Renderer>()?.Material is not { } material) return;
        var x = TrackTravel(angularMultiplier);
        var offset = material.MainTextureOffset;
        material.MainTextureOffset = offset with { Y = Mod(offset.Y + x * 0.002f, 1f) };
    }

    /// The road wheels roll with the speed, the two sides apart by the turn; the steering wheel follows the stick.
    public override void MoveCarWheel(float value)
    {
        var speed = Speed;
        if (speed > WheelRollMinimum)
        {
            var roll = ForwardSign * Time.DeltaTime * (speed / MathF.PI * 360f);
            var turn = TurnRate * 3f;
            currentWheelRotationRight += roll - turn;
            currentWheelRotationLeft += roll + turn;
        }
        foreach (var wheel in wheels)
        {
            if (wheel == null) continue;
            var angle = wheel.Transform.LocalPosition.X < 0 ? currentWheelRotationLeft : currentWheelRotationRight;
            wheel.Transform.LocalRotation = Quaternion.Euler(new Vector3(angle, 0, 0));
        }
        if (steeringWheel == null) return;
        var rest = steeringWheel.Transform.LocalEulerAngles;
        steeringWheel.Transform.LocalEulerAngles = rest with { Z = value * 80f };
    }

    /// The remainder of x over m, always in [0, m).
    public static float Mod(float x, float m)
    {
        var r = x % m;
        return r < 0 ? r + m : r;
    }

    private float Speed => body != null ? body.Velocity.Length() : 0f;

    private float TurnRate => body != null ? body.AngularVelocity.Y : 0f;

    // Standing still counts as going forwards.
    private float ForwardSign => GetForwardVelocity() < 0 ? -1f : 1f;

    private float TrackTravel(float angularMultiplier) => Speed * ForwardSign * 3f + TurnRate * 10f * angularMultiplier;
}
