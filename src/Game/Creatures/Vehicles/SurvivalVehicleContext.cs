using Common.Facts;

namespace Gameplay;

/// The survival vehicle the player sits in, with the health the HUD shows while inside.
public class SurvivalVehicleContext : FactContext
{
    public Health? health;
}
