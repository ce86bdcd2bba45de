/*
 * Builds every shader of the embedded manifest on the first use of Find or Names, and answers
 * later calls from the same dictionary. Load reads the manifest, expands the includes of each
 * source file, fills in omitted render state and creates one Shader per entry. A failure at any
 * step surfaces in the call that triggered loading, and Lazy rethrows it on later calls.
 */
using System.Reflection;
using System.Text.Json;

namespace Platform.Rendering;

/// <summary>The shipped shaders, read from the manifest and GLSL files built into this assembly.</summary>
internal static class ShaderLibrary
{
    private const string ResourcePrefix = "Shaders/";
    private static readonly JsonSerializerOptions ManifestOptions = new() { PropertyNameCaseInsensitive = true };
    private static readonly Lazy<Dictionary<string, Shader>> shaders = new(Load);

    public static Shader? Find(string name) => shaders.Value.GetValueOrDefault(name);

    public static IEnumerable<string> Names => shaders.Value.Keys;

    private static Dictionary<string, Shader> Load()
    {
        var manifest = JsonSerializer.Deserialize<List<ManifestEntry>>(Read("shaders.json"), ManifestOptions)
            ?? throw new InvalidOperationException("The shader manifest is empty.");
        var sources = new Dictionary<string, string>();
        var result = new Dictionary<string, Shader>(StringComparer.Ordinal);
        foreach (var entry in manifest)
        {
            // Entries naming the same file share one expanded source; their defines are what tell
            // the programs apart.
            if (!sources.TryGetValue(entry.File, out var source))
                sources[entry.File] = source = ExpandIncludes(Read(entry.File));
            // The comparison binds tighter than ??, so an explicit ZWrite wins and otherwise the
            // queue decides: no queue means 2000, below 2501, so depth is written; 3000 gives
            // false. Enum.Parse throws on an unknown blend or cull name.
            var definition = new ShaderDefinition(
                entry.Name, entry.File, entry.Defines ?? [], entry.Queue ?? RenderQueue.Geometry,
                Enum.Parse<BlendMode>(entry.Blend ?? nameof(BlendMode.Opaque), ignoreCase: true),
                entry.ZWrite ?? (entry.Queue ?? RenderQueue.Geometry) < RenderQueue.FirstTransparent,
                entry.ZTest ?? true,
                Enum.Parse<CullMode>(entry.Cull ?? nameof(CullMode.Back), ignoreCase: true),
                entry.Defaults ?? []);
            // Add throws on a repeated name, so one duplicate fails the whole load.
            result.Add(entry.Name, new Shader(definition, source));
        }
        return result;
    }

    /// <summary>Replaces each line <c>#include "file"</c> by that shipped file, so shaders share one copy of common code.</summary>
    internal static string ExpandIncludes(string source)
    {
        var lines = source.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (!line.StartsWith("#include \"", StringComparison.Ordinal) || !line.EndsWith('"')) continue;
            // The range drops the ten-character prefix and the closing quote, leaving the file
            // name. Inserted text is not scanned again, so an include inside it stays as written.
            lines[i] = Read(line["#include \"".Length..^1]).TrimEnd('\n');
        }
        return string.Join('\n', lines);
    }

    private static string Read(string file)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(ResourcePrefix + file)
            ?? throw new FileNotFoundException($"Shader file \"{file}\" is not built into the platform assembly.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Nullable members may be omitted from the JSON; null lets Load tell an omitted value from an
    /// explicit false or 0.
    /// </summary>
    private sealed record ManifestEntry(
        string Name, string File, string[]? Defines, int? Queue, string? Blend, bool? ZWrite, bool? ZTest, string? Cull,
        Dictionary<string, float[]>? Defaults);
}
