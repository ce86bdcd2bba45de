namespace Gameplay;

/// The care a placed dinosaur asks for.
public enum HabitatDwellerActivity
{
    Cleaning = 0,
    Feeding = 1,
}
