using Tessaly;

namespace Gameplay;

/// Sets a city world's start as the engine it stands on wakes, after the engine and the cities' table, which the
/// ground there is read from; the player is put at the start only once play begins.
public class CityStart : Behaviour
{
    protected override void Awake()
    {
        if (GetComponent<Engine>() is { } engine) CityWorld.StartAtFirstCity(engine);
    }
}
