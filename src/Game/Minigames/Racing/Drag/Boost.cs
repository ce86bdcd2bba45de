namespace DragMinigame;

/// A car's nitro tank, in seconds of burning.
public class Boost : Behaviour
{
    public float fullBoost = 4;
    public float currentBoost;

    public void Init(float amount) => fullBoost = currentBoost = amount;
}
