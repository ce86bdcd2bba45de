using Common.Facts;

namespace Gameplay;

/// What the free-gems button does while the offer is there.
public class HardForAdContext : FactContext
{
    public Action? onHardForAdButton;
}
