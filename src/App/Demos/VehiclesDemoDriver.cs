using Gameplay;
using Platform.Core;
using Platform.Physics;
using Tessaly;

namespace App.Demos;

/// <summary>Parks a row of cars once the ground has its collider, puts the player into the first one and drives it
/// round through the steering value the driving HUD would write.</summary>
public sealed class VehiclesDemoDriver : Behaviour
{
    public PlayerMovement? player;
    public int enterAfterParkingFrames = 20;

    private readonly List<VehicleController> parked = [];
    private int parkedAtFrame = -1;
    private bool driving;

    protected override void Update()
    {
        if (player == null) return;
        if (parked.Count == 0)
        {
            TryToPark(player.Transform.Position);
            return;
        }
        if (!driving && Time.FrameCount - parkedAtFrame >= enterAfterParkingFrames)
        {
            player.GetComponent<CameraEventsSender>()?.GetHoverAction<VehicleHoverAction>()?.ForceEnterVehicle(parked[0].GameObject);
            driving = true;
        }
        if (driving && ManagerLookup.Find<InputOverrideManager>()?.movementAnalog is { } steering) steering.Value = new Vector2(0.35f, 1f);
    }

    private void TryToPark(Vector3 around)
    {
        var top = new Vector3(around.X, 60, around.Z + 6);
        if (!Physics.Raycast(top, -Vector3.UnitY, out var ground, 80, 1 << Engine.TerrainLayer)) return;
        var template = Resources.Load<GameObject>(CreatureTemplates.Car)!;
        for (var i = 0; i < 4; i++)
        {
            var at = ground.Point + new Vector3(-6 + 4 * i, 0.05f, 0);
            parked.Add(EngineObject.Instantiate(template, at, Quaternion.Euler(0, 20 * i, 0)).GetComponent<VehicleController>()!);
        }
        parkedAtFrame = Time.FrameCount;
    }
}
