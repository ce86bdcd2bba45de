namespace Gameplay;

/// Every pickup kind, and the pickups laid into the world; a laid pickup's index is what is saved of it.
public class SinglePickupsList : DataAsset
{
    public List<SinglePickupData> allPossiblePickups = [];
    public List<SinglePickupManager.SinglePickupSpawnData> pickupDatas = [];

    public SinglePickupData? GetDataByName(string name) => allPossiblePickups.Find(p => string.Equals(p.Name, name, StringComparison.Ordinal));
}
