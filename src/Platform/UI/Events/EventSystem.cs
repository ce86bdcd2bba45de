using Platform.Core;

namespace Platform.UI;

/// <summary>Routes pointer and key input to interface objects: lays out the canvases, runs the input module, keeps the selection.</summary>
public class EventSystem : Behaviour
{
    private static readonly List<EventSystem> systems = new();
    private readonly List<BaseRaycaster> sortedRaycasters = new();
    private GameObject? selected;
    private bool selecting;

    /// <summary>The event system most recently enabled.</summary>
    public static EventSystem? Current => systems.Count > 0 ? systems[^1] : null;

    /// <summary>How far in pixels a pressed pointer must move before it counts as a drag.</summary>
    public int PixelDragThreshold { get; set; } = 10;

    public GameObject? CurrentSelectedGameObject => selected;

    public BaseInputModule? CurrentInputModule => GetComponent<BaseInputModule>();

    protected override void OnEnable()
    {
        UiSystem.EnsureInstalled();
        systems.Remove(this);
        systems.Add(this);
    }

    protected override void OnDisable() => systems.Remove(this);

    internal static void ResetAll() => systems.Clear();

    /// <summary>Lays out the canvases and routes this frame's input; runs before the updates.</summary>
    internal void Process()
    {
        Canvas.UpdateAll();
        var module = CurrentInputModule;
        if (module is { IsActiveAndEnabled: true }) module.UpdateModule();
        bool used = false;
        if (selected != null)
        {
            var data = new BaseEventData(this);
            ExecuteEvents.Execute(selected, data, ExecuteEvents.UpdateSelectedHandler);
            used = data.Used;
        }
        if (module is { IsActiveAndEnabled: true }) module.Process(used);
    }

    /// <summary>Makes an object the selected one, telling the old one it was deselected and the new one it was selected.</summary>
    public void SetSelectedGameObject(GameObject? go, BaseEventData? data = null)
    {
        if (selecting) return;
        if (go == selected) return;
        selecting = true;
        try
        {
            data ??= new BaseEventData(this);
            ExecuteEvents.Execute(selected, data, ExecuteEvents.DeselectHandler);
            selected = go;
            ExecuteEvents.Execute(selected, data, ExecuteEvents.SelectHandler);
        }
        finally
        {
            selecting = false;
        }
    }

    /// <summary>Everything under the pointer's position, front first: overlay canvases by sorting order, then the 3D view.</summary>
    public void RaycastAll(PointerEventData eventData, List<RaycastResult> results)
    {
        results.Clear();
        sortedRaycasters.Clear();
        foreach (var r in BaseRaycaster.Active)
            if (r.IsActiveAndEnabled) sortedRaycasters.Add(r);
        for (int i = 1; i < sortedRaycasters.Count; i++)
        {
            var r = sortedRaycasters[i];
            int j = i - 1;
            while (j >= 0 && sortedRaycasters[j].SortOrderPriority < r.SortOrderPriority) { sortedRaycasters[j + 1] = sortedRaycasters[j]; j--; }
            sortedRaycasters[j + 1] = r;
        }
        foreach (var r in sortedRaycasters) r.Raycast(eventData, results);
        // Within one priority (a camera's world canvases and 3D objects) the nearer hit is in front; overlay hits are all at
        // distance 0, so their drawing order stands.
        for (int i = 1; i < results.Count; i++)
        {
            var hit = results[i];
            int priority = hit.Module!.SortOrderPriority;
            int j = i - 1;
            while (j >= 0 && results[j].Module!.SortOrderPriority == priority && results[j].Distance > hit.Distance) { results[j + 1] = results[j]; j--; }
            results[j + 1] = hit;
        }
    }

    /// <summary>Whether the pointer (by default the mouse) is over an interface object.</summary>
    public bool IsPointerOverGameObject(int pointerId = PointerInputModule.MousePointerId) =>
        CurrentInputModule is { } module && module.IsPointerOverGameObject(pointerId);
}
