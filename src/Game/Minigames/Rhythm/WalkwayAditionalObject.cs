namespace Gameplay.Minigames;

/// A named object of the catwalk that its rhythm game looks for: the rays, the lights, the flashes, the moving parts.
[Serializable]
public class WalkwayAditionalObject
{
    public string objectNameId = "";
    public Transform? aditionalObject;
}
