/*
 * Keeps a mark over its target. Init measures the offset to the target's middle once, and Update
 * projects that point to the screen every frame.
 */
using Common.Utils;
using Platform.Rendering;

namespace Cooking;

/// The mark over a queued object, following it on screen.
public class QueueMark : Behaviour
{
    public Transform? pivot;
    public Vector3 offset;
    public Camera? cam;

    public void Init(Transform target, Camera? camera)
    {
        pivot = target;
        cam = camera;
        offset = RenderersBounds.MiddlePoint(target.GameObject);
    }

    protected override void Update()
    {
        if (pivot == null || cam == null) return;
        var viewport = cam.WorldToViewportPoint(pivot.Position + offset);
        // Viewport shares become pixels: 0.5 on a 1920-wide screen is 960.
        Transform.Position = new Vector3(viewport.X * Screen.Width, viewport.Y * Screen.Height, 0f);
    }
}
