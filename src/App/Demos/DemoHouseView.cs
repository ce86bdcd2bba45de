using Gameplay;
using Platform.Rendering;
using Tessaly;

namespace App.Demos;

/// <summary>Steps the player back from a built plot to where the house is best seen.</summary>
public static class DemoHouseView
{
    // Far enough back to see the whole house, the garden beside it; in the order they are preferred, as a near spot
    // is clear as often as not, its sight being mostly the house's own blocks.
    private static readonly float[] StepBackDistances = [18f, 22f, 14f, 26f, 12f];
    private const int Headings = 24;
    // The eyes above the feet, where the camera sits when no rig is found.
    private static readonly Vector3 EyeHeight = new(0, 1.6f, 0);
    private const float HouseHalfWidth = 2.5f;
    private const float CameraRoom = 0.8f;
    // How far over the house's foot the ground of an overlooking spot lies: the eyes then look down over walls two
    // blocks high into the house.
    private const float OverlookRise = 3f;

    /// <summary>The generated land round the plot has hills, hollows and trees: the player stands where the sight to
    /// the house runs furthest before a block, the house itself at best, and looks at it, or <paramref name="turn"/>
    /// radians to its right so that it stands left of the view's middle. With <paramref name="overlook"/> a clear spot
    /// on ground over the house's foot is preferred, for a house under way whose laid blocks show from above.</summary>
    public static bool StepBack(PlayerMovement player, StaticPlace plot, float turn = 0f, bool overlook = false)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(plot);
        var house = plot.Transform.Position + new Vector3(plot.size.X, plot.size.Y, plot.size.Z) / 2;
        if (StaticPlace.GroundTop(house) is not { } floor) return false;
        var (target, height) = Walls(plot) ?? (floor + new Vector3(0, 2, 0), HouseHalfWidth);
        var cameraOffset = CameraOffset(player);
        (Vector3 Ground, Vector3 Camera, float Score)? best = null;
        foreach (var (away, distance) in Spots())
        {
            if (StaticPlace.GroundTop(house + away * distance) is not { } ground) continue;
            var eye = ground + EyeHeight;
            // Turned, the body faces off the house, and a camera behind it swings aside with it: a spot clear head
            // on may put the camera against a slope.
            var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(-away.X, -away.Z) + turn);
            var camera = ground + Vector3.Transform(cameraOffset, facing);
            // The share of each sight that is clear: the camera's must reach the house as well as the eye's, and
            // a camera behind a block would be pulled in toward the head.
            var reach = SightShare(eye, target);
            // The camera's sight to the house's sides, top and foot as well: a tree just off the middle line would
            // still fill the narrow strip the house is meant for, and a bank before it hide its floor.
            var side = Vector3.Cross(Vector3.UnitY, away) * HouseHalfWidth;
            var up = new Vector3(0, height, 0);
            foreach (var spot in (ReadOnlySpan<Vector3>)[target, target + side, target - side, target + up, target - up])
                reach = MathF.Min(reach, SightShare(camera, spot));
            if (!Clear(eye, camera) || !Roomy(camera)) reach -= 1f;
            // A clear sight first; of the clear ones, one from over the house when asked.
            var high = !overlook || ground.Y >= target.Y - height + OverlookRise;
            var score = reach < 1f ? reach : high ? 2f : 1f;
            if (best is not { } known || score > known.Score) best = (ground, camera, score);
            // A spot with every sight clear is not bettered by a later one.
            if (reach >= 1f && high) break;
        }
        if (best is not { } chosen) return false;
        player.Transform.Position = chosen.Ground;
        player.lastPosition = chosen.Ground;
        // Aimed from where the camera will be, so the house stands in the middle of the picture, not below it.
        DemoAim.LookAt(player.GameObject, DemoAim.Beside(player.GameObject, target, turn, chosen.Camera), chosen.Camera);
        return true;
    }

    // The top of the plot's column is the roof once the house stands: sights to it and above pass over a hill that
    // hides the walls. A built blueprint knows its blocks' bounds: the middle of its walls, and how far up its top is.
    private static (Vector3 Middle, float Up)? Walls(StaticPlace plot)
    {
        if (plot is not BlueprintStaticPlace { } built || built.GetBlueprint() is not { } blueprint) return null;
        var (low, high) = (blueprint.GetWorldPosition(blueprint.min.ToVector3()), blueprint.GetWorldPosition(blueprint.max.ToVector3()));
        var middle = (low + high) / 2;
        return (middle, MathF.Abs(high.Y - low.Y) / 2);
    }

    private static IEnumerable<(Vector3 Away, float Distance)> Spots()
    {
        foreach (var distance in StepBackDistances)
        for (var i = 0; i < Headings; i++)
        {
            var angle = (45f + i * 360f / Headings) * MathF.PI / 180f;
            yield return (new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)), distance);
        }
    }

    // The camera follows the player at its eyes or behind its head, as the rig's motor has it: its place in the
    // player's own turn. The camera itself may still be where the player was, or circle a finished building.
    private static Vector3 CameraOffset(PlayerMovement player)
    {
        if (CameraRig.Instance is not { Anchor: { } anchor } rig) return EyeHeight;
        var head = Vector3.Transform(anchor.Position - player.Transform.Position, Quaternion.Inverse(player.Transform.Rotation));
        return head + (rig.ActiveMotor?.Offset ?? Vector3.Zero);
    }

    private static float SightShare(Vector3 from, Vector3 to) => SightReach(from, to, 0.5f, 6f) / Vector3.Distance(from, to);

    // The ground under a tree is found through its leaves: a camera among them, or against a block beside it, sees
    // only that block.
    private static bool Roomy(Vector3 camera)
    {
        for (var x = -1; x <= 1; x++)
        for (var y = -1; y <= 1; y++)
        for (var z = -1; z <= 1; z++)
            if (Engine.PositionToVoxelInfo(camera + new Vector3(x, y, z) * CameraRoom)?.GetVoxel() is { } block && block != 0) return false;
        return true;
    }

    private static bool Clear(Vector3 from, Vector3 to) => SightReach(from, to, 0f, 0f) >= Vector3.Distance(from, to);

    // How far the sight runs toward the house before it meets a block, leaves included; the house's own blocks, the
    // last few steps, count as clear.
    private static float SightReach(Vector3 from, Vector3 to, float first, float clearAtEnd)
    {
        var length = Vector3.Distance(from, to);
        for (var along = first; along <= length - clearAtEnd; along += 0.5f)
            if (Engine.PositionToVoxelInfo(Vector3.Lerp(from, to, along / length))?.GetVoxel() is { } block && block != 0) return along;
        return length;
    }
}
