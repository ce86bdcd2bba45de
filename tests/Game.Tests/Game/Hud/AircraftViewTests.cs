/*
 * Boots the game, seats the player in a helicopter or plane placed beside them, and checks that
 * neither the gas nor the brake pedal hides it. Points on each pedal are turned into rays from the
 * main camera. A ray that meets a collider belonging to the ridden vehicle means the pedal covers
 * it.
 */
using Gameplay;
using Platform.Physics;
using Platform.Rendering;
using Platform.UI;
using States;
using Tessaly;

namespace Game.Tests.Game.Hud;

/// Flying, the player sees the aircraft clear of the pedals at the bottom of the screen.
public sealed class AircraftViewTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Theory]
    [InlineData(CreatureTemplates.Helicopter)]
    [InlineData(CreatureTemplates.Plane)]
    public void NoPedalLiesOverTheAircraftInView(string aircraft)
    {
        boot.Play(boot.ToTitle());
        boot.StepFor(1f);
        var player = PlayerGraphic.controlledPlayerInstance!.GetComponentInParent<PlayerMovement>()!;
        // Set one unit up and four along Z from the player, so the two do not start inside each
        // other.
        var ride = EngineObject.Instantiate(Resources.Load<GameObject>(aircraft)!, player.Transform.Position + new Vector3(0, 1, 4), Quaternion.Identity);
        player.GetComponent<CameraEventsSender>()!.GetHoverAction<VehicleHoverAction>()!.ForceEnterVehicle(ride);
        boot.StepFor(0.5f);
        var pedals = GameObject.FindFirstObjectByType<DrivingArrowsModule>()!;
        var camera = Camera.Main!;

        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (var pedal in new[] { pedals.gasPedal!, pedals.brakePedal! })
        {
            ((RectTransform)pedal.Transform).GetWorldCorners(corners);
            // Looked through at nine points across the pedal.
            for (var x = 0; x <= 2; x++)
            for (var y = 0; y <= 2; y++)
            {
                // Corner 0 is bottom left and corner 2 top right. With edges at 100 and 200, x of
                // 0, 1 and 2 gives 100, 150 and 200.
                var point = new Vector3(corners[0].X + (corners[2].X - corners[0].X) * x / 2f, corners[0].Y + (corners[2].Y - corners[0].Y) * y / 2f, 0f);
                // All hits along the ray count, so an object in front of the aircraft cannot mask
                // it.
                var seen = Physics.RaycastAll(camera.ScreenPointToRay(point), 60f).Any(hit => hit.Collider.GetComponentInParent<VehicleController>()?.GameObject == ride);
                Assert.False(seen, $"The {pedal.GameObject.Name} pedal lies over the {aircraft} at {point}.");
            }
        }
    }
}
