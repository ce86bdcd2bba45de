using Tessaly;

namespace Gameplay;

/// The survival vehicle the player sits in, with the health the HUD shows while inside.
public class SurvivalVehicleContext : InteractiveObjectContext
{
    public Health? health;
}
