/*
 * Stores values by name in one dictionary per kind, next to the shader that supplies the defaults
 * and the fallback draw queue. Setters don't check that the shader declares the name, and getters
 * answer a missing name with a neutral value instead of throwing. Colours live among the vectors
 * and ints among the floats, so a name written one way can be read the other. A new material or a
 * shader change goes through ApplyDefaults, while copying a material replaces the stored values
 * with the source's.
 */
using Platform.Core;

namespace Platform.Rendering;

/// <summary>A shader with its named property values (floats, colours, vectors, matrices, textures with offset and scale).</summary>
public class Material : EngineObject
{
    public const string MainTextureName = "_MainTex";
    public const string ColorName = "_Color";

    private Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private Dictionary<string, Vector4> vectors = new(StringComparer.Ordinal);
    private Dictionary<string, Matrix4x4> matrices = new(StringComparer.Ordinal);
    private Dictionary<string, Texture?> textures = new(StringComparer.Ordinal);
    private Dictionary<string, Vector4> textureTransforms = new(StringComparer.Ordinal);
    private Shader shader;
    /// <summary>
    /// Negative means unset, which makes RenderQueue follow the shader.
    /// </summary>
    private int renderQueue = -1;

    // For copies made by instantiating: the copier fills every field.
    private Material()
    {
        shader = null!;
    }

    public Material(Shader shader)
    {
        ArgumentNullException.ThrowIfNull(shader);
        this.shader = shader;
        Name = shader.Name;
        ApplyDefaults();
    }

    /// <summary>A copy of another material: same shader, same values.</summary>
    public Material(Material source)
    {
        ArgumentNullException.ThrowIfNull(source);
        shader = source.shader;
        Name = source.Name;
        // Takes the field, not the property: an unset queue stays unset in the copy and keeps
        // following its shader.
        renderQueue = source.renderQueue;
        CopyPropertiesFromMaterial(source);
    }

    /// <summary>Changing the shader keeps values the new one also declares and adds its defaults for the rest.</summary>
    public Shader Shader
    {
        get => shader;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            // Must come before ApplyDefaults, which reads the defaults and property types from
            // this field.
            shader = value;
            // Nothing is removed: values the new shader doesn't declare stay stored, and so does a
            // queue set by hand.
            ApplyDefaults(keepExisting: true);
        }
    }

    /// <summary>The draw-order queue; the shader's own queue unless set.</summary>
    public int RenderQueue
    {
        get => renderQueue >= 0 ? renderQueue : shader.RenderQueue;
        // Any negative value gives the queue back to the shader.
        set => renderQueue = value;
    }

    /// <summary>
    /// Decided by the effective queue alone, so setting RenderQueue can change the answer without
    /// touching the shader.
    /// </summary>
    public bool IsTransparent => RenderQueue >= Rendering.RenderQueue.FirstTransparent;

    public Color Color
    {
        get => GetColor(ColorName);
        set => SetColor(ColorName, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => SetTexture(MainTextureName, value);
    }

    public Vector2 MainTextureOffset
    {
        get => GetTextureOffset(MainTextureName);
        set => SetTextureOffset(MainTextureName, value);
    }

    public Vector2 MainTextureScale
    {
        get => GetTextureScale(MainTextureName);
        set => SetTextureScale(MainTextureName, value);
    }

    /// <summary>True when the shader declares a property of that name.</summary>
    public bool HasProperty(string name) => shader.HasProperty(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    /// <summary>
    /// Floats hold whole numbers exactly only up to 16,777,216; 16,777,217 would read back as
    /// 16,777,216.
    /// </summary>
    public void SetInt(string name, int value) => floats[name] = value;

    /// <summary>
    /// The cast drops the fraction toward zero: 2.9 gives 2 and -2.9 gives -2.
    /// </summary>
    public int GetInt(string name) => (int)GetFloat(name);

    public void SetColor(string name, Color value) => vectors[name] = value.ToVector4();

    public Color GetColor(string name) =>
        vectors.TryGetValue(name, out var v) ? new Color(v.X, v.Y, v.Z, v.W) : Color.Clear;

    public void SetVector(string name, Vector4 value) => vectors[name] = value;

    public Vector4 GetVector(string name) => vectors.GetValueOrDefault(name);

    public void SetMatrix(string name, Matrix4x4 value) => matrices[name] = value;

    public Matrix4x4 GetMatrix(string name) => matrices.TryGetValue(name, out var m) ? m : Matrix4x4.Identity;

    /// <summary>
    /// Null is stored as an entry, so GetTexture gives null as for a missing name, yet Textures
    /// does list the name.
    /// </summary>
    public void SetTexture(string name, Texture? value) => textures[name] = value;

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public void SetTextureOffset(string name, Vector2 offset)
    {
        var st = TextureTransform(name);
        // Only zw change. On a name without a transform, an offset of (0.5, 0) stores (1, 1, 0.5,
        // 0), keeping the texture at full scale.
        textureTransforms[name] = new Vector4(st.X, st.Y, offset.X, offset.Y);
    }

    public Vector2 GetTextureOffset(string name)
    {
        var st = TextureTransform(name);
        return new Vector2(st.Z, st.W);
    }

    public void SetTextureScale(string name, Vector2 scale)
    {
        var st = TextureTransform(name);
        textureTransforms[name] = new Vector4(scale.X, scale.Y, st.Z, st.W);
    }

    public Vector2 GetTextureScale(string name)
    {
        var st = TextureTransform(name);
        return new Vector2(st.X, st.Y);
    }

    /// <summary>Takes every value of another material; the shader stays.</summary>
    public void CopyPropertiesFromMaterial(Material source)
    {
        // Each target is emptied first, so a name the source lacks is gone afterwards, even one
        // that came from this shader's defaults.
        Copy(source.floats, floats);
        Copy(source.vectors, vectors);
        Copy(source.matrices, matrices);
        Copy(source.textures, textures);
        Copy(source.textureTransforms, textureTransforms);
    }

    public override string ToString() => $"{Name} ({shader.Name})";

    /// <summary>
    /// These are live views of the dictionaries, not snapshots: later sets show through them.
    /// </summary>
    internal IReadOnlyDictionary<string, float> Floats => floats;
    internal IReadOnlyDictionary<string, Vector4> Vectors => vectors;
    internal IReadOnlyDictionary<string, Matrix4x4> Matrices => matrices;
    internal IReadOnlyDictionary<string, Texture?> Textures => textures;

    /// <summary>Scale in xy, offset in zw, the layout of a shader's "name_ST" vector.</summary>
    internal Vector4 TextureTransform(string name) => textureTransforms.TryGetValue(name, out var st) ? st : new Vector4(1, 1, 0, 0);

    /// <summary>
    /// With keepExisting, a name already stored in the dictionary of its declared type keeps its
    /// value; otherwise the default overwrites it. A case whose guard fails writes nothing.
    /// </summary>
    private void ApplyDefaults(bool keepExisting = false)
    {
        foreach (var (name, values) in shader.Definition.Defaults)
        {
            // The declared type picks the dictionary, so a default for an undeclared name is
            // skipped.
            if (!shader.Properties.TryGetValue(name, out var type))
                continue;
            switch (type)
            {
                case ShaderPropertyType.Float when !(keepExisting && floats.ContainsKey(name)) && values.Length >= 1:
                    floats[name] = values[0];
                    break;
                case ShaderPropertyType.Vector when !(keepExisting && vectors.ContainsKey(name)):
                    // Short defaults are filled up with zeros: [1, 0.5] becomes (1, 0.5, 0, 0).
                    vectors[name] = new Vector4(At(values, 0), At(values, 1), At(values, 2), At(values, 3));
                    break;
                // Matrices aren't padded: anything but exactly 16 values, given row by row, is
                // ignored and GetMatrix falls back to identity if nothing is stored.
                case ShaderPropertyType.Matrix when !(keepExisting && matrices.ContainsKey(name)) && values.Length == 16:
                    matrices[name] = new Matrix4x4(values[0], values[1], values[2], values[3], values[4], values[5], values[6], values[7],
                        values[8], values[9], values[10], values[11], values[12], values[13], values[14], values[15]);
                    break;
            }
        }
    }

    private static float At(float[] values, int i) => i < values.Length ? values[i] : 0f;

    private static void Copy<T>(Dictionary<string, T> from, Dictionary<string, T> to)
    {
        to.Clear();
        // Entries are copied one by one so the two materials don't share a dictionary; textures
        // are references, so both point at the same texture objects.
        foreach (var (k, v) in from)
            to[k] = v;
    }
}
