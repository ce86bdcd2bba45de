/*
 * Times how long the cell's repeat button stays pressed and, once the pick time is reached, places
 * a copy of the template on the canvas. Init must supply the DragInfo first, since Update does
 * nothing and AddOnDropAction drops its handler while there is none. The copy gets the same
 * DragInfo object, so the finger and the callbacks reach it through that.
 */
using Common.GameUI;
using Common.Managers;
using Platform.Input;
using Platform.Rendering;

namespace ModernUI.States;

/// On a list cell: a hold long enough picks the cell up as a dragged copy that follows the finger.
public class PickableBlock : Behaviour
{
    public SimpleRepeatArea? repeatButton;
    public GameObject? draggableTemplate;
    public Sprite? icon;
    public DragInfo? dragInfo;
    public float timer;

    public void Init(Sprite? sprite, DragInfo info)
    {
        icon = sprite;
        dragInfo = info;
    }

    public void AddOnDropAction(Action<bool, GameObject?> action)
    {
        if (dragInfo != null) dragInfo.onDrop += action;
    }

    protected override void Update()
    {
        if (dragInfo == null || repeatButton == null) return;
        if (!repeatButton.pressed)
        {
            timer = 0;
            return;
        }
        // Compared before the timer grows, so a pick time of 0, also used when getPickTime is
        // missing, picks on the first pressed frame.
        if (timer >= (dragInfo.getPickTime?.Invoke() ?? 0f) && DraggableBlock.currentInstance == null && icon != null)
        {
            // Set before Pick, which passes this DragInfo on to the copy.
            dragInfo.finger = repeatButton.fingerId;
            Pick();
            timer = 0;
            return;
        }
        timer += Time.UnscaledDeltaTime;
    }

    private void Pick()
    {
        var canvas = Manager.GetIfPresent<CanvasManager>()?.canvas;
        if (draggableTemplate == null || canvas == null || dragInfo == null) return;
        var copy = Instantiate(draggableTemplate, canvas.Transform);
        copy.SetActive(true);
        var draggable = copy.GetComponent<DraggableBlock>()!;
        draggable.Init(icon, dragInfo);
        dragInfo.onPick?.Invoke(copy);
    }
}
