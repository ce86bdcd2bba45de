using GameUI;
using Platform.Rendering;
using Platform.UI;

namespace Gameplay;

/// Films a borrowed model, far from any world, into the picture this component sits on.
public class ModelPreviewCamera : Behaviour
{
    /// Far above any world, so the main camera never sees a borrowed model.
    public static readonly Vector3 Spot = new(0, 10000, 0);

    private const int PictureHeight = 400;

    /// Where the model stands from the camera, in world units.
    public Vector3 modelOffset = new(-1.8f, -0.4f, 3.4f);
    public Camera? previewCamera;

    private RawImage? picture;
    private RenderTexture? texture;

    protected override void Awake()
    {
        picture = GetComponent<RawImage>();
        var holder = new GameObject("Model preview camera");
        holder.Transform.Position = Spot;
        previewCamera = holder.AddComponent<Camera>();
        previewCamera.CullingMask = 1 << HumanRepresentation.PreviewLayerNumber;
        previewCamera.ClearFlags = CameraClearFlags.SolidColor;
        previewCamera.BackgroundColor = new Color(0.2f, 0.24f, 0.3f, 1);
        previewCamera.FieldOfView = 50;
        previewCamera.NearClipPlane = 0.1f;
        previewCamera.FarClipPlane = 20;
        // Drawn before the main camera, into the picture the screen shows.
        previewCamera.Depth = -10;
        previewCamera.Enabled = false;
    }

    /// Aims at the model's middle, so it stands in the centre of the picture.
    public void Aim() => previewCamera!.Transform.Rotation = Quaternion.LookRotation(modelOffset + new Vector3(0, 0.8f, 0));

    /// Stands a model's holder before the camera, turned three-quarters towards it.
    public void Place(GameObject holder)
    {
        Aim();
        holder.Transform.Position = previewCamera!.Transform.Position + modelOffset;
        holder.Transform.LocalEulerAngles = new Vector3(0, 146, 0);
    }

    /// Stands a model's holder at <paramref name="offset"/> before the camera, when there is one, for the rotator to turn.
    public static void Place(ModelPreviewCamera? camera, GameObject holder, Vector3 offset, ModelDragRotator? rotator)
    {
        if (camera != null)
        {
            camera.modelOffset = offset;
            camera.Place(holder);
        }
        if (rotator != null) rotator.modelToRotate = holder;
    }

    public void SetFilming(bool filming)
    {
        if (previewCamera != null) previewCamera.Enabled = filming;
    }

    protected override void Update() => FitPicture();

    /// The picture keeps the shape of its area, also after the window changes, so the model is not stretched.
    public void FitPicture()
    {
        if (previewCamera == null) return;
        var size = picture?.RectTransform.Rect.Size ?? Vector2.Zero;
        var aspect = size.X > 0 && size.Y > 0 ? size.X / size.Y : 1;
        var width = Math.Clamp((int)(PictureHeight * aspect), 1, 4 * PictureHeight);
        if (texture != null && texture.Width == width) return;
        texture?.Release();
        texture = new RenderTexture(width, PictureHeight, 16);
        previewCamera.TargetTexture = texture;
        if (picture != null) picture.Texture = texture;
    }

    protected override void OnDestroy()
    {
        if (previewCamera != null) Destroy(previewCamera.GameObject);
        texture?.Release();
    }
}
