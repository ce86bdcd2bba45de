namespace Gameplay;

/// Marks the root of a pony care view, for the care screens' connector.
public class PetBaseUIHolder : Behaviour
{
    public GameObject? rootGO;
}
