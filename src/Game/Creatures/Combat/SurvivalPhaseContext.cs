using Common.Facts;

namespace Gameplay;

/// The survival mode's current phase, as the fact of the phase carries it.
public class SurvivalPhaseContext : FactContext
{
    public bool isCombat;
}
