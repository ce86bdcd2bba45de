namespace Minigames.Racing;

/// One level of the traffic racer: its road and how far to either side of the middle a vehicle may drive.
[Serializable]
public class LevelInfo
{
    public GameObject? template;
    public string name = "";
    public float moveRange = 8;
}
