using Platform.Core;

namespace Platform.UI;

/// <summary>Finds what lies under a screen point for the event system: interface graphics, or 3D objects through a camera.</summary>
public abstract class BaseRaycaster : Behaviour
{
    private static readonly List<BaseRaycaster> active = new();

    internal static IReadOnlyList<BaseRaycaster> Active => active;

    /// <summary>Raycasters with a higher priority are tested, and win, first.</summary>
    public abstract int SortOrderPriority { get; }

    public abstract void Raycast(PointerEventData eventData, List<RaycastResult> results);

    protected override void OnEnable()
    {
        if (!active.Contains(this)) active.Add(this);
    }

    protected override void OnDisable() => active.Remove(this);

    internal static void ResetAll() => active.Clear();
}
