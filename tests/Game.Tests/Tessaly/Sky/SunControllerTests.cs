/*
 * Drives the sun's day clock, a fraction from 0 to 1, and checks what is derived from it: part of
 * the day, sky blend, phase colours, fog, ambient light and lens glare. The constructor adds a
 * bare SunController and steps the headless host once, so each test starts from a running
 * component. Tests set currentTimeOfDay, then either query directly or step the host so that the
 * frame update does the work. RenderSettings is static, so tests that read it first establish
 * which object or starting values are in play.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Rendering;
using Scenes;
using Tessaly;

namespace Game.Tests.Tessaly.Sky;

public sealed class SunControllerTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly SunController sun;

    public SunControllerTests()
    {
        sun = new GameObject("Sun").AddComponent<SunController>();
        // One step lets the new component start; the tests read its state, such as
        // timeOfDayContext, without a null check after this.
        host.Step();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The two queries have separate boundaries: at 0.22 IsNight is still true while TimeOfDayOf
    /// already says MORNING. Night lies on both sides of the wrap, at 0.1 and at 0.95.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true, GlobalSettings.TimeOfDay.NIGHT)]
    [InlineData(0.22f, true, GlobalSettings.TimeOfDay.MORNING)]
    [InlineData(0.5f, false, GlobalSettings.TimeOfDay.MIDDAY)]
    [InlineData(0.85f, false, GlobalSettings.TimeOfDay.TWILIGHT)]
    [InlineData(0.95f, true, GlobalSettings.TimeOfDay.NIGHT)]
    public void ThePartsOfTheDayFollowTheClock(float time, bool night, GlobalSettings.TimeOfDay part)
    {
        sun.currentTimeOfDay = time;
        Assert.Equal(night, sun.IsNight());
        Assert.Equal(part, GlobalSettings.TimeOfDayOf(sun));
    }

    [Fact]
    public void TheClockWrapsToExactlyMidnight()
    {
        sun.currentTimeOfDay = 0.999f;
        // Two seconds carry the clock past 1. The exact comparison with 0 means the overshoot is
        // dropped, not carried into the new day.
        host.Step(2f);
        Assert.Equal(0f, sun.currentTimeOfDay);
    }

    /// <summary>
    /// Alpha 0 is the full day sky and 1 the full night sky. The halfway rows are compared to three
    /// decimals because they come from float arithmetic.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f)]
    [InlineData(0.858f, 0.5f)]
    [InlineData(0.95f, 1f)]
    [InlineData(0.225f, 0.5f)]
    public void TheTwoStateSkyBlendsThroughTwilightAndMorning(float time, float alpha) =>
        Assert.Equal(alpha, SkyboxController.TransitionAlpha(sun, time), 3);

    [Fact]
    public void EachPhaseColourHoldsThroughItsPhase()
    {
        var gradient = new Platform.Animation.Gradient();
        var day = new Color(1, 1, 0);
        var night = new Color(0, 0, 1);
        // The second colour holds at 0.5 and the fourth at both 0.05 and 0.98, so the night colour
        // has to cover both ends of the gradient.
        sun.CalculateGradient(gradient, Color.Red, day, Color.Green, night);
        Assert.Equal(day, gradient.Evaluate(0.5f));
        Assert.Equal(night, gradient.Evaluate(0.05f));
        Assert.Equal(night, gradient.Evaluate(0.98f));
    }

    [Fact]
    public void TheTimeOfDayFactIsToldOnlyAfterTheClockMovedEnough()
    {
        var context = sun.timeOfDayContext!;
        var before = context.time;
        sun.currentTimeOfDay = before + 0.005f;
        // A step of zero seconds runs the update without elapsed time, so the clock differs from
        // the told value by just the 0.005 set here. The later 0.02 is large enough to be told.
        host.Step(0);
        Assert.Equal(before, context.time);
        sun.currentTimeOfDay = before + 0.02f;
        host.Step(0);
        Assert.Equal(sun.currentTimeOfDay, context.time);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.05f, true)]
    [InlineData(0.95f, true)]
    public void FogAndAmbientLightFollowTheSkysPhase(float time, bool night)
    {
        // The fixture's sun is switched off so that the built one is the only active sun when the
        // step writes the shared RenderSettings.
        sun.GameObject.SetActive(false);
        var gameSun = VoxelWorldObjects.BuildSun();
        var sky = gameSun.GetComponent<SkyboxController>()!;
        gameSun.currentTimeOfDay = time;
        host.Step();

        Assert.Equal(night ? sky.skyColorBottomNight : sky.skyColorBottomDay, RenderSettings.FogColor);
        Assert.Equal(night ? gameSun.ambientLightNight : gameSun.ambientLightDay, RenderSettings.AmbientLight);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.02f, false)]
    public void TheSunsDiscGlaresHalfwayBrightWhileItIsAboveTheHorizon(float time, bool glares)
    {
        sun.GameObject.SetActive(false);
        var gameSun = VoxelWorldObjects.BuildSun();
        gameSun.currentTimeOfDay = time;
        host.Step();

        var disc = gameSun.GetComponent<SkyboxController>()!.fakeSun!;
        var glare = disc.GetComponent<LensFlare>()!;
        Assert.Equal(1.5f, glare.Brightness);
        // The mask is a bit, not a layer number: layer 3, for example, would give 8. Brightness
        // and mask hold at both times; only Enabled follows the horizon.
        Assert.Equal(1 << Engine.TerrainLayer, glare.ObstacleMask);
        Assert.Equal(glares, glare.Enabled);
        Assert.Equal(glares, disc.Transform.Forward.Y < 0);
    }

    [Fact]
    public void ALightingPresetSetsTheSkyAFlatAmbientAndCloseLinearFog()
    {
        var camera = new GameObject("camera");
        camera.AddComponent<Camera>();
        var sky = camera.AddComponent<Skybox>();
        var material = new Material(Shader.Find("Unlit/Color")!);
        var preset = new GameObject("preset").AddComponent<ApplyLightingSettings>();
        preset.info = new ApplyLightingSettings.LightingInfo
        {
            skyboxMaterial = material, ambientColor = Color.Red, ambienIntensity = 0.5f, fogEnabled = true, fogColor = Color.Blue,
        };
        // Both modes start at values other than the expected ones, so the assertions pass only if
        // ApplyLighting overwrites them.
        RenderSettings.AmbientMode = AmbientMode.Skybox;
        RenderSettings.FogMode = FogMode.Exponential;

        preset.ApplyLighting();

        Assert.Same(material, sky.Material);
        Assert.Same(material, RenderSettings.Skybox);
        Assert.Equal((AmbientMode.Flat, Color.Red, 0.5f), (RenderSettings.AmbientMode, RenderSettings.AmbientLight, RenderSettings.AmbientIntensity));
        Assert.Equal((true, FogMode.Linear, Color.Blue), (RenderSettings.Fog, RenderSettings.FogMode, RenderSettings.FogColor));
        // The distances are not part of LightingInfo; ApplyLighting supplies them itself.
        Assert.Equal((65f, 80f), (RenderSettings.FogStartDistance, RenderSettings.FogEndDistance));
    }
}
