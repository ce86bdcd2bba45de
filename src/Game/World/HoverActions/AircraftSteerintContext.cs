using Common.Facts;
using Common.GameUI;

namespace Tessaly;

/// Hands the aircraft HUD's hold buttons to the vehicle action, which knows what is flown.
public class AircraftSteerintContext : FactContext
{
    public Action<SimpleRepeatButton>? setThrustButton;
    public Action<SimpleRepeatButton>? setAscendButton;
    public Action<SimpleRepeatButton>? setDescendButton;
}
