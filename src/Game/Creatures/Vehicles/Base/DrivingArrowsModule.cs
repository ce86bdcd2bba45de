/*
 * Steers by −1, 0 or +1 from two buttons or their keys; the throttle is the base class's pedals.
 */
using Common.GameUI;
using Platform.Input;

namespace Gameplay;

/// Steering arrows and pedals.
public class DrivingArrowsModule : DrivingSchemeModule
{
    public SimpleRepeatButton? leftArrow;
    public SimpleRepeatButton? rightArrow;

    public override float Steering() => Axis(leftArrow, rightArrow, KeyCode.A, KeyCode.LeftArrow, KeyCode.D, KeyCode.RightArrow);
}
