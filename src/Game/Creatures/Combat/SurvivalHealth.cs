using Common.Facts;

namespace Gameplay;

/// The health the survival HUD shows: the player's, or the survival vehicle's while in one.
public class SurvivalHealth : FactContext
{
    public Health? healthComponent;
}
