using Platform.Rendering;
using Tessaly;

namespace App.Demos;

/// <summary>Keeps the sun up and to the right of the middle of the view, so its glare crosses the picture over the land
/// below it.</summary>
public sealed class SunGlareDemoDriver : Behaviour
{
    // The sun stands in the upper third and the land fills the lower half.
    private const float SunAboveMiddle = 22f;
    private const float SunRightOfMiddle = 12f;

    private SkyboxController? sky;

    protected override void LateUpdate()
    {
        if (sky == null) sky = GameObject.FindObjectsByType<SkyboxController>().FirstOrDefault();
        if (sky?.fakeSun is not { } disc || !disc) return;
        var toSun = -disc.Transform.Forward;
        var yaw = MathF.Atan2(toSun.X, toSun.Z) * Mathf.Rad2Deg;
        var height = MathF.Asin(Math.Clamp(toSun.Y, -1f, 1f)) * Mathf.Rad2Deg;
        Transform.Rotation = Quaternion.Euler(SunAboveMiddle - height, yaw - SunRightOfMiddle, 0f);
        // Only once the land round the camera is there, so the glare lies over the world, not over an empty sky.
        if (disc.GetComponent<LensFlare>() is { LastStrength: > 0.5f } && Engine.ChunkManagerInstance is { RingComplete: true })
            DemoCheckpoints.Reach("the sun glares");
    }
}
