namespace Platform.Rendering;

/// <summary>
/// Values one renderer draws with in place of its material's (a tint, a texture, its offset), leaving the shared
/// material as it is; given to a renderer with <see cref="Renderer.SetPropertyBlock"/>, which keeps a copy.
/// </summary>
[Serializable]
public sealed class MaterialPropertyBlock
{
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector4> vectors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture?> textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector4> textureTransforms = new(StringComparer.Ordinal);

    public bool IsEmpty => floats.Count == 0 && vectors.Count == 0 && textures.Count == 0 && textureTransforms.Count == 0;

    public void SetFloat(string name, float value) => floats[name] = value;

    public void SetColor(string name, Color value) => vectors[name] = value.ToVector4();

    public void SetVector(string name, Vector4 value) => vectors[name] = value;

    public void SetTexture(string name, Texture? value) => textures[name] = value;

    /// <summary>Shifts the texture; its scale stays the material's unless set here too.</summary>
    public void SetTextureOffset(string name, Vector2 offset)
    {
        var st = textureTransforms.TryGetValue(name, out var own) ? own : new Vector4(float.NaN, float.NaN, 0, 0);
        textureTransforms[name] = new Vector4(st.X, st.Y, offset.X, offset.Y);
    }

    public void SetTextureScale(string name, Vector2 scale)
    {
        var st = textureTransforms.TryGetValue(name, out var own) ? own : new Vector4(1, 1, float.NaN, float.NaN);
        textureTransforms[name] = new Vector4(scale.X, scale.Y, st.Z, st.W);
    }

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public Color GetColor(string name) => vectors.TryGetValue(name, out var v) ? new Color(v.X, v.Y, v.Z, v.W) : Color.Clear;

    public Vector4 GetVector(string name) => vectors.GetValueOrDefault(name);

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public void Clear()
    {
        floats.Clear();
        vectors.Clear();
        textures.Clear();
        textureTransforms.Clear();
    }

    /// <summary>Makes this block hold the same values as another.</summary>
    public void CopyFrom(MaterialPropertyBlock other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (ReferenceEquals(other, this))
            return;
        Clear();
        Overlay(other);
    }

    /// <summary>Lays another block's values over this one's.</summary>
    internal void Overlay(MaterialPropertyBlock other)
    {
        foreach (var (k, v) in other.floats)
            floats[k] = v;
        foreach (var (k, v) in other.vectors)
            vectors[k] = v;
        foreach (var (k, v) in other.textures)
            textures[k] = v;
        foreach (var (k, v) in other.textureTransforms)
            textureTransforms[k] = v;
    }

    internal bool TryGetFloat(string name, out float value) => floats.TryGetValue(name, out value);

    internal bool TryGetVector(string name, out Vector4 value) => vectors.TryGetValue(name, out value);

    internal bool TryGetTexture(string name, out Texture? value) => textures.TryGetValue(name, out value);

    /// <summary>The texture's scale and offset with what this block sets laid over the material's.</summary>
    internal Vector4 TextureTransform(string name, Vector4 material)
    {
        if (!textureTransforms.TryGetValue(name, out var own))
            return material;
        return new Vector4(
            float.IsNaN(own.X) ? material.X : own.X,
            float.IsNaN(own.Y) ? material.Y : own.Y,
            float.IsNaN(own.Z) ? material.Z : own.Z,
            float.IsNaN(own.W) ? material.W : own.W);
    }
}
