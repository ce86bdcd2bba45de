using Common.Facts;

namespace Gameplay;

/// The double-damage boost as the HUD shows it: running or not, time left, share left and the button's action.
public class DoubleDPSContext : FactContext
{
    public bool active;
    public float leftTime;
    public float proggress;
    public Action? onButtonClicked;
}
