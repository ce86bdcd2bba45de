using Common.GameUI;
using Platform.Input;
using Platform.UI;

namespace Gameplay;

/// Steering arrows and a throttle lever whose value passes through as it stands.
public class DrivingLeverModule : DrivingSchemeModule
{
    public SimpleRepeatButton? leftArrow;
    public SimpleRepeatButton? rightArrow;
    public Slider? InputLever;

    public override float Steering() => Axis(leftArrow, rightArrow, KeyCode.A, KeyCode.LeftArrow, KeyCode.D, KeyCode.RightArrow);

    public override float Throttle() => InputLever != null ? InputLever.Value : 0f;
}
