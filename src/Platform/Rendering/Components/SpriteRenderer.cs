namespace Platform.Rendering;

/// <summary>
/// Draws a sprite as a quad in the world, tinted by a colour: fixed in its object's x-y plane or turned to face the
/// camera; drawn with the see-through geometry, far to near.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    private static Material? defaultMaterial;
    private static readonly Dictionary<(Sprite, bool, bool), Mesh> quads = [];

    [NonSerialized]
    private MaterialPropertyBlock? drawn;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Turns the quad to the camera each time it is drawn, keeping its object's scale.</summary>
    public bool Billboard { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public override Bounds Bounds
    {
        get
        {
            if (Sprite is null)
                return new Bounds(Transform.Position, Vector3.Zero);
            // Turned to the camera the quad can face any way: a box round its farthest corner holds it.
            var reach = (Sprite.Size * Vector2.Max(Vector2.Abs(Sprite.Pivot), Vector2.Abs(Vector2.One - Sprite.Pivot))).Length();
            var scale = Transform.LossyScale;
            var size = 2f * reach * MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
            return Billboard
                ? new Bounds(Transform.Position, new Vector3(size))
                : Projection.Transform(QuadOf(Sprite).Bounds, Transform.LocalToWorldMatrix);
        }
    }

    internal override void Collect(Camera camera, Bounds bounds, List<DrawItem> items)
    {
        if (Sprite is null)
            return;
        var model = Transform.LocalToWorldMatrix;
        if (Billboard)
            model = Matrix4x4.CreateScale(Transform.LossyScale) * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
        if (defaultMaterial == null)
            defaultMaterial = new Material(Shader.Find("Sprites/Default")!) { Name = "Default sprite" };
        var material = SharedMaterial ?? defaultMaterial;
        // The sprite's picture and tint go in as this renderer's own values, under any the game set.
        drawn ??= new MaterialPropertyBlock();
        drawn.Clear();
        drawn.SetTexture(Material.MainTextureName, Sprite.Texture);
        drawn.SetColor(Material.ColorName, material.Color * Color);
        if (Properties is { } own)
            drawn.Overlay(own);
        items.Add(new DrawItem(QuadOf(Sprite), 0, material, model, Vector3.Distance(camera.Transform.Position, bounds.Center), drawn, SortingOrder));
    }

    // One quad per sprite and flip, shared by every renderer that draws it.
    private Mesh QuadOf(Sprite sprite)
    {
        var key = (sprite, FlipX, FlipY);
        if (quads.TryGetValue(key, out var mesh) && mesh)
            return mesh;
        var size = sprite.Size;
        var min = -sprite.Pivot * size;
        var max = min + size;
        var uv = sprite.UvRect;
        float u0 = FlipX ? uv.XMax : uv.XMin, u1 = FlipX ? uv.XMin : uv.XMax;
        float v0 = FlipY ? uv.YMax : uv.YMin, v1 = FlipY ? uv.YMin : uv.YMax;
        // Read from the back (-z) side, as a camera looking along +z sees it: clockwise from the lower left.
        mesh = new Mesh("Sprite " + sprite.Name)
        {
            Vertices = [new(min.X, min.Y, 0), new(min.X, max.Y, 0), new(max.X, max.Y, 0), new(max.X, min.Y, 0)],
            Uv = [new(u0, v0), new(u0, v1), new(u1, v1), new(u1, v0)],
            Colors = [Color.White, Color.White, Color.White, Color.White],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        mesh.RecalculateNormals();
        quads[key] = mesh;
        return mesh;
    }
}
