namespace Gameplay;

/// Marks the root of a pony view.
public class PetUIRootHolder : Behaviour
{
    public GameObject? rootGO;
}
