using Common.Facts;

namespace Gameplay;

/// What the shooting panel's buttons call: switch left, switch right, and the shoot button held or not.
public class ShootingPanelContext : FactContext
{
    public Action? onLeftButton;
    public Action? onRightButton;
    public Action<bool>? onShoot;
}
