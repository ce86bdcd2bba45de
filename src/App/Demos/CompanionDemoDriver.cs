using Gameplay;
using Tessaly;

namespace App.Demos;

/// <summary>Once the ground is there, lays a lawn on the bare field ahead and brings the pig as the companion beside the
/// player, who looks out over the lawn; once the pig marks a find, the player walks up to the sign, so the sign and the
/// pig's run to it are seen from close by.</summary>
public sealed class CompanionDemoDriver : Behaviour
{
    private static readonly Vector3 PlayerAt = new(8, 9, 2);
    private static readonly Vector3 PigAt = new(6.5f, 8, 7);
    // How far from the sign the player stops, and how long the pig stands beside the player before its first look round.
    private const float SignViewDistance = 4.5f;
    private const float FirstSearchSeconds = 1.5f;
    // 30° off the pig's way: the pig stays in the view the whole run.
    private const float AheadShare = 0.866f;
    private const float SideShare = 0.5f;

    // The lawn's cells are meshed again before the pig stands on them.
    private const int PigAfterLawnFrames = 30;

    private int frame;
    private int lawnAt = -1;
    private Pettable? pig;
    private GameObject? viewedSign;
    private Vector3 standAt;

    protected override void Update()
    {
        frame++;
        var sign = Sign();
        if (PlayerMovement.instance is { } player)
        {
            if (sign == null) StandAndLookOut(player);
            else WalkUpTo(player, sign);
        }
        if (pig != null)
        {
            if (sign != null) Watch(pig, sign);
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
        if (pig.GetComponent<PettableFriend>() is { } friend) friend.currentSearchingTimer = FirstSearchSeconds;
        DemoCheckpoints.Reach("companion came");
    }

    private static GameObject? Sign() =>
        Common.Managers.Manager.GetIfPresent<PetManager>()?.digIndicator is { } indicator ? GameObject.Find(indicator.Name + "(Clone)") : null;

    private static void StandAndLookOut(PlayerMovement player)
    {
        player.Transform.Position = PlayerAt;
        DemoAim.LookAt(player.GameObject, PlayerAt + new Vector3(0, -2, 10));
    }

    // A player goes to look at the mark: past it and a little aside, facing the pig's way there, so the pig runs in
    // towards the view. A pig out of the view would not be seen to run.
    private void WalkUpTo(PlayerMovement player, GameObject sign)
    {
        var at = sign.Transform.Position;
        if (sign != viewedSign && pig != null)
        {
            viewedSign = sign;
            var run = new Vector3(at.X - pig.Transform.Position.X, 0, at.Z - pig.Transform.Position.Z);
            var ahead = run.Length() > 0.1f ? Vector3.Normalize(run) : Vector3.UnitZ;
            var side = new Vector3(-ahead.Z, 0, ahead.X);
            standAt = new Vector3(at.X, PlayerAt.Y, at.Z) + (ahead * AheadShare + side * SideShare) * SignViewDistance;
        }
        player.Transform.Position = standAt;
        // The camera follows the body only at the end of the frame; the look holder has moved with it already.
        var eye = player.GetComponentInChildren<GameUI.MouseLookController>()?.Transform.Position;
        DemoAim.LookAt(player.GameObject, at, eye);
    }

    private static void Watch(Pettable pig, GameObject sign)
    {
        DemoCheckpoints.Reach("find marked");
        var apart = sign.Transform.Position - pig.Transform.Position;
        if (new Vector2(apart.X, apart.Z).Length() < 1.5f) DemoCheckpoints.Reach("companion at the find");
    }
}
