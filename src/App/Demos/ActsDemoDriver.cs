using Common.Managers;
using Gameplay;
using Platform.Physics;
using Tessaly;

namespace App.Demos;

/// <summary>Once the player stands on the world, puts a thing that plays the welcome beside them and uses it, as the use
/// button does; then follows the acts and the swing of their camera.</summary>
public sealed class ActsDemoDriver : Behaviour
{
    private bool used;
    private float? firstYaw;

    protected override void Update()
    {
        if (!used)
        {
            if (PlayerMovement.instance is not { } player || player.GetComponent<CharacterController>() is not { IsGrounded: true }) return;
            used = true;
            var thing = new GameObject("Welcome sign");
            thing.Transform.SetParent(player.Transform, false);
            thing.AddComponent<CutScenePlayerBase>().sceneNumber = Scenes.CutsceneViews.INTRO;
            thing.GetComponent<CutScenePlayerBase>()!.OnUse();
            return;
        }
        if (!CutScenesManager.isCutScenePlaying || Manager.GetIfPresent<CutScenesManager>() is not { } scenes) return;
        var act = scenes.scenes[scenes.currentScene].currentAct;
        if (act == 0) DemoCheckpoints.Reach("first act");
        if (act == 1) DemoCheckpoints.Reach("second act");
        if (scenes.cutScenesCam is not { IsActiveAndEnabled: true } camera) return;
        var yaw = camera.Transform.Rotation.EulerAngles().Y;
        firstYaw ??= yaw;
        if (MathF.Abs(yaw - firstYaw.Value) > 10f) DemoCheckpoints.Reach("camera swings");
    }
}
