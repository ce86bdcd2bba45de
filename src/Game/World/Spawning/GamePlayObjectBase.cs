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
}
