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
    private const int PosedAfterFrames = 2;

    private bool used;
    private int shownAct = -1;
    private float actYaw;
    private int actFrames;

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
        // The boom takes its pose a frame into the act: the swing is measured from there.
        if (act != shownAct)
        {
            shownAct = act;
            actFrames = 0;
        }
        if (++actFrames == PosedAfterFrames) actYaw = yaw;
        if (act == 0) DemoCheckpoints.Reach("first act");
        if (act == 0 && actFrames > PosedAfterFrames && MathF.Abs(Mathf.DeltaAngle(actYaw, yaw)) > SwungDegrees) DemoCheckpoints.Reach("camera swings", 0);
        if (act == 1) DemoCheckpoints.Reach("second act", 0);
    }
}
