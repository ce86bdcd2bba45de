using Platform.Input;
using Platform.UI;

namespace Minigames.Trains;

/// The metro on a keyboard, through the throttle the HUD shows: W or Up opens it, S or Down closes it, so the lever
/// and the train move as they do under the mouse.
public class MetroKeys : Behaviour
{
    // From closed to wide open in a second of holding the key.
    public const float ThrottlePerSecond = 1f;

    public Slider? throttle;

    protected override void Update()
    {
        if (throttle == null) return;
        var opening = Input.GetKey(KeyCode.W) || Input.GetKey(KeyCode.UpArrow);
        var closing = Input.GetKey(KeyCode.S) || Input.GetKey(KeyCode.DownArrow);
        if (opening == closing) return;
        // The slider keeps the value within its ends.
        throttle.Value += (opening ? 1 : -1) * ThrottlePerSecond * Time.DeltaTime * (throttle.MaxValue - throttle.MinValue);
    }
}
