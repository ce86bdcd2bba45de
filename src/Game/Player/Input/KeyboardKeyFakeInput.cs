/*
 * Polls one key or mouse button each frame and turns its press and release into pointer-down,
 * pointer-up and submit events on its own game object. Update finds those edges by comparing the
 * polled state with the one kept from the frame before, and Pointer builds the event data at the
 * object's position.
 */
using Platform.Diagnostics;
using Platform.Input;
using Platform.UI;

namespace Tessaly;

/// Lets a keyboard key or a mouse button press the on-screen button it sits on.
public class KeyboardKeyFakeInput : Behaviour
{
    /// <summary>
    /// Below zero the key is polled; from zero up this mouse button is polled and the key is
    /// ignored.
    /// </summary>
    public int mouseButton = -1;
    public KeyCode key;
    public RectTransform? rect;
    public int lastPointerId;
    public bool last;

    protected override void Awake()
    {
        rect = Transform as RectTransform;
        last = false;
    }

    public void ChangeKeyTo(int mouseButton)
    {
        if (this.mouseButton != mouseButton) this.mouseButton = mouseButton;
    }

    public void ChangeKeyTo(KeyCode key)
    {
        if (this.key != key) this.key = key;
    }

    protected override void Update()
    {
        var down = mouseButton < 0 ? Input.GetKey(key) : Input.GetMouseButton(mouseButton);
        if (down && !last)
        {
            // Drawn once per press and kept, so the release carries the same pointer id.
            lastPointerId = GlobalRandom.Range(0, 10);
            ExecuteEvents.Execute(GameObject, Pointer(), ExecuteEvents.PointerDownHandler);
            Log.Info("KeyboardFakeInput: " + GameObject.Name + " DOWN with mouseButton " + mouseButton + " and key " + key);
        }
        else if (!down && last)
        {
            ExecuteEvents.Execute(GameObject, Pointer(), ExecuteEvents.PointerUpHandler);
            ExecuteEvents.Execute(GameObject, new BaseEventData(EventSystem.Current) { SelectedObject = GameObject }, ExecuteEvents.SubmitHandler);
            Log.Info("KeyboardFakeInput: " + GameObject.Name + " UP with mouseButton " + mouseButton + " and key " + key);
        }
        // Kept for the next frame, so a held key sends no second press.
        last = down;
    }

    private PointerEventData Pointer() => new(EventSystem.Current)
    {
        PointerId = lastPointerId,
        Position = new Vector2(Transform.Position.X, Transform.Position.Y),
    };
}
