using Platform.Input;

namespace Gameplay.Volleyball;

/// The desktop's controls of the match: A and D (or the arrows) push the stick, Space holds the jump button; a key
/// writes only when it changes, so a drag on the stick is not undone.
public class VolleyballKeys : Behaviour
{
    public VolleyBallUI? ui;

    private float heldPush;
    private bool heldJump;

    protected override void Update()
    {
        if (ui == null) return;
        var push = (Held(KeyCode.D, KeyCode.RightArrow) ? 1f : 0f) - (Held(KeyCode.A, KeyCode.LeftArrow) ? 1f : 0f);
        if (push != heldPush && ui.movementArrows?.Value is { } stick)
        {
            stick.Value = new Vector2(push, 0f);
            heldPush = push;
        }
        var jump = Input.GetKey(KeyCode.Space);
        if (jump == heldJump || ui.jumpButton == null) return;
        ui.jumpButton.pressed = jump;
        heldJump = jump;
    }

    private static bool Held(KeyCode key, KeyCode other) => Input.GetKey(key) || Input.GetKey(other);
}
