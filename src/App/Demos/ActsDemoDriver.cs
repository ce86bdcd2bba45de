using Common.Managers;
using Gameplay;
using Platform.Physics;
using Tessaly;

namespace App.Demos;

/// <summary>Once the player stands on the world, puts a thing that plays the welcome beside them and uses it, as the use
/// button does; then follows the acts and the swing of their camera.</summary>
public sealed class ActsDemoDriver : Behaviour
{
    private const float SwungDegrees = 60;
    private const float SecondActDegrees = 30;

    private bool used;
    private int shownAct = -1;
    private float actYaw;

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
        if (scenes.cutScenesCam is not { IsActiveAndEnabled: true } camera) return;
        var act = scenes.scenes[scenes.currentScene].currentAct;
        var yaw = camera.Transform.Rotation.EulerAngles().Y;
        if (act != shownAct)
        {
            shownAct = act;
            actYaw = yaw;
        }
        // Each act swings the camera round from the same side: pictured where each has turned its own way.
        var turned = MathF.Abs(Mathf.DeltaAngle(actYaw, yaw));
        if (act == 0) DemoCheckpoints.Reach("first act");
        if (act == 0 && turned > SwungDegrees) DemoCheckpoints.Reach("camera swings", 0);
        if (act == 1 && turned > SecondActDegrees) DemoCheckpoints.Reach("second act", 0);
    }
}
