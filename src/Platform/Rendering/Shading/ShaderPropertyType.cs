namespace Platform.Rendering;

/// <summary>The kind of a shader's named input.</summary>
public enum ShaderPropertyType
{
    Float,
    Vector,
    Matrix,
    Texture,
}
