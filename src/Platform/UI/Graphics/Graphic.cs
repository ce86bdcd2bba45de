using Platform.Core;
using Platform.Rendering;

namespace Platform.UI;

/// <summary>Base of everything drawn on a canvas: colour, ray-test flag, geometry in the rectangle of its transform.</summary>
public abstract class Graphic : Behaviour
{
    private static readonly UiMeshBuilder SharedMesh = new();
    private static readonly List<IMeshModifier> modifiers = new();

    private Color tintFrom = Color.White, tintTo = Color.White;
    private float tintStart, tintDuration;
    private bool tintRealtime;

    public Color Color { get; set; } = Color.White;
    /// <summary>Whether pointer ray tests can hit this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;
    /// <summary>A material to draw with in place of the plain interface one (a pattern, an effect).</summary>
    public Material? Material { get; set; }

    public RectTransform RectTransform => this.OwnRect();

    /// <summary>The root canvas this graphic draws on, or none outside a canvas.</summary>
    public Canvas? Canvas => GetComponentInParent<Canvas>()?.RootCanvas;

    // Filled in by the canvas's layout pass.
    internal Rect? ClipRect { get; set; }
    internal float GroupAlpha { get; set; } = 1f;
    internal bool GroupBlocksRaycasts { get; set; } = true;
    internal int DrawIndex { get; set; }
    // The rectangle on screen as of the layout pass, when the graphic is not rotated; ray tests then skip the matrix inverse.
    internal Rect? PlacedScreenRect { get; set; }

    /// <summary>The texture the geometry samples; none draws plain colour.</summary>
    public virtual Texture? MainTexture => null;

    /// <summary>The colour the graphic is tinted with right now, part way through any cross-fade.</summary>
    public Color CurrentTint
    {
        get
        {
            if (tintDuration <= 0f) return tintTo;
            float now = tintRealtime ? Time.UnscaledElapsed : Time.Elapsed;
            return Color.Lerp(tintFrom, tintTo, (now - tintStart) / tintDuration);
        }
    }

    /// <summary>Fades the tint towards a colour (buttons use it for their states).</summary>
    public void CrossFadeColor(Color target, float duration, bool ignoreTimeScale, bool useAlpha)
    {
        var from = CurrentTint;
        if (!useAlpha) target = target with { A = from.A };
        tintFrom = from;
        tintTo = target;
        tintRealtime = ignoreTimeScale;
        tintStart = ignoreTimeScale ? Time.UnscaledElapsed : Time.Elapsed;
        tintDuration = Math.Max(0f, duration);
    }

    /// <summary>Whether the point in screen pixels lies on this graphic.</summary>
    public virtual bool Raycast(Vector2 screenPoint)
    {
        if (ClipRect is { } clip && !clip.Contains(screenPoint)) return false;
        if (PlacedScreenRect is { } r)
            return screenPoint.X >= r.XMin && screenPoint.X <= r.XMax && screenPoint.Y >= r.YMin && screenPoint.Y <= r.YMax;
        return RectTransform.Raycast(screenPoint);
    }

    /// <summary>The size this graphic would like when nothing else sets it, in canvas units (negative: no wish).</summary>
    public virtual Vector2 PreferredSize => new(-1f, -1f);

    protected override void Awake() => GameObject.UseTransform<RectTransform>();

    /// <summary>Writes the geometry in the transform's own space.</summary>
    protected virtual void OnPopulateMesh(UiMeshBuilder mesh)
    {
        mesh.AddQuad(RectTransform.Rect, new Rect(0, 0, 1, 1), Color);
    }

    /// <summary>Adds this graphic to the draw list, in screen space, with its canvas group alpha and clip;
    /// a world-space canvas passes the camera projection (screen x, y and depth).</summary>
    internal virtual void Draw(UiDrawList list, Func<Vector3, Vector3>? project = null)
    {
        var tint = CurrentTint;
        float alpha = GroupAlpha * tint.A;
        if (alpha <= 0f) return;
        var mesh = SharedMesh;
        mesh.Clear();
        OnPopulateMesh(mesh);
        GetComponents(modifiers);
        foreach (var modifier in modifiers)
            if (modifier is not Behaviour b || b.IsActiveAndEnabled) modifier.ModifyMesh(mesh);
        var toScreen = Transform.LocalToWorldMatrix;
        var multiply = tint with { A = alpha };
        bool seen = false;
        for (int i = 0; i < mesh.Vertices.Count; i++)
        {
            var v = mesh.Vertices[i];
            var p = Vector3.Transform(v.Position, toScreen);
            if (project != null)
            {
                p = project(p);
                // Behind the camera: not drawn at all rather than drawn mirrored.
                if (p.Z < 0) return;
                p.Z = 0;
            }
            var color = v.Color * multiply;
            seen |= color.A > 0f;
            mesh.Vertices[i] = v with { Position = p, Color = color };
        }
        // A clear image kept only to catch taps, or one showing a clear picture, blends to nothing; on a software
        // renderer drawing a full-screen one costs as much as the sky. A material of its own may draw regardless of
        // alpha, so it is kept.
        if ((!seen || MainTexture is Texture2D { IsClear: true }) && Material == null) return;
        list.AddTriangles(mesh.Vertices, mesh.Indices, MainTexture, project == null ? ClipRect : null, Material);
    }
}
