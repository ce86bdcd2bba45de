using Common.Managers;
using Gameplay;
using Scenes;
using Tessaly;

namespace App.Demos;

/// <summary>Looks out over the ground and plays the first world's welcome once the world shows, as entering that
/// world does the first time.</summary>
public sealed class IntroDemoDriver : Behaviour
{
    public int playAtFrame = 30;

    private int frame;

    protected override void Update()
    {
        if (frame > playAtFrame && DemoSight.GroundInView()) DemoCheckpoints.Reach("ground in view");
        if (++frame != playAtFrame) return;
        DemoCheckpoints.Reach("welcome started");
        if (PlayerMovement.instance is { } player) DemoAim.LookAt(player.GameObject, player.Transform.Position + new Vector3(20f, -25f, 40f));
        Manager.Get<CutScenesManager>()?.StartScene(CutsceneViews.INTRO, null);
    }
}
