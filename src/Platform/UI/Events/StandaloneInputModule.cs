/*
 * Turns one frame of device input into interface events in two steps. UpdateModule copies the
 * typed characters and editing keys into TextInput, where a selected text field reads them.
 * Process then sends either the touches or the mouse buttons through ProcessPointer as samples,
 * never both in one call, and gives DropMissing the ids it saw. Last, it raises submit and cancel
 * on the selected object, unless the caller says that object already used the input.
 */
using Platform.Input;

namespace Platform.UI;

/// <summary>Feeds the mouse (while the cursor is free), every touch and the editing keys of the input layer to the event system.</summary>
public class StandaloneInputModule : PointerInputModule
{
    /// <summary>
    /// Pointer ids sampled in the current Process call; an id has to be added before DropMissing
    /// receives the set.
    /// </summary>
    private readonly HashSet<int> present = new();
    private readonly List<char> typed = new();
    private readonly List<EditKey> keys = new();

    public override void UpdateModule()
    {
        typed.Clear();
        typed.AddRange(Input.Input.InputString);
        // Both lists are reused each frame, which works because SetFrame copies their contents.
        keys.Clear();
        if (Input.Input.GetKeyDown(KeyCode.Backspace)) keys.Add(EditKey.Backspace);
        if (Input.Input.GetKeyDown(KeyCode.Delete)) keys.Add(EditKey.Delete);
        if (Input.Input.GetKeyDown(KeyCode.LeftArrow)) keys.Add(EditKey.Left);
        if (Input.Input.GetKeyDown(KeyCode.RightArrow)) keys.Add(EditKey.Right);
        if (Input.Input.GetKeyDown(KeyCode.Home)) keys.Add(EditKey.Home);
        if (Input.Input.GetKeyDown(KeyCode.End)) keys.Add(EditKey.End);
        if (SubmitPressed) keys.Add(EditKey.Submit);
        if (Input.Input.GetKeyDown(KeyCode.Escape)) keys.Add(EditKey.Cancel);
        TextInput.SetFrame(typed, keys);
    }

    public override void Process(bool selectedUsedInput)
    {
        present.Clear();
        bool realTouches = HasRealTouches();
        if (realTouches)
        {
            foreach (var touch in Input.Input.Touches)
            {
                present.Add(touch.FingerId);
                // A cancelled touch counts as released too, with Canceled telling the two endings
                // apart.
                ProcessPointer(new PointerSample(touch.FingerId, touch.Position,
                    touch.Phase == TouchPhase.Began, touch.Phase is TouchPhase.Ended or TouchPhase.Canceled, true,
                    Canceled: touch.Phase == TouchPhase.Canceled));
            }
        }
        // A locked cursor looks around and points at nothing on the screen.
        else if (Input.Input.MousePresent && Input.Cursor.LockState != CursorLockMode.Locked)
        {
            var position = new Vector2(Input.Input.MousePosition.X, Input.Input.MousePosition.Y);
            present.Add(MousePointerId);
            ProcessPointer(new PointerSample(MousePointerId, position, Input.Input.GetMouseButtonDown(0), Input.Input.GetMouseButtonUp(0), false, Input.Input.MouseScrollDelta));
            ProcessButton(MouseRightPointerId, 1, PointerButton.Right, position);
            ProcessButton(MouseMiddlePointerId, 2, PointerButton.Middle, position);
        }
        // Runs even when neither branch sampled anything, so a cursor that has just been locked
        // leaves the set empty.
        DropMissing(present);

        // The selection is read after the pointers are processed, so a change they made to it
        // decides who gets submit and cancel.
        if (selectedUsedInput || EventSystem?.CurrentSelectedGameObject is not { } selected) return;
        var data = new BaseEventData(EventSystem);
        if (SubmitPressed) ExecuteEvents.Execute(selected, data, ExecuteEvents.SubmitHandler);
        if (Input.Input.GetKeyDown(KeyCode.Escape)) ExecuteEvents.Execute(selected, data, ExecuteEvents.CancelHandler);
    }

    private static bool SubmitPressed => Input.Input.GetKeyDown(KeyCode.Return) || Input.Input.GetKeyDown(KeyCode.KeypadEnter);

    private void ProcessButton(int pointerId, int button, PointerButton which, Vector2 position)
    {
        bool down = Input.Input.GetMouseButtonDown(button), up = Input.Input.GetMouseButtonUp(button);
        // An idle button yields no sample and no id; testing up as well lets the release frame
        // through, when the button is no longer held.
        if (!down && !up && !Input.Input.GetMouseButton(button)) return;
        present.Add(pointerId);
        ProcessPointer(new PointerSample(pointerId, position, down, up, false, default, which));
    }

    // The input layer also reports the left mouse button as a touch; that one is handled as the mouse.
    private static bool HasRealTouches()
    {
        var touches = Input.Input.Touches;
        if (touches.Count == 0) return false;
        // With two or more touches the mouse branch is skipped entirely, right and middle buttons
        // included.
        if (touches.Count > 1) return true;
        var only = touches[0];
        // The release frame counts as held, otherwise the mouse's own touch would pass for a
        // finger just as it ends.
        bool mouseHeld = Input.Input.GetMouseButton(0) || Input.Input.GetMouseButtonUp(0);
        return !(mouseHeld && only.FingerId == Input.Input.MouseFingerId && only.Position == new Vector2(Input.Input.MousePosition.X, Input.Input.MousePosition.Y));
    }
}
