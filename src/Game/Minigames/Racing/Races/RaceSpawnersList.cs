namespace Minigames.Racing;

/// The world points where races without a spot of their own may appear.
public class RaceSpawnersList : DataAsset
{
    public List<Vector3> availableRacePoints = [];
}
