using Platform.Rendering;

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

        Assert.Contains("vec3 applyFog(vec3 color, vec3 position)", shader.FragmentSource);
        Assert.Contains("vec3 surfaceLight(vec3 n, vec3 position)", shader.FragmentSource);
        Assert.DoesNotContain("#include", shader.FragmentSource);
    }
}
