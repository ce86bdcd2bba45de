using Common.Managers;
using Gameplay;
using Scenes;
using Tessaly;

namespace App.Demos;

/// <summary>Looks out over the ground and plays the first world's welcome once the world shows, as entering that
/// world does the first time, looking slowly round while it plays.</summary>
public sealed class IntroDemoDriver : Behaviour
{
    public int playAtFrame = 30;

    private int frame;
    private bool started;
    private int startedAt;
    private float? heading;

    protected override void Update()
    {
        if (PlayerMovement.instance is not { } player) return;
        // From the heading where the ground runs furthest, once the player stands on it.
        if (heading == null)
        {
            if (player.GetComponent<WaitForWorldLoad>() is { Landed: false }) return;
            heading = DemoAim.FaceOpenGround(player.GameObject) * Mathf.Deg2Rad;
        }
        // A slow look round shows the world live under the bars, not a still picture.
        var turn = heading.Value + (started ? (frame - startedAt) * 0.004f : 0f);
        DemoAim.LookAt(player.GameObject, player.Transform.Position + Vector3.Transform(new Vector3(0f, -12f, 45f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn)));
        // The welcome waits for the world it is shown over.
        if (++frame < playAtFrame || !DemoSight.GroundInView()) return;
        if (started)
        {
            // Seen through the scene's own camera, which draws over the player's.
            if (CutScenesManager.isCutScenePlaying && Manager.Get<CutScenesManager>()?.GetSceneCamera() is { IsActiveAndEnabled: true } shot && DemoSight.GroundInView(shot))
                DemoCheckpoints.Reach("ground in view");
            return;
        }
        started = true;
        startedAt = frame;
        DemoCheckpoints.Reach("welcome started");
        // Round the player, as entering the world plays it: with no one to swing round, its camera looks out from
        // the world's origin, far from any built ground.
        Manager.Get<CutScenesManager>()?.StartScene(CutsceneViews.INTRO, player.Transform);
    }
}
