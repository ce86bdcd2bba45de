using Platform.Core;

namespace Platform.UI;

/// <summary>The state of one pointer (the mouse or a finger) as the event system routes it.</summary>
public class PointerEventData : BaseEventData
{
    public PointerEventData(EventSystem? eventSystem) : base(eventSystem) { }

    public int PointerId { get; set; }
    public PointerButton Button { get; set; }
    public Vector2 Position { get; set; }
    public Vector2 Delta { get; set; }
    public Vector2 PressPosition { get; set; }
    public Vector2 ScrollDelta { get; set; }

    /// <summary>The front-most object under the pointer.</summary>
    public GameObject? PointerEnter { get; set; }
    /// <summary>The object that took the current press (its down handler, or else its click handler).</summary>
    public GameObject? PointerPress { get; set; }
    public GameObject? LastPress { get; private set; }
    /// <summary>The object actually hit by the press, handler or not.</summary>
    public GameObject? RawPointerPress { get; set; }
    public GameObject? PointerDrag { get; set; }
    /// <summary>The objects the pointer is in, from the one entered first.</summary>
    public List<GameObject> Hovered { get; } = new();

    public RaycastResult PointerCurrentRaycast { get; set; }
    public RaycastResult PointerPressRaycast { get; set; }

    public bool EligibleForClick { get; set; }
    public int ClickCount { get; set; }
    public float ClickTime { get; set; }
    public bool UseDragThreshold { get; set; } = true;
    public bool Dragging { get; set; }

    public bool IsPointerMoving() => Delta.LengthSquared() > 0f;

    public bool IsScrolling() => ScrollDelta.LengthSquared() > 0f;

    internal void SetPress(GameObject? press)
    {
        if (PointerPress != press) LastPress = PointerPress;
        PointerPress = press;
    }
}
