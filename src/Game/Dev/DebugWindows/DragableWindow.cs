using Platform.Input;
using Platform.UI;

namespace Code.DebugWindows;

/// Lets a developer window be moved by dragging it with a finger or the mouse.
public class DragableWindow : EventTrigger
{
    private CanvasScaler? _canvasScaler;

    protected override void Awake()
    {
        _canvasScaler = GetComponentInParent<CanvasScaler>();
        For(EventTriggerType.BeginDrag).AddListener(BeginDrag);
        For(EventTriggerType.Drag).AddListener(Drag);
    }

    public void BeginDrag(BaseEventData data)
    {
    }

    /// The window follows the pointer by its movement since the last frame, in screen pixels.
    public void Drag(BaseEventData data)
    {
        var delta = Input.TouchCount > 0 ? Input.GetTouch(0).DeltaPosition : (data as PointerEventData)?.Delta ?? Vector2.Zero;
        Transform.Position += new Vector3(delta, 0);
    }
}
