using Platform.Core;
using Platform.Physics;
using Platform.Rendering;

namespace Platform.UI;

/// <summary>On a camera: finds the 3D objects (their colliders) under a screen point, nearest first, so they get pointer events too.</summary>
public class PhysicsRaycaster : BaseRaycaster
{
    private readonly List<RaycastHit> hits = new();

    /// <summary>Layers the ray tests; everything by default.</summary>
    public LayerMask EventMask { get; set; } = new(-1);
    /// <summary>0 means as far as the camera sees.</summary>
    public float MaxDistance { get; set; }

    public Camera? EventCamera => GetComponent<Camera>();

    /// <summary>Behind every overlay canvas; cameras drawn later (higher depth) are tested first.</summary>
    public override int SortOrderPriority => PriorityOf(EventCamera);

    /// <summary>The rank of what is seen through a camera: below every overlay, higher for cameras drawn later.</summary>
    public static int PriorityOf(Camera? camera) => camera == null ? int.MinValue : int.MinValue / 2 + (int)camera.Depth;

    public override void Raycast(PointerEventData eventData, List<RaycastResult> results)
    {
        var camera = EventCamera;
        if (camera == null || !camera.IsActiveAndEnabled || !camera.PixelRect.Contains(eventData.Position)) return;
        var ray = camera.ScreenPointToRay(new Vector3(eventData.Position, 0));
        float reach = MaxDistance > 0 ? MaxDistance : camera.FarClipPlane - camera.NearClipPlane;
        hits.Clear();
        hits.AddRange(Platform.Physics.Physics.RaycastAll(ray, reach, EventMask.Value & camera.CullingMask));
        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var hit in hits)
        {
            results.Add(new RaycastResult
            {
                GameObject = hit.Collider.GameObject,
                Module = this,
                Distance = hit.Distance,
                ScreenPosition = eventData.Position,
                WorldPosition = hit.Point,
                WorldNormal = hit.Normal,
            });
        }
    }
}
