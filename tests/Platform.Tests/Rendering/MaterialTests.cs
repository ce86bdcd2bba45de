/*
 * Covers finding shaders by name and the materials built on them. A Shader supplies the render
 * queue, blend mode, depth writing and property defaults; a Material starts from those defaults
 * and keeps its own values by name on top. The tests follow such values through setting, reading,
 * copying, instantiating and a change of shader. No host is created, so all of this has to work
 * without one.
 */
using Platform.Rendering;

namespace Platform.Tests.Rendering;

public class MaterialTests
{
    [Theory]
    [InlineData("Diffuse [NoBatch]", RenderQueue.Geometry, BlendMode.Opaque)]
    [InlineData("Greedy Diffuse + CutOff [NoBatch]", RenderQueue.AlphaTest, BlendMode.Opaque)]
    [InlineData("Greedy Diffuse + Transparent", RenderQueue.Transparent, BlendMode.Alpha)]
    [InlineData("Unlit/Color", RenderQueue.Geometry, BlendMode.Opaque)]
    [InlineData("Skybox/Gradient", RenderQueue.Background, BlendMode.Opaque)]
    [InlineData("Particles/Additive", RenderQueue.Transparent, BlendMode.Additive)]
    public void ShippedShadersAreFoundByNameWithTheirQueue(string name, int queue, BlendMode blend)
    {
        var shader = Shader.Find(name);
        Assert.NotNull(shader);
        Assert.Equal(queue, shader.RenderQueue);
        Assert.Equal(blend, shader.Blend);
        Assert.Contains("#version 330", shader.VertexSourceFor(default));
    }

    /// <summary>
    /// The name has to match in full: "Diffuse [NoBatch]" is found, but another suffix gives null,
    /// not a similar shader or an exception.
    /// </summary>
    [Fact]
    public void UnknownShaderIsNull() => Assert.Null(Shader.Find("Diffuse [Batch]"));

    [Fact]
    public void TransparentShadersDoNotWriteDepth()
    {
        Assert.False(Shader.Find("Lit/Transparent")!.ZWrite);
        Assert.True(Shader.Find("Lit")!.ZWrite);
    }

    /// <summary>
    /// The answer depends on the shader and not on the name alone: _MainTex is true for the greedy
    /// shader and false for the sky. Lit answers false for bw_Model and _Glossiness.
    /// </summary>
    [Theory]
    [InlineData("Greedy Diffuse [NoBatch]", "_TileUnit", true)]
    [InlineData("Greedy Diffuse [NoBatch]", "_MainTex", true)]
    [InlineData("Skybox/Gradient", "sunMatrix", true)]
    [InlineData("Skybox/Gradient", "_MainTex", false)]
    [InlineData("Lit", "bw_Model", false)]
    [InlineData("Lit", "_Glossiness", false)]
    public void HasPropertyFollowsWhatTheShaderDeclares(string shader, string property, bool expected)
    {
        Assert.Equal(expected, new Material(Shader.Find(shader)!).HasProperty(property));
    }

    [Fact]
    public void NewMaterialTakesTheShaderDefaults()
    {
        var material = new Material(Shader.Find("Greedy Diffuse + CutOff [NoBatch]")!);
        Assert.Equal(Color.White, material.Color);
        Assert.Equal(0.5f, material.GetFloat("_Cutoff"));
        // 1/32 is a power of two and so exact as a float, which lets the default be compared
        // without a tolerance.
        Assert.Equal(1f / 32, material.GetFloat("_TileUnit"));
        Assert.Equal(Matrix4x4.Identity, new Material(Shader.Find("Skybox/Gradient")!).GetMatrix("sunMatrix"));
    }

    [Fact]
    public void ValuesRoundTripByName()
    {
        var material = new Material(Shader.Find("Lit")!);
        var texture = new Texture2D(2, 2);
        var matrix = Matrix4x4.CreateTranslation(1, 2, 3);
        material.SetFloat("_Strength", 0.25f);
        material.SetColor("_Color", new Color(0.1f, 0.2f, 0.3f, 0.4f));
        material.SetVector("_Offset", new Vector4(1, 2, 3, 4));
        material.SetMatrix("sunMatrix", matrix);
        material.MainTexture = texture;
        material.MainTextureOffset = new Vector2(0.5f, 0.25f);
        material.MainTextureScale = new Vector2(2, 3);

        // Values are set one way and read another where both exist: _Color comes back through
        // Color, and MainTexture through "_MainTex", so the shorthands and the named values must
        // share storage. Names that were not set read as 0 or null and do not throw.
        Assert.Equal(0.25f, material.GetFloat("_Strength"));
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.4f), material.Color);
        Assert.Equal(new Vector4(1, 2, 3, 4), material.GetVector("_Offset"));
        Assert.Equal(matrix, material.GetMatrix("sunMatrix"));
        Assert.Same(texture, material.GetTexture("_MainTex"));
        Assert.Equal(new Vector2(0.5f, 0.25f), material.MainTextureOffset);
        Assert.Equal(new Vector2(2, 3), material.MainTextureScale);
        Assert.Equal(0f, material.GetFloat("_Missing"));
        Assert.Null(material.GetTexture("_Missing"));
    }

    [Fact]
    public void CopyIsIndependentOfItsSource()
    {
        var source = new Material(Shader.Find("Lit")!) { Name = "Water", RenderQueue = 3100 };
        source.SetFloat("_Cutoff", 0.3f);
        // The copy constructor takes over the name and the queue override of 3100 and shares the
        // Shader object. The property values are held separately, so writing 0.9 to the copy
        // leaves 0.3 in the source.
        var copy = new Material(source);
        copy.SetFloat("_Cutoff", 0.9f);

        Assert.Equal("Water", copy.Name);
        Assert.Equal(3100, copy.RenderQueue);
        Assert.Same(source.Shader, copy.Shader);
        Assert.Equal(0.3f, source.GetFloat("_Cutoff"));
    }

    [Fact]
    public void InstantiatedMaterialCopiesValuesApart()
    {
        var source = new Material(Shader.Find("Lit")!) { Name = "Water" };
        source.SetFloat("_Cutoff", 0.3f);
        // Unlike the copy constructor, which keeps the name as it is, Instantiate appends
        // "(Clone)".
        var copy = Platform.Core.EngineObject.Instantiate(source);
        copy.SetFloat("_Cutoff", 0.9f);
        Assert.Equal("Water(Clone)", copy.Name);
        Assert.Same(source.Shader, copy.Shader);
        Assert.Equal(0.3f, source.GetFloat("_Cutoff"));
        Assert.Equal(Color.White, copy.Color);
    }

    [Fact]
    public void RenderQueueFallsBackToTheShadersAndDecidesTransparency()
    {
        var material = new Material(Shader.Find("Lit")!);
        Assert.False(material.IsTransparent);
        material.RenderQueue = RenderQueue.Transparent;
        Assert.True(material.IsTransparent);
        // -1 clears the material's own queue, so the getter reports the shader's again.
        material.RenderQueue = -1;
        Assert.Equal(RenderQueue.Geometry, material.RenderQueue);
    }

    [Fact]
    public void SwitchingShaderKeepsSetValuesAndAddsNewDefaults()
    {
        var material = new Material(Shader.Find("Diffuse [NoBatch]")!);
        material.SetFloat("_Cutoff", 0.8f);
        // The new shader has its own _Cutoff default of 0.5, which must not replace the 0.8
        // already set. _TileUnit was not set, so it takes the new shader's default.
        material.Shader = Shader.Find("Greedy Diffuse + CutOff [NoBatch]")!;
        Assert.Equal(0.8f, material.GetFloat("_Cutoff"));
        Assert.Equal(1f / 32, material.GetFloat("_TileUnit"));
    }
}
