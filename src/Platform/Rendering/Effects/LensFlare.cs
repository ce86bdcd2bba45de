namespace Platform.Rendering;

/// <summary>
/// The glare of a bright light seen by the camera: a glow where the light stands in view and a row of fainter rings
/// on the line through the middle of the picture, fading as the light leaves the view and gone while something in
/// the obstacle layers stands before it.
/// </summary>
public sealed class LensFlare : Renderer
{
    // Each ring: where it stands on the line from the light (1) through the middle (0), its size as a share of the
    // picture's height, and its strength.
    private static readonly (float At, float Size, float Strength)[] Rings =
        [(1f, 0.45f, 0.55f), (0.45f, 0.06f, 0.25f), (-0.2f, 0.1f, 0.18f), (-0.55f, 0.05f, 0.3f), (-1f, 0.16f, 0.14f)];

    private static Material? material;
    private static Texture2D? glow;
    private static Mesh? quad;

    [NonSerialized]
    private MaterialPropertyBlock[]? tints;

    /// <summary>How strong and how large the glare is; 0 shows none.</summary>
    public float Brightness { get; set; } = 1f;

    public Color Color { get; set; } = new(1f, 0.95f, 0.8f, 1f);

    /// <summary>On: the light is far away behind the object, which shines the way it faces, as a sun does; off: it is
    /// where the object is.</summary>
    public bool Distant { get; set; } = true;

    /// <summary>The layers whose colliders hide the light; none by default.</summary>
    public int ObstacleMask { get; set; }

    /// <summary>How strongly the glare drew for the last camera that saw it, 0 when it drew nothing.</summary>
    public float LastStrength { get; private set; }

    // Drawn just in front of the camera, so it is always in view of every camera.
    public override Bounds Bounds => new(Vector3.Zero, new Vector3(1e6f));

    internal override void Collect(Camera camera, Bounds bounds, List<DrawItem> items)
    {
        LastStrength = 0f;
        var eye = camera.Transform.Position;
        var toLight = Distant ? -Transform.Forward : Transform.Position - eye;
        if (Brightness <= 0f || toLight.LengthSquared() < 1e-8f || camera.Orthographic)
            return;
        var reach = Distant ? camera.FarClipPlane : toLight.Length();
        toLight = Vector3.Normalize(toLight);
        if (Vector3.Dot(toLight, camera.Transform.Forward) <= 0.01f || Hidden(eye, toLight, reach))
            return;
        var seen = camera.WorldToViewportPoint(eye + toLight);
        var fromMiddle = new Vector2(seen.X * 2f - 1f, seen.Y * 2f - 1f);
        // Full inside the picture, gone a little past its edge.
        var fade = Mathf.Clamp01((1.4f - MathF.Max(MathF.Abs(fromMiddle.X), MathF.Abs(fromMiddle.Y))) / 0.4f);
        LastStrength = Brightness * fade;
        if (LastStrength <= 0f)
            return;

        var depth = camera.NearClipPlane * 2f;
        var height = 2f * depth * MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        var turn = Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation);
        material ??= new Material(Shader.Find("Particles/Additive")!) { Name = "Lens flare", MainTexture = Glow };
        tints ??= [.. Rings.Select(_ => new MaterialPropertyBlock())];
        for (var i = 0; i < Rings.Length; i++)
        {
            var (at, size, strength) = Rings[i];
            var point = fromMiddle * at;
            var place = camera.ViewportToWorldPoint(new Vector3(point.X * 0.5f + 0.5f, point.Y * 0.5f + 0.5f, depth));
            var scale = size * height * MathF.Sqrt(Brightness);
            var alpha = Mathf.Clamp01(strength * LastStrength);
            tints[i].Clear();
            tints[i].SetColor(Material.ColorName, new Color(Color.R * alpha, Color.G * alpha, Color.B * alpha, alpha));
            var model = Matrix4x4.CreateScale(scale) * turn * Matrix4x4.CreateTranslation(place);
            items.Add(new DrawItem(Quad, 0, material, model, depth, tints[i], SortingOrder));
        }
    }

    private bool Hidden(Vector3 eye, Vector3 toLight, float reach) =>
        ObstacleMask != 0 && CameraMotor.ObstacleDistance?.Invoke(eye, 0f, toLight, reach, ObstacleMask) != null;

    // A soft round light, strongest in its middle.
    private static Texture2D Glow
    {
        get
        {
            if (glow != null)
                return glow;
            const int size = 64;
            glow = new Texture2D(size, size) { Name = "Lens flare glow" };
            for (var y = 0; y < size; y++)
                for (var x = 0; x < size; x++)
                {
                    var dx = (x + 0.5f) / size * 2f - 1f;
                    var dy = (y + 0.5f) / size * 2f - 1f;
                    var light = Mathf.Clamp01(1f - MathF.Sqrt(dx * dx + dy * dy));
                    glow.SetPixel(x, y, new Color(1f, 1f, 1f, light * light));
                }
            glow.Apply();
            return glow;
        }
    }

    private static Mesh Quad => quad ??= new Mesh("Lens flare quad")
    {
        Vertices = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        Uv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Colors = [Color.White, Color.White, Color.White, Color.White],
        Triangles = [0, 1, 2, 0, 2, 3],
    };
}
