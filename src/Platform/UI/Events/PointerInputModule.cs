/*
 * Turns per-frame pointer samples into events on interface objects. ProcessPointer finds or makes
 * the pointer's state, updates it, ray tests for the object under it, then runs Press, Release,
 * Exit and Drag as the sample demands, and scrolling last; DropMissing ends pointers absent from
 * the reported set. One PointerEventData per id carries press, drag and hover from frame to frame,
 * so each step relies on what earlier ones left there. Handlers run in the middle of these steps
 * and see the state as it then stands, so reordering them changes what handlers read.
 */
using Platform.Core;

namespace Platform.UI;

/// <summary>Routes pointers (the mouse and each finger by id) to interface objects: enter, exit, down, up, click, drags and scroll.</summary>
public abstract class PointerInputModule : BaseInputModule
{
    /// <summary>The pointer id of the mouse's left button; the same id the input layer gives the mouse acting as a touch.</summary>
    public const int MousePointerId = Platform.Input.Input.MouseFingerId;
    public const int MouseRightPointerId = Platform.Input.Input.RightMousePointerId;
    public const int MouseMiddlePointerId = Platform.Input.Input.MiddleMousePointerId;

    private const float DoubleClickTime = 0.3f;

    private readonly Dictionary<int, PointerEventData> pointers = new();
    private readonly List<RaycastResult> hits = new();

    /// <summary>
    /// Hover is tracked for left-button samples only, so the ids of the other mouse buttons give
    /// false.
    /// </summary>
    public override bool IsPointerOverGameObject(int pointerId) =>
        pointers.TryGetValue(pointerId, out var data) && data.PointerEnter != null;

    /// <summary>The state of a pointer the module is tracking, if any.</summary>
    public PointerEventData? GetPointerData(int pointerId) => pointers.GetValueOrDefault(pointerId);

    /// <summary>Routes one pointer for this frame.</summary>
    internal void ProcessPointer(in PointerSample sample)
    {
        if (!pointers.TryGetValue(sample.Id, out var data))
        {
            data = new PointerEventData(EventSystem) { PointerId = sample.Id, Position = sample.Position };
            pointers[sample.Id] = data;
        }
        data.Reset();
        data.Button = sample.Button;
        data.Delta = sample.Position - data.Position;
        data.Position = sample.Position;
        data.ScrollDelta = sample.Scroll;

        EventSystem?.RaycastAll(data, hits);
        data.PointerCurrentRaycast = hits.Count > 0 ? hits[0] : default;
        var over = data.PointerCurrentRaycast.GameObject;

        // Only the left button (and fingers) hover; the other mouse buttons just press and drag.
        bool hovers = sample.Button == PointerButton.Left;
        if (sample.Pressed) Press(data, over, hovers);
        if (sample.Released)
        {
            if (sample.Canceled) data.EligibleForClick = false;
            Release(data, over, sample.IsTouch);
            // Release has already sent the exits and forgotten the finger; going on would enter
            // the objects again with no exit to follow.
            if (sample.IsTouch) return;
        }
        if (hovers) Exit(data, over);
        if (!sample.Released) Drag(data);
        if (data.IsScrolling())
        {
            var scrollHandler = ExecuteEvents.GetEventHandler<IScrollHandler>(over);
            ExecuteEvents.ExecuteHierarchy(scrollHandler, data, ExecuteEvents.ScrollHandler);
        }
    }

    /// <summary>Ends every press and hover of pointers that are no longer reported.</summary>
    internal void DropMissing(HashSet<int> present)
    {
        List<int>? gone = null;
        foreach (var (id, data) in pointers)
        {
            if (present.Contains(id)) continue;
            // With no object passed, the release sends the up event and, for a drag, its end, but
            // neither click nor drop.
            if (data.PointerPress != null || data.PointerDrag != null) Release(data, null, true);
            Exit(data, null);
            (gone ??= new List<int>()).Add(id);
        }
        if (gone != null) foreach (var id in gone) pointers.Remove(id);
    }

    private void Press(PointerEventData data, GameObject? over, bool hovers)
    {
        data.EligibleForClick = true;
        data.Delta = Vector2.Zero;
        data.Dragging = false;
        // Set before the potential-drag event below, so a handler of that event can turn the
        // threshold off for this press.
        data.UseDragThreshold = true;
        data.PressPosition = data.Position;
        data.PointerPressRaycast = data.PointerCurrentRaycast;

        // A press clears the selection unless the nearest select handler, from the hit object up,
        // is the selected object; a press on nothing clears it too.
        if (EventSystem is { } system && system.CurrentSelectedGameObject != null &&
            ExecuteEvents.GetEventHandler<ISelectHandler>(over) != system.CurrentSelectedGameObject)
            system.SetSelectedGameObject(null, data);

        if (hovers) Exit(data, over);
        // Without a down handler, the object that would get the click takes the press, so Release
        // can match it.
        var pressed = ExecuteEvents.ExecuteHierarchy(over, data, ExecuteEvents.PointerDownHandler)
                      ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        float now = Time.UnscaledElapsed;
        // Must run before SetPress, which overwrites LastPress. Presses of one object at 1.0, 1.2
        // and 1.6, released in between, count 1, 2 and 1, as 0.4 is not under 0.3.
        if (pressed != null && pressed == data.LastPress && now - data.ClickTime < DoubleClickTime) data.ClickCount++;
        else data.ClickCount = 1;
        data.ClickTime = now;
        data.SetPress(pressed);
        data.RawPointerPress = over;
        data.PointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(over);
        if (data.PointerDrag != null) ExecuteEvents.Execute(data.PointerDrag, data, ExecuteEvents.InitializePotentialDrag);
    }

    private void Release(PointerEventData data, GameObject? over, bool isTouch)
    {
        ExecuteEvents.Execute(data.PointerPress, data, ExecuteEvents.PointerUpHandler);
        var clickHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        // A click needs press and release to resolve to one object; if a child took the down event
        // and only its parent handles clicks, the two differ and no click is sent.
        if (data.PointerPress != null && data.PointerPress == clickHandler && data.EligibleForClick)
            ExecuteEvents.Execute(data.PointerPress, data, ExecuteEvents.PointerClickHandler);
        else if (data.PointerDrag != null && data.Dragging)
            ExecuteEvents.ExecuteHierarchy(over, data, ExecuteEvents.DropHandler);
        data.EligibleForClick = false;
        data.SetPress(null);
        data.RawPointerPress = null;
        // Comes after the drop, while Dragging and PointerDrag are still set for handlers to read.
        if (data.PointerDrag != null && data.Dragging) ExecuteEvents.Execute(data.PointerDrag, data, ExecuteEvents.EndDragHandler);
        data.Dragging = false;
        data.PointerDrag = null;
        if (isTouch)
        {
            Exit(data, null);
            pointers.Remove(data.PointerId);
        }
    }

    private void Drag(PointerEventData data)
    {
        if (data.PointerDrag == null || !data.IsPointerMoving()) return;
        if (!data.Dragging)
        {
            float threshold = EventSystem?.PixelDragThreshold ?? 10;
            // Compares squares: with a threshold of 10, a move of (6, 7) gives 85 and waits, while
            // (6, 8) gives 100 and starts the drag.
            if (data.UseDragThreshold && (data.Position - data.PressPosition).LengthSquared() < threshold * threshold) return;
            ExecuteEvents.Execute(data.PointerDrag, data, ExecuteEvents.BeginDragHandler);
            data.Dragging = true;
            // A drag is never also a click, whoever handles the drag.
            data.EligibleForClick = false;
        }
        // When a parent takes the drag, such as a list around a button, the pressed object gets
        // its up event now rather than at release.
        if (data.PointerPress != data.PointerDrag)
        {
            ExecuteEvents.Execute(data.PointerPress, data, ExecuteEvents.PointerUpHandler);
            data.SetPress(null);
            data.RawPointerPress = null;
        }
        ExecuteEvents.Execute(data.PointerDrag, data, ExecuteEvents.DragHandler);
    }

    // Sends exit to the objects the pointer left and enter to those it came into, up to their common parent.
    private static void Exit(PointerEventData data, GameObject? newEnter)
    {
        if (newEnter == null || data.PointerEnter == null)
        {
            for (int i = data.Hovered.Count - 1; i >= 0; i--) ExecuteEvents.Execute(data.Hovered[i], data, ExecuteEvents.PointerExitHandler);
            data.Hovered.Clear();
            if (newEnter == null)
            {
                data.PointerEnter = null;
                return;
            }
        }
        if (data.PointerEnter == newEnter && newEnter != null) return;
        // Moving from one child of a panel to its sibling makes the panel the common root: one
        // child exits, the other enters, and the panel hears nothing.
        var common = CommonRoot(data.PointerEnter, newEnter);
        if (data.PointerEnter != null)
        {
            for (var t = data.PointerEnter.Transform; t != null && t != common; t = t.Parent)
            {
                ExecuteEvents.Execute(t.GameObject, data, ExecuteEvents.PointerExitHandler);
                data.Hovered.Remove(t.GameObject);
            }
        }
        data.PointerEnter = newEnter;
        for (var t = newEnter!.Transform; t != null && t != common; t = t.Parent)
        {
            ExecuteEvents.Execute(t.GameObject, data, ExecuteEvents.PointerEnterHandler);
            data.Hovered.Add(t.GameObject);
        }
    }

    /// <summary>
    /// Climbs from a, so the first match is the nearest shared parent; null, for no match, lets the
    /// loops in Exit run to the top.
    /// </summary>
    private static Transform? CommonRoot(GameObject? a, GameObject? b)
    {
        if (a == null || b == null) return null;
        for (var t = a.Transform; t != null; t = t.Parent)
            if (b.Transform.IsChildOf(t)) return t;
        return null;
    }
}
