/*
 * Holds shader values shared by the whole process in four static dictionaries, one per kind of
 * value, keyed by case-sensitive name. Setters add or overwrite an entry, getters fall back to a
 * default for a name that was not set, and the internal views expose the same dictionaries to the
 * rest of the assembly until ResetGlobals empties them.
 */
namespace Platform.Rendering;

public sealed partial class Shader
{
    private static readonly Dictionary<string, float> globalFloats = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Vector4> globalVectors = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Matrix4x4> globalMatrices = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Texture?> globalTextures = new(StringComparer.Ordinal);

    /// <summary>A value every shader that declares the name receives, unless its material sets its own.</summary>
    public static void SetGlobalFloat(string name, float value) => globalFloats[name] = value;

    public static float GetGlobalFloat(string name) => globalFloats.GetValueOrDefault(name);

    /// <summary>
    /// Colours live in the vector table, so SetGlobalColor and SetGlobalVector under one name
    /// overwrite each other, and either getter reads the result.
    /// </summary>
    public static void SetGlobalColor(string name, Color value) => globalVectors[name] = value.ToVector4();

    public static Color GetGlobalColor(string name) =>
        globalVectors.TryGetValue(name, out var v) ? new Color(v.X, v.Y, v.Z, v.W) : Color.Clear;

    public static void SetGlobalVector(string name, Vector4 value) => globalVectors[name] = value;

    public static Vector4 GetGlobalVector(string name) => globalVectors.GetValueOrDefault(name);

    public static void SetGlobalMatrix(string name, Matrix4x4 value) => globalMatrices[name] = value;

    /// <summary>
    /// Null is stored as an entry: the name stays in GlobalTextures, although GetGlobalTexture
    /// answers null just as for an unset name.
    /// </summary>
    public static void SetGlobalTexture(string name, Texture? value) => globalTextures[name] = value;

    public static Texture? GetGlobalTexture(string name) => globalTextures.GetValueOrDefault(name);

    /// <summary>
    /// Live views, not snapshots: later sets show through, and adding a new name while one is being
    /// enumerated makes the enumerator throw.
    /// </summary>
    internal static IReadOnlyDictionary<string, float> GlobalFloats => globalFloats;
    internal static IReadOnlyDictionary<string, Vector4> GlobalVectors => globalVectors;
    internal static IReadOnlyDictionary<string, Matrix4x4> GlobalMatrices => globalMatrices;
    internal static IReadOnlyDictionary<string, Texture?> GlobalTextures => globalTextures;

    /// <summary>Forgets every global value; the host calls it when it shuts down.</summary>
    internal static void ResetGlobals()
    {
        globalFloats.Clear();
        globalVectors.Clear();
        globalMatrices.Clear();
        globalTextures.Clear();
    }
}
