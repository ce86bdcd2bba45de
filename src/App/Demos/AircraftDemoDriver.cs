using Common.GameUI;
using Gameplay;
using Platform.Physics;
using Platform.Rendering;
using Platform.UI;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Once the ground has its collider: parks a plane and a helicopter, flies the helicopter up and ahead, then takes
/// the plane off with its thrust held and the nose pulled up. Its stages are timed on the game clock: counted in frames,
/// a slow machine's long frames flew the helicopter so far and high that the plane's ground was left unloaded behind it,
/// and the plane fell through the world.</summary>
public sealed class AircraftDemoDriver : Behaviour
{
    public const string HeliUp = "helicopter in the air";
    public const string PlaneUp = "plane off the ground";
    public const string HeliHigh = "helicopter flying ahead";
    public const string PlaneHigh = "plane climbing";
    const float LiftedBy = 1.5f;
    // High enough that the ground has fallen away below in the picture.
    const float HighBy = 5f;
    // The nose is pulled up only at a speed the wings lift at, however few steps a busy machine gives each frame.
    const float RotateAtSpeed = 11f;

    // The helicopter seen from low behind and to its right, as a player drags the view round and up: off the ground it
    // stands against the sky over the horizon, the parked plane on the ground beyond it.
    static readonly Vector2 BesideThePlane = new(25f, -12f);
    // Game seconds from parking: the helicopter is entered, its climb held, its pedal pressed, and the plane entered.
    const float HeliAfter = 0.35f, ClimbFor = 2f, AheadAfter = 1f, PlaneAfter = 3.7f;

    public PlayerMovement? player;

    private HeliController? heli;
    private PlaneController? plane;
    private int parkedAtFrame = -1;
    private float parkedAt;
    private float parkedHeight;
    private int stage;

    protected override void Update()
    {
        if (player == null) return;
        if (heli == null || plane == null)
        {
            TryToPark(player.Transform.Position);
            return;
        }
        var since = Time.Elapsed - parkedAt;
        var action = player.GetComponent<CameraEventsSender>()?.GetHoverAction<VehicleHoverAction>();
        // Both parked, from where the player stands, rotor and all, pictured before anything moves.
        var pictured = Time.FrameCount - parkedAtFrame > DemoPicture.Settle;
        if (stage == 0 && since >= HeliAfter && pictured && action != null)
        {
            action.ForceEnterVehicle(heli.GameObject);
            if (CameraRig.Instance is { } rig) DemoViewTilt.Look(rig, BesideThePlane);
            stage = 1;
        }
        if (stage == 1 && GameObject.FindFirstObjectByType<AircraftModule>() is { ascendButton: { } ascend })
        {
            Hold(ascend, since < HeliAfter + ClimbFor);
            Pedals(gas: since > HeliAfter + AheadAfter, brake: false);
        }
        if (stage == 1 && heli.Transform.Position.Y > parkedHeight + LiftedBy) DemoCheckpoints.Reach(HeliUp);
        if (stage == 2 && plane.Transform.Position.Y > parkedHeight + LiftedBy) DemoCheckpoints.Reach(PlaneUp);
        if (stage == 1 && heli.Transform.Position.Y > parkedHeight + HighBy) DemoCheckpoints.Reach(HeliHigh);
        if (stage == 2 && plane.Transform.Position.Y > parkedHeight + HighBy) DemoCheckpoints.Reach(PlaneHigh);
        if (stage == 1 && since >= PlaneAfter && action != null)
        {
            Pedals(gas: false, brake: false);
            action.ForceEnterVehicle(plane.GameObject);
            if (CameraRig.Instance is { } rig) DemoViewTilt.Look(rig, Vector2.Zero);
            stage = 2;
        }
        if (stage == 2 && GameObject.FindFirstObjectByType<AircraftModule>() is { thrustButton: { } thrust })
        {
            Hold(thrust, true);
            Pedals(gas: false, brake: plane.rigidBody is { } body && body.Velocity.Length() > RotateAtSpeed);
        }
    }

    private static void Hold(SimpleRepeatButton button, bool held)
    {
        if (button.pressed == held) return;
        button.pressed = held;
        var data = new PointerEventData(null);
        if (held) button.onFingerDown?.Invoke(data);
        else button.onFingerUp?.Invoke(data);
    }

    private static void Pedals(bool gas, bool brake)
    {
        if (GameObject.FindFirstObjectByType<DrivingArrowsModule>() is not { } arrows) return;
        if (arrows.gasPedal != null) arrows.gasPedal.pressed = gas;
        if (arrows.brakePedal != null) arrows.brakePedal.pressed = brake;
    }

    private void TryToPark(Vector3 around)
    {
        if (!Physics.Raycast(new Vector3(around.X, 60, around.Z + 6), -Vector3.UnitY, out var ground, 80, 1 << Engine.TerrainLayer)) return;
        plane = EngineObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.Plane)!, ground.Point + new Vector3(-6, 0.05f, 6), Quaternion.Identity)
            .GetComponent<PlaneController>();
        // Further ahead of the player than the plane and only a little to the right: nearer and further right, the
        // offer button lies over its cabin.
        heli = EngineObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.Helicopter)!, ground.Point + new Vector3(2, 0.05f, 8), Quaternion.Identity)
            .GetComponent<HeliController>();
        parkedAtFrame = Time.FrameCount;
        parkedAt = Time.Elapsed;
        parkedHeight = ground.Point.Y;
        DemoPicture.Take(DemoPicture.Settle);
    }
}
