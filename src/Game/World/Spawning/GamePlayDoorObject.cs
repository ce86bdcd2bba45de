namespace Gameplay.Spawning;

/// A door in a built-in world that opens only for a player holding a given resource.
[Serializable]
public class GamePlayDoorObject : GamePlayObjectBase
{
    public bool locked = true;
    public int itemToUnlockId = -1;

    public GamePlayDoorObject()
    {
    }

    public GamePlayDoorObject(int id, Vector3 position, GameObject? objectInstance) : base(id, position) => this.objectInstance = objectInstance;

    /// The marker of a locked door; an open door has none.
    public override GameObject? Spawn(Transform? parentToSet)
    {
        if (!locked) return null;
        var marker = new GameObject(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Door Locker (item{0})", itemToUnlockId));
        marker.Transform.Position = position;
        if (parentToSet != null) marker.Transform.SetParent(parentToSet, true);
        return marker;
    }

    /// The resource is only shown, never taken.
    public bool Interact() => itemToUnlockId < 0 || PlayerData.get.playerItems.GetResourcesCount(itemToUnlockId) > 0;
}
