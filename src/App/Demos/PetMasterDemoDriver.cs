using Common.Managers;
using Gameplay;
using Platform.Rendering;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Opens the pet master once the player stands in the world, rides the first owned dinosaur away, seen from
/// beside at its height, with the HUD's riding button offering to get off, and opens the screen again over the ride.</summary>
public sealed class PetMasterDemoDriver : Behaviour
{
    private const int OpenAt = 60;
    private const int RideAt = 120;
    private const int OpenAgainAt = 200;
    private const float RideSpeed = 4f;
    private const float LookDown = 40f;
    private const float LookAside = 65f;
    // Its rows come one a frame: the screen is pictured once they are all in.
    private const int RowsInAfter = 15;
    private const int RiddenFrames = 30;
    // The trailing camera sees the ride from far above it: for its pictures the view stands beside it, at its height.
    private const string Beside = "Pet master ride beside";
    private const int BesideFrom = 20;
    private const int BesideTo = 50;

    private int frame;
    private bool behind;
    private int ridden;

    protected override void Update()
    {
        if (Manager.GetIfPresent<StateMachineManager>() is not { } machine) return;
        // Begun once the player stands on the field: a ride called up in the air would stand there over nothing.
        if (frame == 0 && (!machine.IsCurrentStateA<GameplayState>() || PlayerMovement.instance?.IsGrounded() != true)) return;
        frame++;
        var player = PlayerMovement.instance;
        if (frame == OpenAt) PetMasterState.Test();
        if (frame == OpenAt + RowsInAfter) DemoCheckpoints.Reach("pet master opened");
        if (frame == OpenAgainAt && player?.IsMounted() == true) PetMasterState.Test();
        if (frame == OpenAgainAt + RowsInAfter && machine.IsCurrentStateA<PetMasterState>()) DemoCheckpoints.Reach("pet master opened over the ride");
        if (frame == RideAt) GameObject.FindObjectsByType<PetMasterUIItem>().FirstOrDefault(r => r.petItem?.IsOwnedOrFree() == true)?.bottomButton?.OnClick.Invoke();
        if (player?.IsMounted() != true || frame >= OpenAgainAt) return;
        // The trailing camera, so the dinosaur under the player is seen walking off.
        if (!behind && CameraRig.Instance is { } rig)
        {
            rig.ApplyPreset(CameraPreset.TPP_Follow);
            behind = true;
        }
        // Looking a little down at the ride's flank from behind its shoulder, not up at the sky; the seat turns the
        // look back each frame.
        if (player.GetComponentInChildren<GameUI.MouseLookController>() is { } look) look.Transform.LocalRotation = Quaternion.Euler(LookDown, LookAside, 0);
        player.Transform.Position += player.Transform.Forward with { Y = 0 } * RideSpeed * Time.DeltaTime;
        LookFromBeside(player, ++ridden);
        // Once it has walked a few steps off.
        if (ridden == RiddenFrames) DemoCheckpoints.Reach("dinosaur ridden away");
        if (ridden >= RiddenFrames && GameObject.FindObjectsByType<MountModule>().FirstOrDefault() is { getOffLabel.ActiveInHierarchy: true })
            DemoCheckpoints.Reach("riding button offers getting off");
    }

    private static void LookFromBeside(PlayerMovement player, int ridden)
    {
        if (CameraRig.Instance is not { } rig || ridden < BesideFrom) return;
        if (ridden == BesideTo)
        {
            rig.StopShots();
            return;
        }
        if (ridden > BesideTo) return;
        var shot = rig.FindShot(Beside);
        if (shot == null)
        {
            var holder = new GameObject(Beside);
            holder.Transform.SetParent(rig.Transform, false);
            shot = holder.AddComponent<CameraShot>();
        }
        // Follows the ride: a little ahead of it on its right, looking back at its flank.
        var at = player.Transform.Position;
        var forward = Vector3.Normalize(player.Transform.Forward with { Y = 0 });
        var right = new Vector3(forward.Z, 0, -forward.X);
        shot.Transform.Position = at + right * 4.5f + forward * 1.5f + Vector3.UnitY * 0.8f;
        shot.Transform.LookAt(at + Vector3.UnitY * 0.2f);
        if (ridden == BesideFrom) rig.ActivateShot(Beside);
    }
}
