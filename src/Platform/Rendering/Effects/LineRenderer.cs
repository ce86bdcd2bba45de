/*
 * Keeps a list of points and rebuilds one reused mesh from it in Collect, as a ribbon facing the
 * given camera's position. Bounds and Collect both read the points through WorldPoints, so culling
 * and drawing agree on where the line lies. SetPosition and GetPosition need an index below
 * PositionCount, so set the count or call SetPositions first.
 */
namespace Platform.Rendering;

/// <summary>A strip through a list of points that always faces the camera; widths and colours blend from start to end.</summary>
public sealed class LineRenderer : Renderer
{
    private readonly Mesh mesh = new("Line");
    private List<Vector3> positions = [];

    public bool UseWorldSpace { get; set; } = true;

    public bool Loop { get; set; }

    public float StartWidth { get; set; } = 1f;

    public float EndWidth { get; set; } = 1f;

    public float WidthMultiplier { get; set; } = 1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public int PositionCount
    {
        get => positions.Count;
        set
        {
            if (value < 0)
                throw new ArgumentOutOfRangeException(nameof(value), "A line cannot have a negative number of points.");
            // Going from 2 to 4 keeps both points and adds two at the origin; shrinking drops
            // points from the end.
            while (positions.Count < value)
                positions.Add(Vector3.Zero);
            if (positions.Count > value)
                positions.RemoveRange(value, positions.Count - value);
        }
    }

    public void SetPosition(int index, Vector3 position) => positions[index] = position;

    public Vector3 GetPosition(int index) => positions[index];

    /// <summary>
    /// Takes a copy, so later changes to the caller's list do not move the line.
    /// </summary>
    public void SetPositions(IReadOnlyList<Vector3> points) => positions = [.. points];

    public override Bounds Bounds => Ribbon.BoundsOf(WorldPoints(), Math.Max(StartWidth, EndWidth) * WidthMultiplier);

    /// <summary>The strip as drawn for the last camera.</summary>
    internal Mesh Mesh => mesh;

    internal override void Collect(Camera camera, Bounds bounds, List<DrawItem> items)
    {
        // With widths 1 and 3 and a multiplier of 2, t = 0.5 gives (1 + 2 * 0.5) * 2 = 4.
        Ribbon.Build(mesh, WorldPoints().ToList(), t => (StartWidth + (EndWidth - StartWidth) * t) * WidthMultiplier,
            t => Color.Lerp(StartColor, EndColor, t), camera.Transform.Position, Loop);
        var material = SharedMaterial ?? Ribbon.DefaultMaterial;
        // Identity, because WorldPoints has already applied the object's transform where needed.
        items.Add(new DrawItem(mesh, 0, material, Matrix4x4.Identity, Vector3.Distance(camera.Transform.Position, bounds.Center), Properties, SortingOrder));
    }

    protected override void Awake() => mesh.MarkDynamic();

    private IEnumerable<Vector3> WorldPoints() => UseWorldSpace ? positions : positions.Select(Transform.TransformPoint);
}
