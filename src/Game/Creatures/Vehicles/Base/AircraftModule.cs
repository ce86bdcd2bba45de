using Common.Facts;
using Common.GameUI;
using Platform.Input;
using Platform.UI;
using Tessaly;

namespace States;

/// The aircraft's hold buttons: thrust for the plane, ascend and descend for the helicopter. What they do is the
/// vehicle action's to say. Shift, Space and Ctrl hold them on the desktop.
public class AircraftModule : GameplayModule
{
    public SimpleRepeatButton? thrustButton;
    public SimpleRepeatButton? ascendButton;
    public SimpleRepeatButton? descendButton;

    /// The vehicle fact too: going from one aircraft straight into another keeps the substate, so no new module is made.
    public override Fact[] listenedFacts => [Fact.MOVEMENT, Fact.IN_VEHICLE];

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        if (GameplayFacts.get?.GetFactContext<AircraftSteerintContext>(Fact.MOVEMENT) is not { } context) return;
        if (thrustButton != null) context.setThrustButton?.Invoke(thrustButton);
        if (ascendButton != null) context.setAscendButton?.Invoke(ascendButton);
        if (descendButton != null) context.setDescendButton?.Invoke(descendButton);
    }

    protected override void OnUpdate()
    {
        HoldByKey(thrustButton, KeyCode.LeftShift, KeyCode.RightShift);
        HoldByKey(ascendButton, KeyCode.Space, KeyCode.Space);
        HoldByKey(descendButton, KeyCode.LeftControl, KeyCode.RightControl);
    }

    private static void HoldByKey(SimpleRepeatButton? button, KeyCode key, KeyCode other)
    {
        if (button == null || !button.GameObject.ActiveSelf) return;
        if (Input.GetKeyDown(key) || Input.GetKeyDown(other)) button.onFingerDown?.Invoke(new PointerEventData(null));
        if (Input.GetKeyUp(key) || Input.GetKeyUp(other)) button.onFingerUp?.Invoke(new PointerEventData(null));
    }
}
