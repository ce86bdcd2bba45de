namespace Minigames.Racing;

/// One level of the traffic racer; its contents belong to the racer.
[Serializable]
public class LevelInfo;
