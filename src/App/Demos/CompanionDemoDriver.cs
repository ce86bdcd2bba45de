using Gameplay;
using Tessaly;

namespace App.Demos;

/// <summary>Once the ground is there, lays a lawn on the bare field ahead and brings the pig as the companion beside the
/// player, who looks out over the lawn, so the pig's find and its run are in view.</summary>
public sealed class CompanionDemoDriver : Behaviour
{
    private static readonly Vector3 PlayerAt = new(8, 9, 2);
    private static readonly Vector3 PigAt = new(11, 8, 6);

    // The lawn's cells are meshed again before the pig stands on them.
    private const int PigAfterLawnFrames = 30;

    private int frame;
    private int lawnAt = -1;
    private Pettable? pig;

    protected override void Update()
    {
        frame++;
        if (PlayerMovement.instance is { } player)
        {
            player.Transform.Position = PlayerAt;
            DemoAim.LookAt(player.GameObject, PlayerAt + new Vector3(0, -2, 10));
        }
        if (pig != null)
        {
            Watch(pig);
            return;
        }
        if (frame < 10 || Engine.PositionToVoxelInfo(PigAt + new Vector3(0, -1, 0)) is not { } ground || ground.GetVoxel() == 0) return;
        if (lawnAt < 0)
        {
            // The pig digs only in grass.
            if (DemoGround.TryLayGrass(0, 16, 4, 20)) lawnAt = frame;
            return;
        }
        if (frame < lawnAt + PigAfterLawnFrames || Resources.Load<GameObject>(CreatureTemplates.Pig) is not { } template) return;
        var body = Instantiate(template, PigAt, Quaternion.Identity);
        pig = body.GetComponent<Pettable>()!;
        pig.templateName = template.Name;
        pig.ForceTamed();
        DemoCheckpoints.Reach("companion came");
    }

    private static void Watch(Pettable pig)
    {
        if (Common.Managers.Manager.GetIfPresent<PetManager>()?.digIndicator is not { } indicator || GameObject.Find(indicator.Name + "(Clone)") is not { } sign) return;
        DemoCheckpoints.Reach("find marked");
        var apart = sign.Transform.Position - pig.Transform.Position;
        if (new Vector2(apart.X, apart.Z).Length() < 1.5f) DemoCheckpoints.Reach("companion at the find");
    }
}
