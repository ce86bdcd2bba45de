namespace Gameplay;

/// One kind of ammunition as the scene configures it: start amount, capacity (0 no cap, negative: pickups give 3) and pickup.
[Serializable]
public class AmmoConfig
{
    public AmmoType? ammoType;
    public int currentAmount;
    public int maxAmount;
    public GameObject? template;
}
