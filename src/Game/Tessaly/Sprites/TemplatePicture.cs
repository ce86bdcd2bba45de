using Platform.Core;
using Platform.Rendering;

namespace Tessaly;

/// Pictures of object templates for the block lists: a spawner block is shown as the first object it makes.
/// <remarks>A copy is photographed far below the world on a layer of its own, then destroyed at once. Content filled
/// in while a scene is being built cannot be drawn yet (nothing in that scene runs): such a picture starts as the
/// backdrop and is developed into the same texture on the next frame.</remarks>
public static class TemplatePicture
{
    private const int Size = 128;
    private const string LayerName = "Template Picture";
    private const float Margin = 1.15f;

    private static readonly Vector3 StudioPlace = new(0, -10000, 0);
    private static readonly Vector3 ViewFrom = Vector3.Normalize(new Vector3(-0.6f, 0.55f, -1f));
    private static readonly Color Backdrop = new(0.82f, 0.86f, 0.9f, 1f);
    private static readonly Dictionary<GameObject, Sprite> Pictures = [];

    // The templates and their pictures belong to the host that made them; kept, they would hold its whole world.
    static TemplatePicture() => EngineLoop.ShuttingDown += Pictures.Clear;

    public static Sprite? Of(GameObject template)
    {
        ArgumentNullException.ThrowIfNull(template);
        if (Pictures.TryGetValue(template, out var cached) && cached) return cached;
        if (!HasRenderers(template)) return null;
        var texture = new Texture2D(Size, Size) { Name = "Capture" };
        if (!Develop(template, texture))
        {
            texture.Fill((Color32)Backdrop);
            texture.Apply();
            MainThread.Post(() => Develop(template, texture));
        }
        var sprite = Sprite.Create(texture, new Rect(0, 0, Size, Size), new Vector2(0.5f, 0.5f));
        Pictures[template] = sprite;
        return sprite;
    }

    // A sign still waiting for its sprite or text would photograph as the bare backdrop: the block's own tile says more.
    private static bool HasRenderers(GameObject template) =>
        template.GetComponentsInChildren<Renderer>(includeInactive: true).Any(r => r switch
        {
            SpriteRenderer sprite => sprite.Sprite != null,
            TextMesh text => text.Text.Length > 0,
            _ => true,
        });

    // Photographs a copy into the texture; false when the copy does not run here, so nothing of it would be drawn.
    private static bool Develop(GameObject template, Texture2D texture)
    {
        if (!template) return true;
        var layer = Layers.NameToLayer(LayerName) is var known and >= 0 ? known : Layers.Register(LayerName);
        var copy = EngineObject.Instantiate(template, StudioPlace, Quaternion.Identity);
        var studio = new GameObject("Template Picture Camera");
        try
        {
            var renderers = copy.GetComponentsInChildren<Renderer>();
            if (renderers.Length == 0 || !renderers[0].IsActiveAndEnabled) return false;
            foreach (var part in copy.GetComponentsInChildren<Transform>(includeInactive: true)) part.GameObject.Layer = layer;
            var bounds = renderers[0].Bounds;
            foreach (var renderer in renderers) bounds.Encapsulate(renderer.Bounds);
            var camera = studio.AddComponent<Camera>();
            camera.CullingMask = 1 << layer;
            camera.ClearFlags = CameraClearFlags.SolidColor;
            camera.BackgroundColor = Backdrop;
            var radius = MathF.Max(bounds.Extents.Length(), 0.1f);
            var distance = Margin * radius / MathF.Sin(camera.FieldOfView * MathF.PI / 360f);
            camera.NearClipPlane = MathF.Max(0.01f, distance - 2 * radius);
            studio.Transform.Position = bounds.Center + ViewFrom * distance;
            studio.Transform.LookAt(bounds.Center);
            texture.SetPixels32(CameraCapture.Capture(camera, Size, Size).GetPixels32());
            texture.Apply();
            return true;
        }
        finally
        {
            EngineObject.DestroyImmediate(copy);
            EngineObject.DestroyImmediate(studio);
        }
    }
}
