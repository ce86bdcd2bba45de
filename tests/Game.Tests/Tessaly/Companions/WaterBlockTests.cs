/*
 * Puts a trigger box just above a camera, or nothing, and steps the host to see what WaterBlock
 * does to the camera's ScreenOverlay. The overlay must be enabled exactly when its final intensity
 * is above zero.
 */
using Common.ImageEffects;
using Platform.Hosting;
using Platform.Physics;
using Tessaly;

namespace Game.Tests.Tessaly.Companions;

/// The under-water tint by what lies just above the camera.
public sealed class WaterBlockTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Nothing above clears a tint of 0.3 to 0, the water tag raises 0 to the underwater intensity,
    /// and another tag leaves 0.3 alone.
    /// </summary>
    [Theory]
    [InlineData(null, 0.3f, 0f)]
    [InlineData(WaterBlock.WaterTriggerTag, 0f, WaterBlock.UnderwaterIntensity)]
    [InlineData("Untagged", 0.3f, 0.3f)]
    public void TheTintFollowsWhatIsJustAbove(string? above, float before, float after)
    {
        var camera = new GameObject("Camera");
        var water = camera.AddComponent<WaterBlock>();
        water.mainCameraOverlay = ScreenOverlay.AddTo(camera);
        water.mainCameraOverlay.Intensity = before;
        if (above != null)
        {
            var surface = new GameObject("Surface") { Tag = above };
            surface.Transform.Position = new Vector3(0, 0.6f, 0);
            var box = surface.AddComponent<BoxCollider>();
            // Centred at 0.6 and 0.2 high, the box spans y 0.5 to 0.7, so the camera at the origin
            // is below it, not inside.
            box.Size = new Vector3(4, 0.2f, 4);
            box.IsTrigger = true;
        }

        host.Step(0.02f);
        host.Step(0.02f);

        Assert.Equal(after, water.mainCameraOverlay.Intensity);
        Assert.Equal(after > 0, water.mainCameraOverlay.Enabled);
    }
}
