using System.Text.RegularExpressions;

namespace Platform.Rendering;

/// <summary>A named GLSL 330 program with its declared properties, render state and default values.</summary>
public sealed partial class Shader
{
    /// <summary>Uniforms the renderer fills itself; they are not material properties.</summary>
    internal const string EnginePrefix = "bw_";

    private readonly Dictionary<string, ShaderPropertyType> properties;
    private readonly string header;
    private readonly string source;
    // Only shaders with the shared lighting code are compiled once per frame lighting they meet.
    private readonly bool litByFrame;

    internal Shader(ShaderDefinition definition, string source)
    {
        Definition = definition;
        header = "#version 330\n" + string.Concat(definition.Defines.Select(d => $"#define {d}\n"));
        this.source = source;
        litByFrame = source.Contains("bw_FogParams", StringComparison.Ordinal);
        properties = ParseProperties(source);
    }

    public string Name => Definition.Name;

    public int RenderQueue => Definition.Queue;

    public BlendMode Blend => Definition.Blend;

    public bool ZWrite => Definition.ZWrite;

    public bool ZTest => Definition.ZTest;

    public CullMode Cull => Definition.Cull;

    public IReadOnlyDictionary<string, ShaderPropertyType> Properties => properties;

    internal ShaderDefinition Definition { get; }

    internal string VertexSourceFor(ShaderVariant variant) => header + variant.Defines + "#define VERTEX\n" + source;

    internal string FragmentSourceFor(ShaderVariant variant) => header + variant.Defines + "#define FRAGMENT\n" + source;

    /// <summary>The variant drawn under a frame's lighting; a shader without the shared lighting has only one.</summary>
    internal ShaderVariant VariantFor(ShaderVariant frame) => litByFrame ? frame : default;

    /// <summary>The GPU programs by variant, each made on its first draw in a window.</summary>
    internal Dictionary<ShaderVariant, object> GpuPrograms { get; } = [];

    public bool HasProperty(string name) => properties.ContainsKey(name);

    /// <summary>The shader of that name from the shipped set, or null.</summary>
    public static Shader? Find(string name) => ShaderLibrary.Find(name);

    /// <summary>Every shipped shader's name.</summary>
    public static IEnumerable<string> Names => ShaderLibrary.Names;

    public override string ToString() => Name;

    private static Dictionary<string, ShaderPropertyType> ParseProperties(string source)
    {
        var result = new Dictionary<string, ShaderPropertyType>(StringComparer.Ordinal);
        foreach (Match m in UniformPattern().Matches(source))
        {
            string name = m.Groups[2].Value;
            if (name.StartsWith(EnginePrefix, StringComparison.Ordinal))
                continue;
            result[name] = m.Groups[1].Value switch
            {
                "float" or "int" => ShaderPropertyType.Float,
                "mat4" => ShaderPropertyType.Matrix,
                "sampler2D" => ShaderPropertyType.Texture,
                _ => ShaderPropertyType.Vector,
            };
        }
        return result;
    }

    [GeneratedRegex(@"^\s*uniform\s+(float|int|vec2|vec3|vec4|mat4|sampler2D)\s+(\w+)\s*;", RegexOptions.Multiline)]
    private static partial Regex UniformPattern();
}
