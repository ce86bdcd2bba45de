/*
 * Turns JSON under the models folder into engine objects. Register hooks four loaders into the
 * resources, and a file counts as mesh or model by whether its root object has a vertex list. A
 * model request parses the text into a ModelDocument, which ModelReader checks and builds inside
 * Templates.Build; template and clip requests go through the model request. Mesh text goes through
 * Parse and AddMesh, which ModelReader also calls for a part's mesh. Faults in the content surface
 * as ModelFormatException with file and field.
 */
using System.Text.Json;
using Platform.Core;
using Platform.Diagnostics;
using Platform.Rendering;

namespace Platform.Animation;

/// <summary>
/// Reads our box model files (JSON under assets/Models/) into object templates: one object per part with one
/// combined mesh, and the clips, also held by an <see cref="Animation"/> on the root. Registered with the resources,
/// so "Models/NAME" loads as a <see cref="ModelAsset"/> or its template, "Models/NAME/CLIP" as a clip, and a mesh
/// file as a mesh.
/// </summary>
public static partial class ModelLoader
{
    public const string Folder = "Models";
    public const string DefaultShader = "Lit/Vertex Color";
    public const string TransparentShader = "Lit/Transparent";

    /// <summary>
    /// Disallow makes a misspelt field an error instead of a silently ignored one. Comments and
    /// trailing commas are allowed here and in IsMeshFile alike; the two must agree, or a file
    /// could pass one and fail the other.
    /// </summary>
    private static readonly JsonSerializerOptions options = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>Reads a model; <paramref name="source"/> names it in errors. Throws <see cref="ModelFormatException"/> naming the field at fault.</summary>
    public static ModelAsset Load(string json, string source)
    {
        var document = Parse<ModelDocument>(json, source);
        return new ModelReader(document, source).Read();
    }

    /// <summary>Reads a mesh file on its own (sizes in its pixels).</summary>
    public static Mesh LoadMesh(string json, string source)
    {
        var document = Parse<MeshDocument>(json, source);
        var builder = new PartMeshBuilder();
        AddMesh(builder, document, source, "", Vector3.Zero, 0);
        return builder.Build(Path.GetFileNameWithoutExtension(source));
    }

    /// <summary>
    /// A text of just null deserializes to null and is reported at "$"; that exception is no
    /// JsonException, so the catch below lets it through.
    /// </summary>
    internal static T Parse<T>(string json, string source)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, options) ?? throw new ModelFormatException(source, "$", "the file is empty");
        }
        catch (JsonException e)
        {
            var field = FieldOf(e.Path);
            // A missing required field is recognised only by the wording of the serializer's
            // message; without a match the general report is used. The path then names the
            // enclosing object, so "parts[0]" with the captured "Name" gives "parts[0].name".
            var missing = MissingField().Match(e.Message);
            if (!missing.Success)
                throw new ModelFormatException(source, field, Problem(e));
            var name = JsonNamingPolicy.CamelCase.ConvertName(missing.Groups[1].Value);
            throw new ModelFormatException(source, field == "$" ? name : field + "." + name, "is missing");
        }
    }

    /// <summary>
    /// The field prefix is joined straight onto the names, so it must be empty or end in a dot. The
    /// data is checked before the builder is touched, so a refused mesh adds no triangles.
    /// </summary>
    internal static void AddMesh(PartMeshBuilder builder, MeshDocument mesh, string source, string field, Vector3 offset, int slot)
    {
        var scale = ModelReader.Positive(mesh.PixelsPerUnit, source, field + "pixelsPerUnit");
        var points = new List<Vector3>(mesh.Vertices.Count);
        // The offset is added after the division, so it is in units, not pixels: a coordinate of 8
        // at 16 pixels per unit lands at 0.5 plus the offset.
        for (var i = 0; i < mesh.Vertices.Count; i++)
            points.Add(ModelReader.Vector3Of(mesh.Vertices[i], source, $"{field}vertices[{i}]") / scale + offset);
        List<Vector2>? uv = null;
        if (mesh.Uv is not null)
        {
            if (mesh.Uv.Count != points.Count)
                throw new ModelFormatException(source, field + "uv", $"has {mesh.Uv.Count} entries for {points.Count} vertices");
            uv = [];
            for (var i = 0; i < mesh.Uv.Count; i++)
            {
                var p = ModelReader.Numbers(mesh.Uv[i], 2, source, $"{field}uv[{i}]");
                uv.Add(new Vector2(p[0], p[1]));
            }
        }

        List<Color>? colors = null;
        if (mesh.Colors is not null)
        {
            if (mesh.Colors.Count != points.Count)
                throw new ModelFormatException(source, field + "colors", $"has {mesh.Colors.Count} entries for {points.Count} vertices");
            colors = [];
            for (var i = 0; i < mesh.Colors.Count; i++)
                colors.Add(ModelReader.ColorOf(mesh.Colors[i], source, $"{field}colors[{i}]"));
        }

        // Four indices leave a remainder of 1 and are refused; an empty list passes. With 4
        // vertices the loop then accepts only indices 0 to 3.
        if (mesh.Triangles.Length % 3 != 0)
            throw new ModelFormatException(source, field + "triangles", "the count is not a multiple of 3");
        for (var i = 0; i < mesh.Triangles.Length; i++)
            if (mesh.Triangles[i] < 0 || mesh.Triangles[i] >= points.Count)
                throw new ModelFormatException(source, $"{field}triangles[{i}]", $"{mesh.Triangles[i]} is not a vertex index");
        builder.AddTriangles(points, uv, colors, mesh.Triangles, slot);
    }

    internal static void Register()
    {
        Resources.RegisterLoader<ModelAsset>(LoadResource);
        Resources.RegisterLoader<GameObject>(path => InModelsFolder(path) ? Resources.Load<ModelAsset>(Relative(path))?.Template : null);
        Resources.RegisterLoader<AnimationClip>(LoadClipResource);
        Resources.RegisterLoader<Mesh>(LoadMeshResource);
    }

    private static ModelAsset? LoadResource(string basePath)
    {
        // A file with broken JSON is not taken for a mesh, so it goes on to Load, which throws
        // with the field at fault.
        var file = basePath + ".json";
        if (!InModelsFolder(basePath) || !File.Exists(file) || IsMeshFile(file))
            return null;
        // While a template is already being built, the model is read directly instead of opening
        // another Build.
        return Templates.IsBuilding ? Load(File.ReadAllText(file), Relative(file)) : BuildOutsideScenes(file);
    }

    private static ModelAsset BuildOutsideScenes(string file)
    {
        // The callback stores the model here because Build is only given its template; the final
        // return relies on Build having run the callback first.
        ModelAsset? model = null;
        Templates.Build(() =>
        {
            model = Load(File.ReadAllText(file), Relative(file));
            return model.Template;
        });
        return model!;
    }

    // "Models/horse/gallop" is the clip "gallop" of Models/horse.json.
    private static AnimationClip? LoadClipResource(string basePath)
    {
        // For "Models/horse" the folder is Models itself, which InModelsFolder refuses, so a
        // model's own path is not looked up as a clip.
        var folder = Path.GetDirectoryName(basePath);
        if (folder is null || !InModelsFolder(folder))
            return null;
        var relative = Path.GetRelativePath(Application.AssetsPath, folder).Replace('\\', '/');
        return Resources.Load<ModelAsset>(relative)?.Clip(Path.GetFileName(basePath));
    }

    private static Mesh? LoadMeshResource(string basePath)
    {
        var file = basePath + ".json";
        if (!InModelsFolder(basePath) || !File.Exists(file) || !IsMeshFile(file))
            return null;
        return LoadMesh(File.ReadAllText(file), Relative(file));
    }

    private static bool InModelsFolder(string path)
    {
        // The closing separator keeps a sibling such as "ModelsOld" from matching, and GetFullPath
        // resolves ".." before the comparison.
        var models = Path.Combine(Path.GetFullPath(Application.AssetsPath), Folder) + Path.DirectorySeparatorChar;
        return Path.GetFullPath(path).StartsWith(models, StringComparison.Ordinal);
    }

    // A mesh file is told from a model file by its vertex list.
    private static bool IsMeshFile(string file)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(file), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            return json.RootElement.ValueKind == JsonValueKind.Object && json.RootElement.TryGetProperty("vertices", out _);
        }
        catch (JsonException e)
        {
            Log.Warning($"{Relative(file)}: {e.Message}");
            return false;
        }
    }

    [System.Text.RegularExpressions.GeneratedRegex("missing required properties including: '([^']+)'")]
    private static partial System.Text.RegularExpressions.Regex MissingField();

    private static string Relative(string file) => Path.GetRelativePath(Application.AssetsPath, file).Replace('\\', '/');

    /// <summary>
    /// "$.parts[0].size" becomes "parts[0].size"; a root path stays "$", which Parse tests for.
    /// </summary>
    private static string FieldOf(string? path) => string.IsNullOrEmpty(path) || path == "$" ? "$" : path.StartsWith("$.", StringComparison.Ordinal) ? path[2..] : path;

    // The serializer's message names the type; the field's path is said apart, so keep the part that says what is wrong.
    private static string Problem(JsonException e)
    {
        var message = e.Message;
        var cut = message.IndexOf(" Path:", StringComparison.Ordinal);
        return cut > 0 ? message[..cut] : message;
    }
}
