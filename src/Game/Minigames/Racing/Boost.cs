namespace Minigames.Racing;

/// One boost of the traffic racer; its contents belong to the racer.
[Serializable]
public class Boost;
