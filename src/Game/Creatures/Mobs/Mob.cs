namespace Gameplay;

/// The base of every creature; for now only whether the player tamed it.
public class Mob : Behaviour
{
    public bool tamed;
}
