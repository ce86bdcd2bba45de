using Common.Managers;
using Gameplay;
using Platform.Physics;
using Tessaly;

namespace App.Demos;

/// <summary>Once the player stands on the world, clears a glade round them, puts a thing that plays the welcome beside
/// them and uses it, as the use button does; then follows the acts and the swing of their camera.</summary>
public sealed class ActsDemoDriver : Behaviour
{
    private const float SwungDegrees = 60;
    private const int PosedAfterFrames = 2;
    /// <summary>The glade's reach round the player and its height over their feet: the swinging camera's boom stands
    /// eight blocks back and five up, so no tree or grass comes between it and the player.</summary>
    private const int GladeRadius = 10, GladeHeight = 9;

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
            ClearGlade(player.Transform.Position - new Vector3(0, PlayerTemplate.ORIGIN_ABOVE_FEET, 0));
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
        // Each act swings the camera round again from the same side, pictured where it has turned well round.
        var swung = actFrames > PosedAfterFrames && MathF.Abs(Mathf.DeltaAngle(actYaw, yaw)) > SwungDegrees;
        if (act == 0) DemoCheckpoints.Reach("first act");
        if (act == 0 && swung) DemoCheckpoints.Reach("camera swings", 0);
        if (act == 1) DemoCheckpoints.Reach("second act");
        if (act == 1 && swung) DemoCheckpoints.Reach("second act swings", 0);
    }

    private static void ClearGlade(Vector3 feet)
    {
        for (var x = -GladeRadius; x <= GladeRadius; x++)
        for (var z = -GladeRadius; z <= GladeRadius; z++)
        for (var y = 0; y < GladeHeight; y++)
            if (Engine.PositionToVoxelInfo(feet + new Vector3(x, y + 0.5f, z)) is { } cell && cell.GetVoxel() != 0) cell.SetVoxel(0, updateMesh: true, 0);
    }
}
