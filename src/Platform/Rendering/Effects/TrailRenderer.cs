using Platform.Core;

namespace Platform.Rendering;

/// <summary>A camera-facing strip left behind a moving object; each point fades out after <see cref="Time"/> seconds.</summary>
public sealed class TrailRenderer : Renderer
{
    private readonly Mesh mesh = new("Trail");
    private readonly List<(Vector3 Position, float Born)> points = [];

    /// <summary>Seconds a point of the trail lives.</summary>
    public float Time { get; set; } = 5f;

    /// <summary>The object must move this far before the trail gets a new point.</summary>
    public float MinVertexDistance { get; set; } = 0.1f;

    public float StartWidth { get; set; } = 1f;

    public float EndWidth { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White with { A = 0 };

    public bool Emitting { get; set; } = true;

    public int PositionCount => points.Count;

    public Vector3 GetPosition(int index) => points[index].Position;

    public void Clear() => points.Clear();

    public void AddPosition(Vector3 position) => points.Add((position, Core.Time.Elapsed));

    public override Bounds Bounds => Ribbon.BoundsOf(points.Select(p => p.Position).Append(Transform.Position), Math.Max(StartWidth, EndWidth));

    internal Mesh Mesh => mesh;

    protected override void Awake() => mesh.MarkDynamic();

    protected override void LateUpdate()
    {
        float now = Core.Time.Elapsed;
        points.RemoveAll(p => now - p.Born > Time);
        if (!Emitting)
            return;
        var here = Transform.Position;
        if (points.Count == 0 || Vector3.Distance(points[^1].Position, here) >= MinVertexDistance)
            points.Add((here, now));
    }

    internal override void Collect(Camera camera, Bounds bounds, List<DrawItem> items)
    {
        // The newest point is the head at the object; widths and colours run from the head (start) to the tail (end).
        var path = points.Select(p => p.Position).Reverse().ToList();
        if (Emitting && (path.Count == 0 || path[0] != Transform.Position))
            path.Insert(0, Transform.Position);
        Ribbon.Build(mesh, path, t => StartWidth + (EndWidth - StartWidth) * t, t => Color.Lerp(StartColor, EndColor, t), camera.Transform.Position, false);
        items.Add(new DrawItem(mesh, 0, SharedMaterial ?? Ribbon.DefaultMaterial, Matrix4x4.Identity, Vector3.Distance(camera.Transform.Position, bounds.Center), Properties));
    }
}
