using Common.Facts;

namespace Gameplay;

/// How fed the survival player is, from 0 (starving) to 1.
public class HungerContext : FactContext
{
    public float hunger;
}
