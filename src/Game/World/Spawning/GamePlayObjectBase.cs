using System.Text.Json.Serialization;

namespace Gameplay.Spawning;

/// A resource pickup placed in a built-in world; once gathered it stays gathered.
[Serializable]
public class GamePlayObjectBase
{
    public int id;
    public Vector3 position;
    public bool isGathered;
    [JsonIgnore] public GameObject? objectInstance;

    public GamePlayObjectBase()
    {
    }

    public GamePlayObjectBase(int id, Vector3 position)
    {
        this.id = id;
        this.position = position;
    }

    /// A pickup of its resource floating where it was placed; a gathered one is gone for good.
    public virtual GameObject? Spawn(Transform? parentToSet)
    {
        if (isGathered) return null;
        var pickup = ResourceSprite.Create();
        pickup.InitWithResourceId(position, id);
        pickup.IgnoreGravity = true;
        objectInstance = pickup.GameObject;
        position = pickup.Transform.Position;
        if (parentToSet != null) pickup.Transform.SetParent(parentToSet, true);
        return objectInstance;
    }
}
