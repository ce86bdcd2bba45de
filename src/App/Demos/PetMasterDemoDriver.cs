using Common.Managers;
using Gameplay;
using Platform.Rendering;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Opens the pet master once the player stands in the world, rides the first owned dinosaur away, seen from
/// behind, with the HUD's riding button offering to get off, and opens the screen again over the ride.</summary>
public sealed class PetMasterDemoDriver : Behaviour
{
    private const int OpenAt = 60;
    private const int RideAt = 120;
    private const int OpenAgainAt = 200;
    private const float RideSpeed = 4f;

    private int frame;
    private bool behind;

    protected override void Update()
    {
        if (Manager.GetIfPresent<StateMachineManager>() is not { } machine) return;
        if (frame == 0 && !machine.IsCurrentStateA<GameplayState>()) return;
        frame++;
        var player = PlayerMovement.instance;
        if (frame == OpenAt) Open("pet master opened");
        if (frame == OpenAgainAt && player?.IsMounted() == true) Open("pet master opened over the ride");
        if (frame == RideAt) GameObject.FindObjectsByType<PetMasterUIItem>().FirstOrDefault(r => r.petItem?.IsOwnedOrFree() == true)?.bottomButton?.OnClick.Invoke();
        if (player?.IsMounted() != true || frame >= OpenAgainAt) return;
        // From behind, so the dinosaur under the player is seen walking off.
        if (!behind && CameraRig.Instance is { } rig)
        {
            rig.ApplyPreset(CameraPreset.TPP_Follow_Far);
            behind = true;
        }
        player.Transform.Position += player.Transform.Forward with { Y = 0 } * RideSpeed * Time.DeltaTime;
        DemoCheckpoints.Reach("dinosaur ridden away");
        if (GameObject.FindObjectsByType<MountModule>().FirstOrDefault() is { getOffLabel.ActiveInHierarchy: true })
            DemoCheckpoints.Reach("riding button offers getting off");
    }

    private static void Open(string checkpoint)
    {
        PetMasterState.Test();
        DemoCheckpoints.Reach(checkpoint);
    }
}
