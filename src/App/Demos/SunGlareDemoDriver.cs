using Platform.Rendering;
using Tessaly;

namespace App.Demos;

/// <summary>Keeps the sun up and to the right of the middle of the view, so its glare crosses the picture.</summary>
public sealed class SunGlareDemoDriver : Behaviour
{
    private const float SunAboveMiddle = 14f;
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
        if (disc.GetComponent<LensFlare>() is { LastStrength: > 0.5f }) DemoCheckpoints.Reach("the sun glares");
    }
}
