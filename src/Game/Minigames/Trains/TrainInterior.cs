namespace Gameplay;

/// Swaps a car's outside for its inside while it is ridden.
public class TrainInterior : Behaviour
{
    public GameObject? exterior;
    public GameObject? interior;

    public void EnableInterior(bool enabled)
    {
        interior?.SetActive(enabled);
        exterior?.SetActive(!enabled);
    }
}
