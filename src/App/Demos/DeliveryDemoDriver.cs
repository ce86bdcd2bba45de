using Common.Managers;
using Gameplay;
using Platform.Physics;
using Tessaly;

namespace App.Demos;

/// <summary>Once the ground has its collider: lays two drop points straight ahead and the depot beyond them, parks the
/// delivery van facing them, puts the player in it and drives at a steady pace through the first marker, then on
/// toward the next, stopping short of it with the marker in sight.</summary>
public sealed class DeliveryDemoDriver : Behaviour
{
    public PlayerMovement? player;
    public int enterAfterFrames = 20;

    // Slow enough that the marker is seen coming; the van pulls up this far before the second one.
    private const float Pace = 6f;
    private const float StopShort = 9f;

    private VehicleController? van;
    private int parkedAtFrame = -1;
    private bool driving;

    protected override void Update()
    {
        if (player == null) return;
        if (van == null)
        {
            TryToPark(player.Transform.Position);
            return;
        }
        if (!driving && Time.FrameCount - parkedAtFrame >= enterAfterFrames)
        {
            player.GetComponent<CameraEventsSender>()?.GetHoverAction<VehicleHoverAction>()?.ForceEnterVehicle(van.GameObject);
            driving = true;
        }
        if (!driving || Manager.GetIfPresent<DeliveryManManager>() is not { } delivery || GameObject.FindFirstObjectByType<DrivingArrowsModule>() is not { gasPedal: { } gas, brakePedal: { } brake }) return;
        if (DeliveryManManager.InGame) DemoCheckpoints.Reach("delivery run started");
        if (delivery.visitedPoints > 0) DemoCheckpoints.Reach("drop delivered");
        var speed = van.GetComponent<Rigidbody>()?.Velocity.Length() ?? 0f;
        var ahead = Vector3.Distance(van.Transform.Position with { Y = 0 }, delivery.pointToGo with { Y = 0 });
        var stopping = delivery.visitedPoints > 0 && ahead < StopShort;
        gas.pressed = !stopping && speed < Pace;
        brake.pressed = stopping && speed > 0.3f;
    }

    private void TryToPark(Vector3 around)
    {
        if (!Physics.Raycast(new Vector3(around.X, 60, around.Z + 6), -Vector3.UnitY, out var ground, 80, 1 << Engine.TerrainLayer)) return;
        if (Manager.GetIfPresent<DeliveryManManager>() is { } delivery)
        {
            delivery.points = [ground.Point + new Vector3(0, 0, 18), ground.Point + new Vector3(0, 0, 40)];
            delivery.mainPoint = ground.Point + new Vector3(0, 0, 60);
        }
        van = EngineObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.DeliveryVan)!, ground.Point + new Vector3(0, 0.05f, 0), Quaternion.Identity)
            .GetComponent<VehicleController>();
        parkedAtFrame = Time.FrameCount;
    }
}
