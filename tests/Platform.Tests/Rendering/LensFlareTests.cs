/*
 * Steps a headless 800×600 host with a LensFlare in the scene and checks the strength the flare
 * reports and the items the camera renderer drew. The host comes from a field initializer, so it
 * exists before the constructor adds the camera. Each test places a light with Sun, steps the
 * host, then reads LastStrength or the static CameraRenderer.LastItems.
 */
using Platform.Hosting;
using Platform.Physics;
using Platform.Rendering;

namespace Platform.Tests.Rendering;

/// <summary>The glare of a light in view: where its rings go, how it fades out of the picture, and what hides it.</summary>
public sealed class LensFlareTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { ScreenWidth = 800, ScreenHeight = 600 });
    private readonly Camera camera;

    public LensFlareTests()
    {
        camera = new GameObject("camera").AddComponent<Camera>();
        camera.FieldOfView = 60f;
    }

    public void Dispose() => host.Dispose();

    private static LensFlare Sun(float yaw, float pitch = 0f, float brightness = 1f)
    {
        var sun = new GameObject("sun").AddComponent<LensFlare>();
        // It shines towards the camera from where yaw and pitch point.
        sun.Transform.Rotation = Quaternion.Euler(-pitch, yaw + 180f, 0f);
        sun.Brightness = brightness;
        return sun;
    }

    private Vector3 OnScreen(DrawItem item) => camera.WorldToViewportPoint(item.Model.Translation);

    /// <summary>
    /// With 60 degrees taken as the vertical field of view, the side edge lies at atan(tan 30° ×
    /// 800/600), about 37.6 degrees. Yaw 42.7 then lands about 0.1 of the picture's width past it,
    /// where half strength is expected; 70 is far outside and gives 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 1f)]
    [InlineData(180f, 0f, 1f, 0f)]
    [InlineData(70f, 0f, 1f, 0f)]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(0f, 0f, 3f, 3f)]
    // Just past the picture's side edge, the glare is fading.
    [InlineData(42.7f, 0f, 1f, 0.5f)]
    public void TheGlareIsAsStrongAsItsBrightnessWhileTheLightIsInThePicture(float yaw, float pitch, float brightness, float strength)
    {
        var sun = Sun(yaw, pitch, brightness);

        host.Step();

        Assert.Equal(strength, sun.LastStrength, 1);
        Assert.Equal(strength > 0 ? 5 : 0, CameraRenderer.LastItems.Count);
    }

    [Fact]
    public void TheGlowSitsOnTheLightAndTheRingsCrossToTheOtherSideOfTheMiddle()
    {
        Sun(yaw: 15f, pitch: -10f);

        host.Step();

        var places = CameraRenderer.LastItems.Select(OnScreen).ToList();
        // A point 10 units along the direction given to Sun, which is where the glow should
        // appear. Pitch -10 points upwards, hence Y above 0.5.
        var light = camera.WorldToViewportPoint(Vector3.Transform(Vector3.UnitZ, Quaternion.Euler(-10f, 15f, 0f)) * 10f);
        Assert.Equal(light.X, places[0].X, 3);
        Assert.Equal(light.Y, places[0].Y, 3);
        Assert.True(places[0].X > 0.5f && places[0].Y > 0.5f, "the light is up and to the right");
        Assert.True(places[^1].X < 0.5f && places[^1].Y < 0.5f, "the last ring is not across the middle");
        Assert.All(places, p => Assert.True(p.Z > 0f, "a ring is behind the camera"));
    }

    [Theory]
    [InlineData(1 << 3, 0f)]
    [InlineData(0, 1f)]
    [InlineData(1 << 4, 1f)]
    public void ARoofInTheObstacleLayersHidesTheLight(int mask, float strength)
    {
        var roof = new GameObject("roof") { Layer = 3 };
        roof.Transform.Position = new Vector3(0f, 0f, 20f);
        roof.AddComponent<BoxCollider>().Size = new Vector3(10f, 10f, 1f);
        var sun = Sun(yaw: 0f);
        // The roof is on layer 3, so only 1 << 3 includes it. With 0 or 1 << 4 the box still
        // stands in the way but does not count.
        sun.ObstacleMask = mask;

        host.Step();
        host.Step();

        Assert.Equal(strength, sun.LastStrength, 2);
    }

    [Theory]
    [InlineData(10f, 1f)]
    [InlineData(-10f, 0f)]
    public void ANearLightGlaresFromWhereItStands(float z, float strength)
    {
        // Yaw 180 turns the lamp to shine along +z, away from the camera when it stands at z = 10.
        // Full strength there shows that its position decides, not its rotation.
        var lamp = Sun(yaw: 180f);
        lamp.Distant = false;
        lamp.Transform.Position = new Vector3(0f, 0f, z);

        host.Step();

        Assert.Equal(strength, lamp.LastStrength, 2);
    }
}
