/*
 * Builds a model's template and clips from a parsed document, stopping at the first fault with a
 * ModelFormatException that names the field. The constructor settles what the parts share: pixels
 * per unit, picture size and materials. Read then walks the part tree, where AddPart makes an
 * object, fills one mesh builder from the boxes and the mesh file, and calls itself for the
 * children. Each part's path is recorded on the way, and ReadClips runs after that because
 * AddCurve accepts only recorded paths. ModelLoader.AddMesh uses the static checks too.
 */
using System.Globalization;
using Platform.Core;
using Platform.Diagnostics;
using Platform.Rendering;

namespace Platform.Animation;

// Checks a parsed model file field by field and builds its template and clips.
internal sealed class ModelReader
{
    private readonly ModelDocument document;
    private readonly string source;
    /// <summary>
    /// Pixels per unit: box sizes, pivots and position curves are divided by it, so it must be
    /// positive.
    /// </summary>
    private readonly float scale;
    private readonly Vector2 textureSize;
    /// <summary>
    /// Indexed as in the file; an entry is null where no shader was found.
    /// </summary>
    private readonly Material?[] materials;
    /// <summary>
    /// Filled by AddPart and read by AddCurve; as it is never cleared, a reader serves a single
    /// Read.
    /// </summary>
    private readonly HashSet<string> paths = new(StringComparer.Ordinal);

    public ModelReader(ModelDocument document, string source)
    {
        this.document = document;
        this.source = source;
        scale = Positive(document.PixelsPerUnit, source, "pixelsPerUnit");
        // Without a written size the picture counts as 64 by 64 pixels. ToUv divides by both
        // numbers, hence the test for zero.
        var size = document.TextureSize is null ? [64, 64] : Ints(document.TextureSize, 2, "textureSize");
        if (size[0] <= 0 || size[1] <= 0)
            throw Fault("textureSize", "must be positive");
        textureSize = new Vector2(size[0], size[1]);
        if (document.TileSize <= 0)
            throw Fault("tileSize", "must be positive");
        materials = ReadMaterials();
    }

    public ModelAsset Read()
    {
        var name = document.Name ?? Path.GetFileNameWithoutExtension(source);
        var root = new GameObject(name);
        if (document.Parts.Count == 0)
            throw Fault("parts", "the model has no parts");
        for (var i = 0; i < document.Parts.Count; i++)
            AddPart(document.Parts[i], root.Transform, Vector3.Zero, "", $"parts[{i}]");
        var clips = ReadClips();
        var animation = root.AddComponent<Animation>();
        animation.PlayAutomatically = false;
        foreach (var clip in clips)
            animation.AddClip(clip);
        return new ModelAsset(name, root, clips);
    }

    /// <summary>
    /// NaN fails the comparison and infinity the second test, so a divisor that passes is finite
    /// and above zero.
    /// </summary>
    public static float Positive(float value, string source, string field) =>
        value > 0f && float.IsFinite(value) ? value : throw new ModelFormatException(source, field, "must be a positive number");

    public static float[] Numbers(float[]? values, int count, string source, string field)
    {
        if (values is null || values.Length != count)
            throw new ModelFormatException(source, field, $"expected {count} numbers");
        foreach (var v in values)
            if (!float.IsFinite(v))
                throw new ModelFormatException(source, field, "holds a number that is not finite");
        return values;
    }

    public static Vector3 Vector3Of(float[]? values, string source, string field)
    {
        var v = Numbers(values, 3, source, field);
        return new Vector3(v[0], v[1], v[2]);
    }

    /// <summary>
    /// Null means no colour was written and gives white; text that does not parse is a fault.
    /// </summary>
    public static Color ColorOf(string? text, string source, string field) =>
        text is null ? Color.White
        : ColorUtility.TryParseHtmlString(text, out var color) ? color
        : throw new ModelFormatException(source, field, $"\"{text}\" is not a colour");

    private Material?[] ReadMaterials()
    {
        // With no list written one plain material is used, so slot 0, the default of a part,
        // exists; a list written empty is refused.
        var written = document.Materials ?? [new MaterialDocument()];
        if (written.Count == 0)
            throw Fault("materials", "an empty list leaves the parts nothing to draw with");
        var result = new Material?[written.Count];
        var modelTexture = document.Texture is null ? null : TextureAt(document.Texture, "texture");
        for (var i = 0; i < written.Count; i++)
        {
            var m = written[i];
            var field = $"materials[{i}]";
            var shader = Shader.Find(m.Transparent ? ModelLoader.TransparentShader : ModelLoader.DefaultShader);
            // The slot stays null rather than being dropped, so later materials keep the indices
            // the parts refer to.
            if (shader is null)
                continue;
            var material = new Material(shader) { Name = m.Name ?? $"{document.Name ?? "model"} {i}" };
            material.Color = ColorOf(m.Color, source, field + ".color");
            var texture = m.Texture is null ? modelTexture : TextureAt(m.Texture, field + ".texture");
            if (texture is not null)
                material.MainTexture = texture;
            result[i] = material;
        }

        return result;
    }

    /// <summary>
    /// A missing picture is only logged: the null return leaves MainTexture unset and the load goes
    /// on.
    /// </summary>
    private Texture2D? TextureAt(string path, string field)
    {
        var texture = Resources.Load<Texture2D>(path);
        if (texture is null)
            Log.Warning($"{source}: {field}: no picture at \"{path}\"; the model is drawn in its colours only.");
        return texture;
    }

    private void AddPart(PartDocument part, Transform parent, Vector3 parentPivot, string parentPath, string field)
    {
        // Paths join names with "/", so a part called "a/b" could not be told from b inside a.
        if (string.IsNullOrWhiteSpace(part.Name) || part.Name.Contains('/', StringComparison.Ordinal))
            throw Fault(field + ".name", "a part needs a name without \"/\"");
        var path = parentPath.Length == 0 ? part.Name : parentPath + "/" + part.Name;
        // Only the full path must be unique: "left/foot" and "right/foot" may both exist.
        if (!paths.Add(path))
            throw Fault(field + ".name", $"a second part at \"{path}\"");
        var pivot = part.Pivot is null ? Vector3.Zero : Vector3Of(part.Pivot, source, field + ".pivot");
        var go = new GameObject(part.Name);
        go.Transform.SetParent(parent, false);
        // Pivots are written from the model's origin, so the parent's is subtracted: 12 under a
        // parent at 8, at 16 pixels per unit, gives 0.25.
        go.Transform.LocalPosition = (pivot - parentPivot) / scale;
        if (part.Rotation is not null)
            go.Transform.LocalRotation = Quaternion.Euler(Vector3Of(part.Rotation, source, field + ".rotation"));

        // Maps the part's own slots to the model's materials: with [3, 5] a box whose material is
        // 1 is drawn with model material 5. Boxes therefore never name a model material directly.
        var slots = part.Materials ?? [0];
        if (slots.Length is < 1 or > 2)
            throw Fault(field + ".materials", "a part has one or two material slots");
        for (var s = 0; s < slots.Length; s++)
            if (slots[s] < 0 || slots[s] >= materials.Length)
                throw Fault($"{field}.materials[{s}]", $"there is no material {slots[s]}");

        var builder = new PartMeshBuilder();
        if (part.Boxes is not null)
            for (var b = 0; b < part.Boxes.Count; b++)
                AddBox(builder, part.Boxes[b], slots.Length, $"{field}.boxes[{b}]");
        if (part.Mesh is not null)
        {
            // The mesh file's own path is passed as the source, so its faults name that file and
            // not the model. Its triangles go into slot 0, in the same builder as the boxes.
            var text = Resources.Load<TextAsset>(part.Mesh) ?? throw Fault(field + ".mesh", $"no mesh file at \"{part.Mesh}\"");
            var mesh = ModelLoader.Parse<MeshDocument>(text.Text, part.Mesh);
            ModelLoader.AddMesh(builder, mesh, part.Mesh, "", Vector3.Zero, 0);
        }

        // A part with nothing to draw gets no filter or renderer and serves only as a pivot for
        // its children and curves.
        if (!builder.IsEmpty)
        {
            go.AddComponent<MeshFilter>().SharedMesh = builder.Build(path);
            var renderer = go.AddComponent<MeshRenderer>();
            var used = new Material?[builder.SlotCount];
            for (var s = 0; s < used.Length; s++)
                used[s] = materials[slots[Math.Min(s, slots.Length - 1)]];
            renderer.SharedMaterials = used;
        }

        // Children receive this part's pivot in pixels, not its scaled local position, because
        // their own pivots are still in pixels when the two are subtracted.
        if (part.Children is not null)
            for (var c = 0; c < part.Children.Count; c++)
                AddPart(part.Children[c], go.Transform, pivot, path, $"{field}.children[{c}]");
    }

    private void AddBox(PartMeshBuilder builder, BoxDocument box, int slotCount, string field)
    {
        var size = Vector3Of(box.Size, source, field + ".size");
        if (size.X < 0 || size.Y < 0 || size.Z < 0)
            throw Fault(field + ".size", "sizes cannot be negative");
        var offset = box.Offset is null ? Vector3.Zero : Vector3Of(box.Offset, source, field + ".offset");
        if (box.Material < 0 || box.Material >= slotCount)
            throw Fault(field + ".material", $"the part has no material slot {box.Material}");
        var color = ColorOf(box.Color, source, field + ".color");
        // The top-left of the unfolded skin. A box 8 wide, 12 high and 4 deep at [0, 0] covers 24
        // by 16 pixels: right at x 0, front at 4, left at 12 and back at 16, all from y 4; top at
        // x 4 and bottom at 12, both from y 0.
        var uvOrigin = box.Uv is null ? (int[]?)null : Ints(box.Uv, 2, field + ".uv");
        var tile = box.Tile is null ? (int[]?)null : Ints(box.Tile, 2, field + ".tile");
        var faces = new Dictionary<BoxFace, FaceDocument>();
        if (box.Faces is not null)
            foreach (var (key, face) in box.Faces)
            {
                // Enum.TryParse also accepts numbers, so "2" would pass as Right; the int test
                // refuses it.
                if (!Enum.TryParse<BoxFace>(key, ignoreCase: true, out var which) || int.TryParse(key, out _))
                    throw Fault($"{field}.faces.{key}", "faces are front, back, right, left, top and bottom");
                faces[which] = face;
            }

        // Faces paint in order: their own rectangle, their own tile, the box's tile, the box's unfolded skin, nothing.
        (Rect, Color, bool) Paint(BoxFace face)
        {
            faces.TryGetValue(face, out var own);
            var faceField = $"{field}.faces.{face.ToString().ToLowerInvariant()}";
            var tint = own?.Color is { } c ? color * ColorOf(c, source, faceField + ".color") : color;
            // Tiles count in cells, not pixels: [2, 1] with a tile size of 16 starts at pixel (32,
            // 16).
            Rect pixels;
            if (own?.Rect is { } rect)
            {
                var r = Ints(rect, 4, faceField + ".rect");
                pixels = new Rect(r[0], r[1], r[2], r[3]);
            }
            else if ((own?.Tile is { } t ? Ints(t, 2, faceField + ".tile") : tile) is { } cell)
                pixels = new Rect(cell[0] * document.TileSize, cell[1] * document.TileSize, document.TileSize, document.TileSize);
            else if (uvOrigin is not null)
                pixels = Unfolded(face, uvOrigin[0], uvOrigin[1], box.Size[0], box.Size[1], box.Size[2]);
            else
                pixels = default;
            // On a 64 by 64 picture the pixel rectangle at (4, 4), 8 wide and 12 high, becomes u
            // 0.0625 to 0.1875 and v 0.75 to 0.9375. The empty default shrinks to the point (0,
            // 1), the picture's top-left corner.
            return (ToUv(pixels), tint, own?.Hidden ?? false);
        }

        // The corner is relative to the part's pivot: size 16 with offset -8 at 16 pixels per unit
        // spans -0.5 to 0.5.
        var min = offset / scale;
        builder.AddBox(min, min + size / scale, Paint, box.Material);
    }

    // The box laid flat on the skin from its top-left pixel: top and bottom above, then right, front, left and back side by side.
    private static Rect Unfolded(BoxFace face, float u, float v, float w, float h, float d) => face switch
    {
        BoxFace.Top => new Rect(u + d, v, w, d),
        BoxFace.Bottom => new Rect(u + d + w, v, w, d),
        BoxFace.Right => new Rect(u, v + d, d, h),
        BoxFace.Front => new Rect(u + d, v + d, w, h),
        BoxFace.Left => new Rect(u + d + w, v + d, d, h),
        _ => new Rect(u + 2 * d + w, v + d, w, h),
    };

    // Pixel rectangles count from the picture's top left; texture coordinates from its bottom left.
    private Rect ToUv(Rect pixels) => Rect.MinMax(
        pixels.XMin / textureSize.X,
        1f - pixels.YMax / textureSize.Y,
        pixels.XMax / textureSize.X,
        1f - pixels.YMin / textureSize.Y);

    private List<AnimationClip> ReadClips()
    {
        var clips = new List<AnimationClip>();
        if (document.Clips is null)
            return clips;
        for (var i = 0; i < document.Clips.Count; i++)
        {
            var written = document.Clips[i];
            var field = $"clips[{i}]";
            if (string.IsNullOrWhiteSpace(written.Name))
                throw Fault(field + ".name", "a clip needs a name");
            // ModelAsset keys its clips by name, where a second one would replace the first.
            if (clips.Exists(c => c.Name == written.Name))
                throw Fault(field + ".name", $"a second clip named \"{written.Name}\"");
            var clip = new AnimationClip(written.Name) { Loop = written.Loop };
            // Curves and length come before the events, whose times are checked against
            // clip.Length; both ends count as inside.
            if (written.Curves is not null)
                for (var c = 0; c < written.Curves.Count; c++)
                    AddCurve(clip, written.Curves[c], $"{field}.curves[{c}]");
            if (written.Length is { } length)
                clip.Length = length >= 0f && float.IsFinite(length) ? length : throw Fault(field + ".length", "must be zero or more");
            if (written.Events is not null)
                for (var e = 0; e < written.Events.Count; e++)
                {
                    var ev = written.Events[e];
                    if (string.IsNullOrWhiteSpace(ev.Function))
                        throw Fault($"{field}.events[{e}].function", "an event needs a function name");
                    if (ev.Time < 0f || ev.Time > clip.Length)
                        throw Fault($"{field}.events[{e}].time", $"{ev.Time.ToString(CultureInfo.InvariantCulture)} lies outside the clip");
                    clip.AddEvent(new AnimationEvent(ev.Time, ev.Function)
                    {
                        IntParameter = ev.Int ?? 0,
                        FloatParameter = ev.Float ?? 0f,
                        StringParameter = ev.String,
                    });
                }

            clips.Add(clip);
        }

        return clips;
    }

    private void AddCurve(AnimationClip clip, CurveDocument curve, string field)
    {
        if (!paths.Contains(curve.Part))
            throw Fault(field + ".part", $"the model has no part \"{curve.Part}\"");
        // The unit test below takes every property up to PositionZ in enum order as a position, so
        // a member placed ahead of it would be scaled from pixels as well.
        var property = PropertyOf(curve.Property) ?? throw Fault(field + ".property", $"\"{curve.Property}\" is not position, rotation or scale .x, .y or .z");
        // Positions are written in pixels from the parent's pivot.
        var unit = property <= AnimatedProperty.PositionZ ? 1f / scale : 1f;
        if (curve.Keys.Count == 0)
            throw Fault(field + ".keys", "a curve needs at least one key");
        var result = new AnimationCurve();
        var lastTime = float.NegativeInfinity;
        for (var k = 0; k < curve.Keys.Count; k++)
        {
            var key = curve.Keys[k];
            var keyField = $"{field}.keys[{k}]";
            if (key is null || (key.Length != 2 && key.Length != 4))
                throw Fault(keyField, "a key is [time, value] or [time, value, in tangent, out tangent]");
            Numbers(key, key.Length, source, keyField);
            // Equal times are refused too: 0, 0.5, 0.5 fails at the third key. The infinite start
            // lets the first key have any finite time.
            if (key[0] <= lastTime)
                throw Fault(keyField, "key times must rise");
            lastTime = key[0];
            // Slopes are value per unit of time, so they scale with the value while the time does
            // not: [0.5, 8, 0, 32] on position.y at 16 pixels per unit becomes value 0.5 with an
            // outgoing slope of 2. A two-number key has no written slopes and is marked
            // ClampedAuto instead.
            var keyframe = key.Length == 4
                ? new Keyframe(key[0], key[1] * unit, key[2] * unit, key[3] * unit)
                : new Keyframe(key[0], key[1] * unit) { TangentMode = (int)TangentMode.ClampedAuto };
            result.AddKey(keyframe);
        }

        clip.SetCurve(curve.Part, property, result);
    }

    /// <summary>
    /// Case is ignored; null lets the caller raise the fault with its field.
    /// </summary>
    private static AnimatedProperty? PropertyOf(string text) => text.ToLowerInvariant() switch
    {
        "position.x" => AnimatedProperty.PositionX,
        "position.y" => AnimatedProperty.PositionY,
        "position.z" => AnimatedProperty.PositionZ,
        "rotation.x" => AnimatedProperty.RotationX,
        "rotation.y" => AnimatedProperty.RotationY,
        "rotation.z" => AnimatedProperty.RotationZ,
        "scale.x" => AnimatedProperty.ScaleX,
        "scale.y" => AnimatedProperty.ScaleY,
        "scale.z" => AnimatedProperty.ScaleZ,
        _ => null,
    };

    /// <summary>
    /// Only presence and count are checked; sign and range are left to the caller.
    /// </summary>
    private int[] Ints(int[]? values, int count, string field) =>
        values is not null && values.Length == count ? values : throw Fault(field, $"expected {count} whole numbers");

    private ModelFormatException Fault(string field, string problem) => new(source, field, problem);
}
