using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.Rendering;
using Tessaly;

namespace App.Demos;

/// <summary>Once the player stands on the ground, faces open land, marks a post out ahead to the right, switches the
/// return button and the frame counter on and gains experience in small sums; then water rises over the player's head and the
/// out-of-range warning flashes over the tint.</summary>
public sealed class HudDemoDriver : Behaviour
{
    public int underwaterAfterFrames = 50;
    public int warningAfterFrames = 75;

    private int frame;
    private int standingAt = -1;

    protected override void Update()
    {
        frame++;
        if (PlayerMovement.instance is not { } player) return;
        var facts = GameplayFacts.get;
        if (standingAt < 0)
        {
            // The world is generated around the player: wait for ground under its feet.
            if (!player.IsGrounded() && frame < 300) return;
            standingAt = frame;
            StandOnHighGround(player);
            DemoAim.FaceOpenGround(player.GameObject);
            var ahead = Vector3.Normalize(player.Transform.Forward with { Y = 0 });
            var right = Vector3.Cross(Vector3.UnitY, ahead);
            Mark(player.Transform.Position + ahead * 30 + right * 14);
            facts?.AddFact(Fact.RETURN_BUTTON_ACTIVATED, new ReturnButtonContext());
            facts?.AddFact(Fact.DEV_ENABLED, null);
            facts?.AddFact(Fact.FPS_ENABLED, null);
            return;
        }
        var since = frame - standingAt;
        // Two sums, so their flights are over before the water and the warning are pictured.
        if (since % 15 == 5 && since < ExperienceUntil) Manager.GetIfPresent<ProgressManager>()?.IncreaseExperience(7);
        if (since == 25) DemoCheckpoints.Reach("experience sums flying to the level bar");
        if (since == underwaterAfterFrames)
        {
            Flood(player.Transform.Position);
            // Down at the land: the tint and the red warning read against ground, not the pale sky.
            if (player.GetComponentInChildren<GameUI.MouseLookController>() is { } look) look.Transform.LocalRotation = Quaternion.Euler(new Vector3(LookDownPitch, 0, 0));
        }
        if (since > underwaterAfterFrames && facts?.FactExists(Fact.UNDERWATER) == true) DemoCheckpoints.Reach("view tinted under water");
        if (since == warningAfterFrames)
        {
            facts?.AddFact(Fact.SURVIVAL_OUT_OF_RANGE, null);
            // Pictured a few frames on, inside the warning's short flash.
            DemoCheckpoints.Reach("out-of-range warning shown");
        }
    }

    private const int ExperienceUntil = 30;
    private const float LookDownPitch = 45f;
    private const int LookRound = 5;
    private const int LookUp = 16;

    /// The spawn may be at the bottom of a pit or a narrow valley: stand on the highest ground near it instead, where
    /// the view reaches over the land.
    private static void StandOnHighGround(PlayerMovement player)
    {
        var at = player.Transform.Position;
        var (best, bestTop) = (at, at.Y - 1);
        for (var x = -LookRound; x <= LookRound; x++)
        for (var z = -LookRound; z <= LookRound; z++)
        for (var y = LookUp; y >= 0; y--)
        {
            var cell = at + new Vector3(x, y, z);
            if (Engine.PositionToVoxelInfo(cell) is not { } voxel || voxel.GetVoxel() == 0 || voxel.GetVoxel() == Engine.usefulIDs.waterBlockID) continue;
            if (cell.Y > bestTop) (best, bestTop) = (cell, cell.Y);
            break;
        }
        player.Transform.Position = best with { Y = MathF.Floor(bestTop) + 1.5f + PlayerTemplate.ORIGIN_ABOVE_FEET };
    }

    /// Water from under the feet to over the camera behind the head, so the view is in it as in a lake.
    private static void Flood(Vector3 around)
    {
        for (var x = -5; x <= 5; x++)
        for (var z = -5; z <= 5; z++)
        for (var y = -2; y <= 7; y++)
            if (Engine.PositionToVoxelInfo(around + new Vector3(x, y, z)) is { } cell) cell.SetVoxel(Engine.usefulIDs.waterBlockID, updateMesh: true, 0);
    }

    /// A tall red post the compass and the arrow follow.
    private static void Mark(Vector3 at)
    {
        var post = new GameObject("Marked post");
        post.Transform.Position = at + Vector3.UnitY * 6;
        post.Transform.LocalScale = new Vector3(1, 12, 1);
        post.AddComponent<MeshFilter>().SharedMesh = EffectsDemoShapes.Cube();
        post.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Find("Lit")!) { Color = new Color(0.9f, 0.2f, 0.15f) };
        post.AddComponent<ObjectIndicator>();
        post.AddComponent<SquareArrowTarget>();
    }
}
