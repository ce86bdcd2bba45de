using Gameplay;
using Platform.Physics;
using Tessaly;

namespace App.Demos;

/// <summary>Once the ground has its collider: lays two drop points straight ahead and the depot beyond them, parks the
/// delivery van facing them, puts the player in it and holds the gas.</summary>
public sealed class DeliveryDemoDriver : Behaviour
{
    public PlayerMovement? player;
    public int enterAfterFrames = 20;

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
        if (driving && GameObject.FindFirstObjectByType<DrivingArrowsModule>() is { gasPedal: { } gas }) gas.pressed = true;
    }

    private void TryToPark(Vector3 around)
    {
        if (!Physics.Raycast(new Vector3(around.X, 60, around.Z + 6), -Vector3.UnitY, out var ground, 80, 1 << Engine.TerrainLayer)) return;
        if (Common.Managers.Manager.GetIfPresent<DeliveryManManager>() is { } delivery)
        {
            delivery.points = [ground.Point + new Vector3(0, 0, 14), ground.Point + new Vector3(0, 0, 28)];
            delivery.mainPoint = ground.Point + new Vector3(0, 0, 42);
        }
        van = EngineObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.DeliveryVan)!, ground.Point + new Vector3(0, 0.05f, 0), Quaternion.Identity)
            .GetComponent<VehicleController>();
        parkedAtFrame = Time.FrameCount;
    }
}
