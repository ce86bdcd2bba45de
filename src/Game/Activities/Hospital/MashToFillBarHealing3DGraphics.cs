namespace Gameplay;

/// Marks a healing station model for the tapping cure.
public class MashToFillBarHealing3DGraphics : Behaviour
{
}
