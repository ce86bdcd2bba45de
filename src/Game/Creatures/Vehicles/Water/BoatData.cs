namespace Gameplay;

/// What kind of boat it is and what it changes for fishing from it.
public class BoatData
{
    public BoatType boatType;
    public int increaseFishingRangeValue;
    public int increaseFishingDeepValue;
    public bool rotateWhenFishing;
    public Vector3 rotateValue;
}
