namespace Platform.Rendering;

/// <summary>One entry of the shader manifest: a named shader built from a source file with defines and render state.</summary>
internal sealed record ShaderDefinition(
    string Name,
    string File,
    string[] Defines,
    int Queue,
    BlendMode Blend,
    bool ZWrite,
    bool ZTest,
    CullMode Cull,
    Dictionary<string, float[]> Defaults);
