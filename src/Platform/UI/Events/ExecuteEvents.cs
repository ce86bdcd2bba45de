/*
 * Delivers an event in two steps: find the object that handles it, then call the handlers on that
 * object. GetEventHandler climbs the parents asking CanHandleEvent, ExecuteHierarchy joins that
 * search to Execute, and the static delegates tell Execute which method to call. Searching and
 * sending both gather handlers through Collect into one scratch list per thread, used as a stack:
 * a call must remove just what it added, because a handler may send another event before the outer
 * call is done.
 */
using Platform.Core;

namespace Platform.UI;

/// <summary>Sends an interface event to the handlers on an object, or on the first object up its parent chain that has one.</summary>
public static class ExecuteEvents
{
    /// <summary>
    /// The cast needs pointer data; with other data it throws, and Execute logs that instead of
    /// reaching the handler.
    /// </summary>
    public static readonly Action<IPointerEnterHandler, BaseEventData> PointerEnterHandler = (h, e) => h.OnPointerEnter((PointerEventData)e);
    public static readonly Action<IPointerExitHandler, BaseEventData> PointerExitHandler = (h, e) => h.OnPointerExit((PointerEventData)e);
    public static readonly Action<IPointerDownHandler, BaseEventData> PointerDownHandler = (h, e) => h.OnPointerDown((PointerEventData)e);
    public static readonly Action<IPointerUpHandler, BaseEventData> PointerUpHandler = (h, e) => h.OnPointerUp((PointerEventData)e);
    public static readonly Action<IPointerClickHandler, BaseEventData> PointerClickHandler = (h, e) => h.OnPointerClick((PointerEventData)e);
    public static readonly Action<IInitializePotentialDragHandler, BaseEventData> InitializePotentialDrag = (h, e) => h.OnInitializePotentialDrag((PointerEventData)e);
    public static readonly Action<IBeginDragHandler, BaseEventData> BeginDragHandler = (h, e) => h.OnBeginDrag((PointerEventData)e);
    public static readonly Action<IDragHandler, BaseEventData> DragHandler = (h, e) => h.OnDrag((PointerEventData)e);
    public static readonly Action<IEndDragHandler, BaseEventData> EndDragHandler = (h, e) => h.OnEndDrag((PointerEventData)e);
    public static readonly Action<IDropHandler, BaseEventData> DropHandler = (h, e) => h.OnDrop((PointerEventData)e);
    public static readonly Action<IScrollHandler, BaseEventData> ScrollHandler = (h, e) => h.OnScroll((PointerEventData)e);
    public static readonly Action<ISelectHandler, BaseEventData> SelectHandler = (h, e) => h.OnSelect(e);
    public static readonly Action<IDeselectHandler, BaseEventData> DeselectHandler = (h, e) => h.OnDeselect(e);
    public static readonly Action<IUpdateSelectedHandler, BaseEventData> UpdateSelectedHandler = (h, e) => h.OnUpdateSelected(e);
    public static readonly Action<ISubmitHandler, BaseEventData> SubmitHandler = (h, e) => h.OnSubmit(e);
    public static readonly Action<ICancelHandler, BaseEventData> CancelHandler = (h, e) => h.OnCancel(e);

    /// <summary>
    /// Made with ??= at each use, since an initializer on a thread-static field runs on one thread
    /// only and leaves the others null.
    /// </summary>
    [ThreadStatic] private static List<IEventSystemHandler>? scratch;

    /// <summary>Calls every active handler of the kind on the object; whether there was one.</summary>
    public static bool Execute<T>(GameObject? target, BaseEventData data, Action<T, BaseEventData> functor) where T : class, IEventSystemHandler
    {
        if (target == null) return false;
        var handlers = scratch ??= new List<IEventSystemHandler>();
        // With two handlers collected the range is 0 to 2; if the first sends an event that has
        // one handler, the nested call uses 2 to 3, removes it, and the outer loop goes on at
        // index 1.
        int start = handlers.Count;
        Collect<T>(target, handlers);
        int end = handlers.Count;
        try
        {
            for (int i = start; i < end; i++)
            {
                // Catches around each handler, so one that throws does not keep the rest from
                // being called.
                try { functor((T)handlers[i], data); }
                catch (Exception e) { Platform.Diagnostics.Log.Exception(e); }
            }
        }
        finally
        {
            handlers.RemoveRange(start, end - start);
        }
        // Tells whether handlers were found, so it is true even when they threw.
        return end > start;
    }

    /// <summary>Sends the event to the first object from the target up that handles it; that object, or none.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? root, BaseEventData data, Action<T, BaseEventData> functor) where T : class, IEventSystemHandler
    {
        var handler = GetEventHandler<T>(root);
        if (handler != null) Execute(handler, data, functor);
        return handler;
    }

    /// <summary>The first object from the target up its parents that has an active handler of the kind.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? root) where T : class, IEventSystemHandler
    {
        if (root == null) return null;
        for (var t = root.Transform; t != null; t = t.Parent)
            if (CanHandleEvent<T>(t.GameObject)) return t.GameObject;
        return null;
    }

    public static bool CanHandleEvent<T>(GameObject go) where T : class, IEventSystemHandler
    {
        var handlers = scratch ??= new List<IEventSystemHandler>();
        int start = handlers.Count;
        Collect<T>(go, handlers);
        bool any = handlers.Count > start;
        handlers.RemoveRange(start, handlers.Count - start);
        return any;
    }

    private static void Collect<T>(GameObject go, List<IEventSystemHandler> into) where T : class, IEventSystemHandler
    {
        // A disabled or inactive Behaviour is left out, so a search goes on to its parents; a
        // handler that is not a Behaviour is taken as it is.
        foreach (var h in go.GetComponents<T>())
            if (h is not Behaviour b || b.IsActiveAndEnabled) into.Add(h);
    }
}
