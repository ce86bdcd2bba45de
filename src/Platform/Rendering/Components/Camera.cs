using Platform.Core;

namespace Platform.Rendering;

/// <summary>
/// A view into the world: perspective or orthographic, drawn in depth order into the screen or a render texture.
/// Screen points are pixels from the lower left of the screen (or target), with z the distance in front of the camera.
/// </summary>
public sealed class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    public float FieldOfView { get; set; } = 60f;

    public bool Orthographic { get; set; }

    /// <summary>Half the view's height in world units, for orthographic cameras.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public float NearClipPlane { get; set; } = 0.3f;

    public float FarClipPlane { get; set; } = 1000f;

    /// <summary>Cameras draw from low depth to high; a higher one draws over a lower one.</summary>
    public float Depth { get; set; }

    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.Skybox;

    public Color BackgroundColor { get; set; } = new(0.19f, 0.30f, 0.47f, 0f);

    /// <summary>The part of the target drawn into, in 0..1 from the lower left.</summary>
    public Rect Rect { get; set; } = new(0, 0, 1, 1);

    /// <summary>Layers this camera draws; all by default.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>Layers whose renderers are left out while nearer drawing hides their whole box; none by default. Each is
    /// tested against the depth every frame, so nothing shows late; it pays where much of the view lies behind near land.</summary>
    public int OcclusionCullingMask { get; set; }

    /// <summary>Draw into this texture instead of the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>The number of renderers the last drawing of this camera kept after culling.</summary>
    public int LastVisibleCount { get; internal set; }

    /// <summary>How many sub-mesh draws the last render of this camera made.</summary>
    public int LastDrawCount { get; internal set; }

    // What the occlusion test found last frame.
    internal OcclusionCulling? Occlusion { get; set; }

    /// <summary>The first enabled camera tagged "MainCamera", or null.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in RenderRegistry.Cameras)
                if (camera && camera.CompareTag(MainCameraTag))
                    return camera;
            return null;
        }
    }

    public static IReadOnlyList<Camera> AllCameras => RenderRegistry.Cameras;

    public int PixelWidth => (int)MathF.Round(PixelRect.Width);

    public int PixelHeight => (int)MathF.Round(PixelRect.Height);

    /// <summary>The viewport in pixels of the target.</summary>
    public Rect PixelRect
    {
        get
        {
            var (w, h) = TargetSize;
            var r = Rect;
            float x0 = Math.Clamp(r.XMin, 0, 1), y0 = Math.Clamp(r.YMin, 0, 1), x1 = Math.Clamp(r.XMax, 0, 1), y1 = Math.Clamp(r.YMax, 0, 1);
            return new Rect(x0 * w, y0 * h, Math.Max(1, (x1 - x0) * w), Math.Max(1, (y1 - y0) * h));
        }
    }

    public float Aspect => PixelRect.Width / PixelRect.Height;

    public Matrix4x4 WorldToCameraMatrix => Projection.View(Transform.Position, Transform.Rotation);

    public Matrix4x4 ProjectionMatrix => Orthographic
        ? Projection.Orthographic(OrthographicSize, Aspect, NearClipPlane, FarClipPlane)
        : Projection.Perspective(FieldOfView, Aspect, NearClipPlane, FarClipPlane);

    public Vector3 WorldToScreenPoint(Vector3 position) => Projection.WorldToScreen(position, WorldToCameraMatrix, ProjectionMatrix, PixelRect);

    public Vector3 ScreenToWorldPoint(Vector3 position) => Projection.ScreenToWorld(position, WorldToCameraMatrix, ProjectionMatrix, PixelRect);

    public Ray ScreenPointToRay(Vector3 position) => Projection.ScreenToRay(new Vector2(position.X, position.Y), WorldToCameraMatrix, ProjectionMatrix, PixelRect);

    /// <summary>A world point in 0..1 of the viewport, with z the distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 position) => ScreenToViewportPoint(WorldToScreenPoint(position));

    public Vector3 ViewportToWorldPoint(Vector3 position) => ScreenToWorldPoint(ViewportToScreenPoint(position));

    public Ray ViewportPointToRay(Vector3 position) => ScreenPointToRay(ViewportToScreenPoint(position));

    public Vector3 ScreenToViewportPoint(Vector3 position)
    {
        var p = PixelRect;
        return new Vector3((position.X - p.X) / p.Width, (position.Y - p.Y) / p.Height, position.Z);
    }

    public Vector3 ViewportToScreenPoint(Vector3 position)
    {
        var p = PixelRect;
        return new Vector3(p.X + position.X * p.Width, p.Y + position.Y * p.Height, position.Z);
    }

    /// <summary>Takes every setting and the placement of another camera, so both see the same view.</summary>
    public void CopyFrom(Camera other)
    {
        FieldOfView = other.FieldOfView;
        Orthographic = other.Orthographic;
        OrthographicSize = other.OrthographicSize;
        NearClipPlane = other.NearClipPlane;
        FarClipPlane = other.FarClipPlane;
        Depth = other.Depth;
        ClearFlags = other.ClearFlags;
        BackgroundColor = other.BackgroundColor;
        Rect = other.Rect;
        CullingMask = other.CullingMask;
        OcclusionCullingMask = other.OcclusionCullingMask;
        TargetTexture = other.TargetTexture;
        Transform.Position = other.Transform.Position;
        Transform.Rotation = other.Transform.Rotation;
    }

    /// <summary>Draws this camera now, outside the frame's own drawing.</summary>
    public void Render() => CameraRenderer.Render(this);

    internal (int Width, int Height) TargetSize => TargetTexture != null ? (TargetTexture.Width, TargetTexture.Height) : (Screen.Width, Screen.Height);

    protected override void OnEnable() => RenderRegistry.Add(RenderRegistry.Cameras, this);

    protected override void OnDisable() => RenderRegistry.Cameras.Remove(this);
}
