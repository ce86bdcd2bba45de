using Common.GameUI;
using Platform.UI;

namespace GameUI;

/// <summary>The game's hold area; two clicks within 0.2 s raise a double click.</summary>
public class SimpleRepeatArea : RepeatAreaBase, IPointerClickHandler
{
    public const float doubleClickInterval = 0.2f;

    public Action? onDoubleClick;
    public float lastClickTime = float.NegativeInfinity;

    public RectTransform rectTransform => (RectTransform)Transform;

    public void OnPointerClick(PointerEventData eventData)
    {
        var now = Time.RealtimeSinceStartup;
        if (now - lastClickTime < doubleClickInterval) onDoubleClick?.Invoke();
        lastClickTime = now;
    }
}
