namespace Minigames.Racing;

/// One car of the traffic racer; its contents belong to the racer.
[Serializable]
public class CarInfo;
