using Common.Values;
using Platform.Input;
using Platform.UI;

namespace Gameplay;

/// Turns the on-screen steering wheel by a sideways drag across it, straight again once let go; A and D (or the
/// arrows) turn it all the way while held.
public class SteeringWheelDrag : Behaviour, IDragHandler, IEndDragHandler
{
    public Vector2Value? wheelValue;

    /// Screen pixels of drag for a full turn.
    public float fullTurnDrag = 200f;

    private float dragged;
    private bool held;

    public void OnDrag(PointerEventData eventData)
    {
        held = true;
        dragged = Math.Clamp((eventData.Position.X - eventData.PressPosition.X) / fullTurnDrag, -1f, 1f);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        held = false;
        dragged = 0f;
    }

    protected override void Update()
    {
        if (wheelValue == null) return;
        var turn = held ? dragged : DrivingSchemeModule.Axis(null, null, KeyCode.A, KeyCode.LeftArrow, KeyCode.D, KeyCode.RightArrow);
        wheelValue.Value = new Vector2(turn, 0f);
    }
}
