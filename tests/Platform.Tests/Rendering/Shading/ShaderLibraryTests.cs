/*
 * Checks the fragment source that Shader builds for a given ShaderVariant. Shaders are found by
 * name and their source is searched for the shared lighting functions and for the defines that
 * select fog and point lights. The variant comes from a FrameState, which takes its fog from the
 * static RenderSettings, so the test that changes those settings must reset them.
 */
using Platform.Rendering;
using Platform.Rendering.Backend;

namespace Platform.Tests.Rendering.Shading;

public sealed class ShaderLibraryTests
{
    [Theory]
    [InlineData("Diffuse [NoBatch]")]
    [InlineData("Greedy Diffuse + Transparent")]
    [InlineData("Lit")]
    [InlineData("Lit/Cutout")]
    public void SurfacesGetTheSharedLightingAndFogWithNoIncludeLeft(string name)
    {
        var shader = Shader.Find(name)!;

        Assert.Contains("vec3 applyFog(", shader.FragmentSourceFor(default));
        Assert.Contains("vec3 surfaceLight(", shader.FragmentSourceFor(default));
        Assert.DoesNotContain("#include", shader.FragmentSourceFor(default));
    }

    // The fog parameters' mode number is what the shared lighting code compiles in: 0 none, 1 linear, 2 and 3 exponential.
    [Theory]
    [InlineData(false, FogMode.Linear, 0, 0, "#define BW_FOG 0\n", false)]
    [InlineData(true, FogMode.Linear, 0, 0, "#define BW_FOG 1\n", false)]
    [InlineData(true, FogMode.Exponential, 2, 2, "#define BW_FOG 2\n", true)]
    [InlineData(true, FogMode.ExponentialSquared, 1, 0, "#define BW_FOG 3\n", false)]
    public void ALitShaderIsCompiledForTheFramesFogModeAndNearPointLights(bool fog, FogMode mode, int lights, int used, string fogLine, bool pointLights)
    {
        try
        {
            RenderSettings.Fog = fog;
            RenderSettings.FogMode = mode;
            // The arrays give the room for lights and the last argument the number in use. The row
            // with one slot and none used expects no point light code, so the count decides and
            // not the array length.
            var frame = new FrameState(Matrix4x4.Identity, Vector3.Zero, Vector3.Down, Color.White, Color.White, Color.White,
                RenderSettings.FogParameters(), new Vector4[lights], new Vector4[lights], used);

            var source = Shader.Find("Greedy Diffuse [NoBatch]")!.FragmentSourceFor(frame.ShaderVariant);

            // The expected text ends in a newline, so the mode must be the whole value on its
            // line.
            Assert.Contains(fogLine, source);
            Assert.Equal(pointLights, source.Contains("#define BW_POINT_LIGHTS", StringComparison.Ordinal));
        }
        finally
        {
            RenderSettings.Reset();
        }
    }

    [Fact]
    public void AShaderWithoutTheSharedLightingHasOneProgramForEveryFrame()
    {
        var lit = new ShaderVariant(3, PointLights: true);

        // The gradient sky falls back to the default variant, so a change of fog or lights does
        // not cost it another program; the lit shader keeps the variant it was asked for.
        Assert.Equal(default, Shader.Find("Skybox/Gradient")!.VariantFor(lit));
        Assert.Equal(lit, Shader.Find("Lit")!.VariantFor(lit));
    }
}
