using Gameplay;
using Tessaly;

namespace App.Demos;

/// <summary>Steps the player back from a built plot to where the house is best seen.</summary>
public static class DemoHouseView
{
    // Far enough back to see the whole house, the garden beside it.
    private static readonly float[] StepBackDistances = [14f, 18f, 22f];
    private const int Headings = 24;
    // The view is from behind and above the player's head.
    private const float CameraBack = 4f;
    private const float CameraUp = 1.5f;

    /// <summary>The generated land round the plot has hills, hollows and trees: the player stands where the sight to
    /// the house runs furthest before a block, the house itself at best, and looks at it, or <paramref name="turn"/>
    /// radians to its right so that it stands left of the view's middle.</summary>
    public static bool StepBack(PlayerMovement player, StaticPlace plot, float turn = 0f)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(plot);
        var house = plot.record.pos.ToVector3() + plot.record.size.ToVector3() / 2;
        if (StaticPlace.GroundTop(house) is not { } floor) return false;
        var target = floor + new Vector3(0, 2, 0);
        (Vector3 Ground, Vector3 Camera, float Reach)? best = null;
        foreach (var distance in StepBackDistances)
        for (var i = 0; i < Headings; i++)
        {
            var angle = (45f + i * 360f / Headings) * MathF.PI / 180f;
            var away = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
            if (StaticPlace.GroundTop(house + away * distance) is not { } ground) continue;
            var eye = ground + new Vector3(0, 1.6f, 0);
            var camera = eye + away * CameraBack + new Vector3(0, CameraUp, 0);
            // The share of each sight that is clear: the camera's must reach the house as well as the eye's.
            var reach = MathF.Min(SightReach(eye, target) / Vector3.Distance(eye, target), SightReach(camera, target) / Vector3.Distance(camera, target));
            if (best is not { } known || reach > known.Reach) best = (ground, camera, reach);
        }
        if (best is not { } chosen) return false;
        player.Transform.Position = chosen.Ground;
        player.lastPosition = chosen.Ground;
        // Aimed from where the camera will be, so the house stands in the middle of the picture, not below it.
        DemoAim.LookAt(player.GameObject, DemoAim.Beside(player.GameObject, target, turn, chosen.Camera), chosen.Camera);
        return true;
    }

    // How far the sight runs from the eye toward the house before it meets a block, leaves included; the house's own
    // blocks, the last few steps, count as clear.
    private static float SightReach(Vector3 eye, Vector3 target)
    {
        var length = Vector3.Distance(eye, target);
        for (var along = 1f; along < length - 6f; along += 0.5f)
            if (Engine.PositionToVoxelInfo(Vector3.Lerp(eye, target, along / length))?.GetVoxel() is { } block && block != 0) return along;
        return length;
    }
}
