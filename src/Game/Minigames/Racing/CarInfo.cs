namespace Minigames.Racing;

/// One vehicle of the traffic racer: the body with its components, the look put on it, and its numbers.
[Serializable]
public class CarInfo
{
    public GameObject? skeleton;
    public GameObject? graphic;
    public Cars.Config? config;
}
